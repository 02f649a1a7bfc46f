namespace Tumbleway.Game;

/// <summary>Leads to the key box during the window that the game opens by itself.</summary>
public sealed class HomeBtnTimeBox() : HomeKeyBoxBtn(SysOpenType.UnLimitedBox, "TimeBox", Palette.Teal)
{
    protected override string TimeLeft => TimeBoxMgr.I.GetActivityTimeLabel();
}
