/*
 * Supplies the candy shop's countdown, dialog and red dot to the collecting button, which flies in
 * the candy won.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the Christmas candy shop.</summary>
public sealed class HomeBtnChristmasCandyShop()
    : HomeCollectBtn(SysOpenType.CandyShop, "CandyShop", Palette.Berry, CandyShopMgr.I, Candy)
{
    public const string Candy = "Textures/Game/Icons/ChristmasCandy.svg";

    protected override string Caption => CandyShopMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogCandyShop;

    /// <summary>
    /// Without an offer the base does not ask the manager for winnings, so they are not cleared.
    /// </summary>
    protected override bool TakesWinnings => IsOffered;

    public override bool IsShowReddot() => CandyShopMgr.I.IsNeedShowReddot();
}
