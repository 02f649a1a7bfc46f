/*
 * Stays on offer until SignMgr reports today's ads sign; ReddotMgr decides separately whether the
 * red dot shows.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the daily sign-in.</summary>
public sealed class HomeBtnSign() : HomeColumnBtn(SysOpenType.SignIn, "Sign", Palette.Berry)
{
    protected override bool IsOffered => !SignMgr.I.ToDayIsAdsSign();

    protected override string Caption => Word("Menu.Btn.Daily");

    protected override UIFromEnum Dialog => UIFromEnum.DialogSign;

    public override bool IsShowReddot() => ReddotMgr.I.DaySignReddot();
}
