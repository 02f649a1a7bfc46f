/*
 * Stays on offer until all of today's coins are claimed, with a red dot while today's video index
 * is still 0.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the day's coins for videos.</summary>
public sealed class HomeBtnAdsCoins() : HomeColumnBtn(SysOpenType.AdsCoin, "AdsCoins", Palette.Go)
{
    protected override bool IsOffered => !AdsCoinMgr.I.IsTodayAllClaim();

    protected override string Caption => Word("Menu.Btn.FreeCoins");

    protected override UIFromEnum Dialog => UIFromEnum.DialogAdsCoins;

    public override bool IsShowReddot() => AdsCoinMgr.I.GetToDayAdsIndex() == 0;
}
