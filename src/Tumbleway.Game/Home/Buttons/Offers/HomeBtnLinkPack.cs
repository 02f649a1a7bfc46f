/*
 * Takes its offer and caption from LinkPackMgr and its news from ReddotMgr, and keeps no state of
 * its own.
 */
namespace Tumbleway.Game;

/// <summary>Offers the first chain pack.</summary>
public sealed class HomeBtnLinkPack() : HomeColumnBtn(SysOpenType.LinkGift, "LinkPack", Palette.Teal)
{
    protected override bool IsOffered => LinkPackMgr.I.ActivityIsValid();

    protected override string Caption => LinkPackMgr.I.GetActivityShowTime();

    protected override UIFromEnum Dialog => UIFromEnum.DialogLinkPack;

    protected override bool HasNews => ReddotMgr.I.LinkPackReddot();
}
