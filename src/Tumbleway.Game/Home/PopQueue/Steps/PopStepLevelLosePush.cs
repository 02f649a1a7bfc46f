/*
 * After a loss, opens the first offer that applies in a fixed order, or pops the next step if none
 * does. The two gifts are passed over when this queue has already shown their dialogs.
 */
namespace Tumbleway.Game;

/// <summary>Makes one offer after a lost level.</summary>
public sealed class PopStepLevelLosePush : PopStep
{
    public bool IsNeedPop()
    {
        AdsCoinMgr.I.CheckResetAdsCoin();
        return GameManager.I.mainLevelChallengeRes == LevelChallengeResult.Lose;
    }

    public void ShowPop(PopExecute popExecute)
    {
        // Cleared before picking, so one loss leads to one attempt at an offer.
        GameManager.I.mainLevelChallengeRes = LevelChallengeResult.None;
        if (PickOffer(popExecute) is { } offer)
            UIMgr.OpenUI(offer, UIGroupEnum.Dialog, popExecute);
        else
            popExecute.Pop();
    }

    private static UIFromEnum? PickOffer(PopExecute queue)
    {
        if (GiftMgr.I.IsOpenBeginnerGift() && !queue.IsPopByGameEnum(UIFromEnum.DialogBeginnerGift))
            return UIFromEnum.DialogBeginnerGift;
        // At zero or below, neither the super sale nor the daily gift is considered.
        if (GameMgr.GetAddUpPrice() <= 0)
            return null;
        if (SuperSellMgr.I.ActivityIsValid())
            return UIFromEnum.DialogSuperSell;

        if (GiftMgr.I.IsDailyGiftForSale() && !queue.IsPopByGameEnum(UIFromEnum.DialogDailyGift))
            return UIFromEnum.DialogDailyGift;
        return null;
    }
}
