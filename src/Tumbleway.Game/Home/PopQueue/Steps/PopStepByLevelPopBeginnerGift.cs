/*
 * Offers the gift at level 13 without counting, and otherwise on every fourth counted ask. Only
 * asks after a win, with the gift open and unbought, count; IsStillOn leaves the counter alone.
 */
namespace Tumbleway.Game;

/// <summary>Offers the beginner's gift now and then after a win.</summary>
public sealed class PopStepByLevelPopBeginnerGift() : DialogPopStep(UIFromEnum.DialogBeginnerGift)
{
    private const int FirstOfferLevel = 13;

    public override bool IsNeedPop() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.BeginnerGift) && !GiftMgr.I.IsBuyBeginnerGift() && HasJustWon
        && (LevelManager.GetCurLevel() == FirstOfferLevel || ++History.BeginnerGiftAsks % PopHistory.AsksPerOffer == 0);

    protected override bool IsStillOn() => !GiftMgr.I.IsBuyBeginnerGift();
}
