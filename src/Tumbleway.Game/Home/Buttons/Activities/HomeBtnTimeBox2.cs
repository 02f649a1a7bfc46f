namespace Tumbleway.Game;

/// <summary>Leads to the key box during the server's window.</summary>
public sealed class HomeBtnTimeBox2() : HomeKeyBoxBtn(SysOpenType.TimeBox2, "TimeBox2", Palette.Hard)
{
    protected override bool IsOffered => TimeBoxMgr.I.NetActivityIsValid();

    protected override string TimeLeft => TimeBoxMgr.I.GetActivityTimeLabelNet();
}
