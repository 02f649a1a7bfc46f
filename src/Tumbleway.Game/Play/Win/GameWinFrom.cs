/*
 * Runs the win screen from its opening to the way out. OnOpen builds the pushes, settles the win,
 * then shows the score and starts the stars. Each star comes back through OnStarLanded, and the
 * last one leads to ShowButton, which fades the button in, gives input back and starts the pushes'
 * rewards. The coin offer runs beside this: a click or the end of a video pays a step, and the
 * offer is then drawn anew.
 */
namespace Tumbleway.Game;

/// <summary>The win screen of a main level. Opening it settles the win, all within one frame and so within one save.</summary>
[FormAsset(UIFromEnum.GameWinFrom)]
public sealed partial class GameWinFrom : GuiForm
{
    /// <summary>Below this level the button leads straight into the next one.</summary>
    private const int FirstLevelToLeadHome = 8;
    private const float HintDelay = 3;
    private const float LiftForAdsCoin = 107;
    private const string FullScreenPlacement = "levelWin";

    private bool showEnd;
    private float curtime;

    /// <summary>Whether the pet was still on its way when the screen opened, before this win's settlement could open it.</summary>
    private bool isPetOnItsWay;

    public int Stars { get; private set; }

    private static int LevelNum => GameManager.levelConfig.levelNum;

    private static bool isNextBtn => LevelNum < FirstLevelToLeadHome;

    private static string AdsCoinPlacement => "GameWinAdsCoins" + AdsCoinMgr.I.GetCurConfig().Id;

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsCoinEndCall);
        base.OnOpen(userData);
        GameEntry.Entity.HideAll();

        // The screen keeps the input lock until its stars have landed.
        openUISuccess = true;
        scenery.Picture = GameResManager.dynamicResDir.GetValueOrDefault(GameResManager.GameBgTexture);
        panel.SetAccent(LevelLook.Frame);
        winSp.PlayAnim(0, loop: false);

        (btnPlayCg.Alpha, curtime, showEnd, clickTipObj.Active) = (0, 0, false, isNextBtn);
        btnContinue.Label.Key = isNextBtn ? "Game.Next" : "Game.Continue";
        UpdateAdsItemShow();

        challengeTag.Active = Attempts is 1 or 2;
        challengeTag.ShowAttempt(first: Attempts == 1);
        isPetOnItsWay = LevelNum <= FirstLevelToLeadHome && !PetMgr.I.IsOpen();
        // Comes before Settle because the pig bank push reads its coins here: read after the
        // payment, they would already hold the win's coins, and the flying ones would count them a
        // second time.
        BottomPushNode();
        var (stars, earnings, petChest) = Settle(OwedWin.Settling());
        Stars = stars;
        // Comes after BottomPushNode, where the pet push's OnInit clears any chest it holds.
        petTip.Hold(petChest);
        ShowScoreAndCards(earnings);
        winStars.Play(Stars, OnStarLanded);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        pushNodeList.ForEach(push => push.OnUpdateEvent());
        // The clock runs only once showEnd is set, so the hint comes 3 seconds after the button
        // has faded in; with isNextBtn it was there from the start.
        if (showEnd && (curtime += elapseSeconds) >= HintDelay)
            clickTipObj.Active = true;
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsCoinEndCall);
        base.OnClose(isShutdown);
    }

    private static void OnClickBtnContinu()
    {
        if (isNextBtn)
        {
            EventMgr.DispatchEvent(new GameClickStartEvent(LevelNum + 1, GameMgr.curTypeLevel));
            return;
        }

        if (IsFullScreenAdDue())
            ADM.ShowFullScreenAd(FullScreenPlacement);
        GameManager.I.proGame.SwitchMenuProcedure();
    }

    /// <summary>
    /// Asking can count the win toward the next ad or reset that count, so ask once for each way
    /// out.
    /// </summary>
    private static bool IsFullScreenAdDue()
    {
        var config = CustGameConfigMgr.I;
        if (GameMgr.IsBuyNoAds() || !ADM.IsLoadFullScreenAd() || GameManager.levelData.isClickRate)
            return false;
        if (!config.IsOpenNetFullScreenWinAds())
            return SysOpenMgr.IsOpenBySysType(SysOpenType.GameWinAds);
        // A win below the configured level is not counted, as the first test cuts off the second.
        // With a show count of 3, two wins raise the count to 1 and 2 and show nothing, and the
        // third reaches 3, resets it and shows the ad.
        if (LevelManager.GetCurLevel() < config.GetOpenNetFullScreenWinAdsLevel()
            || ++GameMgr.levelWinFullScreenCount < config.GetCustLevelFullScreenAdsShowCount(GameMgr.CurLevel))
        {
            return false;
        }

        GameMgr.levelWinFullScreenCount = 0;
        return true;
    }

    private void ShowScoreAndCards(List<Earning> earnings)
    {
        cardBox.Show(earnings);
        // Read from the box after Show, not from the list, because earnings of amount 0 get no
        // card.
        var hasCards = cardBox.CardCount > 0;
        (scoreAlone.Active, scoreWithCards.Active) = (!hasCards, hasCards);
        var label = hasCards ? scoreLabel2 : scoreLabel;
        label.Text = "0";
        // Three stars make the score count up for 1.8 seconds alone or 1.2 with cards, so Stars
        // must be set before this runs.
        label.TextNumMove(0, GameManager.levelData.score, Stars * (hasCards ? 0.4f : 0.6f));
        PlacePushes(inPanel: isPetOnItsWay && !hasCards);
    }

    private void OnStarLanded(int index, Vector2 position)
    {
        pushNodeList.ForEach(push => push.GetStarEvent(index, position));
        if (index < Stars - 1)
            return;

        if (isPetOnItsWay && pushNodeList.Contains(petTip))
            petTip.PlayProAnimation(ShowButton);
        else
            ShowButton();
    }

    private void ShowButton()
    {
        btnPlayCg.FadeTo(1, 0.5f).Then(() =>
        {
            SetTouch(true);
            showEnd = true;
        });
        CheckBottomPushShowReward();
    }

    private void UpdateAdsItemShow()
    {
        var ladder = AdsCoinMgr.I;
        ladder.CheckResetAdsCoin();
        adsCoinObj.Active = ladder.ActivityIsValid();
        content.Y = adsCoinObj.Active ? LiftForAdsCoin : 0;
        CloseRanks();
        if (!adsCoinObj.Active)
            return;

        var (step, isFirst) = (ladder.GetCurConfig(), ladder.GetToDayAdsIndex() == 0);
        (btnFree.Active, btnAdsFree.Active) = (isFirst, !isFirst);
        adsCoin.Picture = $"Textures/Store/Coins/coins{(isFirst ? 1 : 2)}.svg";
        freeCoinLabel.Text = $"{step.RewardMiniNum1}~{step.RewardMaxNum1}";
    }

    private void OnClickBtnCoinAds()
    {
        // A free step pays at once. A video pays nothing here: AdsCoinEndCall does it, when the
        // end event names the placement of the step then on offer.
        if (AdsCoinMgr.I.GetCurConfig().IsFree)
            PayAdsCoins();
        else if (ADM.IsLoadVideoAd())
            ADM.ShowVideoAd(AdsCoinPlacement);
        else
            U.NoAdsTip();
    }

    private void AdsCoinEndCall(GameAdsEndCallEvent e)
    {
        if (adsCoinObj.Active && e.IsShowOk(AdsCoinPlacement))
            PayAdsCoins();
    }

    // The step is taken in the frame that owes its coins, or a game killed under the reward would pay them and offer the step again.
    private void PayAdsCoins()
    {
        // The reward is drawn first, while GetCurConfig still answers the step being paid.
        var reward = AdsCoinMgr.I.GetCurConfig().DrawReward();
        AdsCoinMgr.I.AddToDayAdsIndex();
        UIMgr.ShowReward(reward, UpdateAdsItemShow);
    }
}
