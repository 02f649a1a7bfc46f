/*
 * Fills the pop-up queue each time the menu opens and decides what happens once the queue has run
 * out. CheckPop only queues; the popping starts later, when the chain of reward animations ends.
 * PopExecuteEndCall is then the queue's end call and starts at most one thing: a guide, the
 * championship dialog, the level start dialog or the lava dialog.
 */
namespace Tumbleway.Game;

// What pops up when the home screen opens, and what follows the last pop-up.
public sealed partial class MenuFrom
{
    /// <summary>
    /// RanInt leaves its bound out, so a draw runs from 0 to 99: "at most 50" holds for 51 draws
    /// and "above 50" for 49.
    /// </summary>
    private const int EvenOdds = 50;

    public void ClearPopExecute() => popExecute.Clear();

    /// <summary>Asks the steps in their order of precedence. Asking has side effects, so who is asked how often matters.</summary>
    private void CheckPop()
    {
        popExecute.Clear();
        Queue(new PopStepVerUpdateTip(), new PopStepUpdateVerGift(), new PopStepAllRankActivityEnd());
        QueueBeginnerOffers();
        QueuePaidOffer();
        Queue(
            new PopStepLevelGift(),
            new PopStepLevelLosePush(),
            new PopStepTreasureMapOpenHint(),
            new PopStepMedalContestOpenHint(),
            new PopStepCandyContestOpenHint(),
            new PopStepStarFallOpenHint(),
            new PopStepTimeBoxHint(),
            new PopStepWeekendTaskOpenPop(),
            new PopStepTreasureHunt(),
            new PopStepExchangeShop(),
            new PopStepLuckyStoreHint(),
            new PopStepCollectPearls(),
            new PopStepChampoinShips(),
            new PopStepRedBallRank(),
            new PopStepLava(),
            new PopStepChristmasCandyShop(),
            new PopStepChristmasTimeBox(),
            new PopStepOfficeGift(),
            new PopStepStarBox(this),
            new PopStepDaySign());
    }

    private void Queue(params ReadOnlySpan<PopStep> steps)
    {
        foreach (var step in steps)
            popExecute.Add(step);
    }

    /// <summary>
    /// Queues at most one offer of a pair. If either of the first pair is due, the later pair and
    /// the daily gift are not even created; otherwise the daily gift follows whatever the second
    /// pair yields.
    /// </summary>
    private void QueueBeginnerOffers()
    {
        PopStep gift = new PopStepBeginnerGift();
        PopStep bounty = new PopStepDebutBounty();
        if (gift.IsNeedPop() || bounty.IsNeedPop())
        {
            // When either is due, the gift has been asked twice by the end of this line and the
            // bounty once, because the conditions stop early. Storing the answers would change
            // those counts.
            Queue(!gift.IsNeedPop() || (bounty.IsNeedPop() && RandomUtils.RanInt(100) <= EvenOdds) ? bounty : gift);
            return;
        }

        (gift, bounty) = (new PopStepByLevelPopBeginnerGift(), new PopStepByLevelPopDebutbounty());
        if (gift.IsNeedPop() || bounty.IsNeedPop())
            Queue(!gift.IsNeedPop() || (bounty.IsNeedPop() && RandomUtils.RanInt(100) > EvenOdds) ? bounty : gift);
        Queue(new PopStepDailyGift());
    }

    private void QueuePaidOffer()
    {
        // RemoveAll asks each offer once. The order matters: with two left the draw is always
        // index 0, and with three it is 0 or 1.
        List<PopStep> offers = [new PopStepPigBank(), new PopStepSuperSell(), new PopStepLinkPack()];
        offers.RemoveAll(offer => !offer.IsNeedPop());

        // The last of several is never drawn, so the chain pack shows only when it is alone.
        if (offers.Count > 0)
            Queue(offers[RandomUtils.RanInt(offers.Count - 1)]);
    }

    private void PopExecuteEndCall()
    {
        InputMgr.UnBlock();
        if (CheckGuide())
            return;

        if (GameMgr.curTypeLevel == TypeLevel.ChamPoinShip)
        {
            // The championship ends the sequence even when its activity is no longer valid, so no
            // main level dialog follows.
            if (ChamPoinShipMgr.I.ActivityIsValid())
                UIMgr.OpenUI(UIFromEnum.DialogChampoinShip, UIGroupEnum.Dialog);
            return;
        }

        home.homeGuideClick.StartListener();
        var level = LevelManager.GetCurLevel();
        var hasWon = GameManager.I.mainLevelChallengeRes == LevelChallengeResult.Win;
        // Applies to levels 6 to 10 after a win. OnOpen resets isAutoOpen, so the dialog opens by
        // itself once per visit at most.
        if (hasWon && !isAutoOpen && level is > LastLevelWithoutStartDialog and <= LastLevelWithAutoStart)
        {
            isAutoOpen = true;
            OpenLevelStart(level);
        }
        else if (LavaMgr.I.HasNewsToShow())
        {
            UIMgr.OpenUI(UIFromEnum.DialogLava, UIGroupEnum.Dialog);
        }
    }

    private bool CheckGuide()
    {
        var guides = GuideMgr.I.GetMenuGuideByLevelId(LevelManager.GetCurLevel(), GuideConfig.Tip);
        guides.RemoveAll(GameUI.I.gameGuide.HasStarted);
        // The callback looks for a further guide and drops the answer, so it does not resume the
        // rest of PopExecuteEndCall.
        return guides.Count > 0 && GameUI.I.gameGuide.CheckMenuGuide(guides, this, () => CheckGuide());
    }
}
