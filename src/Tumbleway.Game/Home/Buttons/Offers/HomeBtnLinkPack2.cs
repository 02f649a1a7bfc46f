/*
 * Reads the methods of LinkPackMgr that end in 2, and overrides the red dot itself where the first
 * pack's button overrides HasNews.
 */
namespace Tumbleway.Game;

/// <summary>Offers the second chain pack.</summary>
public sealed class HomeBtnLinkPack2() : HomeColumnBtn(SysOpenType.LinkPack2, "LinkPack2", Palette.Sky)
{
    protected override bool IsOffered => LinkPackMgr.I.ActivityIsValid2();

    protected override string Caption => LinkPackMgr.I.GetActivityShowTime2();

    protected override UIFromEnum Dialog => UIFromEnum.DialogLinkPack2;

    public override bool IsShowReddot() => LinkPackMgr.I.NeedShowReddot2();
}
