/*
 * Slides a box up on opening and leads to one of three ends: coins paid, a video watched, or the
 * level given up. OnOpen decides which revive button shows and what the grid lists. Coins revive
 * at once through LevelRevive, while a tap on the video only starts it, and its result comes
 * later, by event, to ReviveAdsEndCall. That listener is held from OnOpen to OnClose.
 */
namespace Tumbleway.Game;

/// <summary>The last chance before a loss: lists what giving up would cost, and offers the revive once more.</summary>
[FormAsset(UIFromEnum.ReviveQuitConfirm)]
public sealed partial class ReviveQuitConfirm : ReviveDialog
{
    public const string PLAYREVIVEADSTIME = "PLAYREVIVEADSTIME";
    private const string Placement = "LevelRevive";
    private const int MostLostItems = 6;
    private const int BerriesPerStar = 3;
    private const float SlideSeconds = 0.65f;

    /// <summary>The video is on offer in this attempt, if perhaps not just now.</summary>
    private static bool HasVideoRevive =>
        reviveCount == 0 && SysOpenMgr.IsOpenBySysType(SysOpenType.LevelReviveAds) && Level.isReviveShowAds;

    /// <summary>
    /// Measured from the server time that ReviveAdsEndCall saves under this key, and only while the
    /// configuration turns the rest on. The limit itself still counts as resting.
    /// </summary>
    private static bool IsVideoResting => CustGameConfigMgr.I.IsOpenNetReviveAdsCd()
        && TimeUtil.SinceWaitStart(PLAYREVIVEADSTIME) <= CustGameConfigMgr.I.GetNetReviveAdsCd() * TimeUtil.MIN_TIME;

    public void OnClickBtnReviveEvent()
    {
        if (TryPay())
            LevelRevive(BonusProp);
    }

    public void OnClickAdsReviveBtnEvent() => ADM.ShowVideoAdOrTip(Placement);

    /// <summary>
    /// The loss is counted only once the box has left the screen. GiveUp ends the streak but
    /// returns it as it stood before, and GameOver is given that value.
    /// </summary>
    public void OnClickCloseBtnEvent() => Leave(bgBoxObj, SlideSeconds, () =>
    {
        var streakShown = LevelLoss.GiveUp();
        Close(UIFromAnim.Alpha);
        Level.GameOver(streakShown);
    });

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(ReviveAdsEndCall);
        quitBtn.Icon.Picture = LevelStartArt.LifeAtStake;
        bgBoxObj.SetAccent(LevelLook.Frame);
        UpdateReviveBtnShow();

        // Y grows upwards: on a stage 1920 high the box starts at -960 - 500 = -1460 and rises to
        // 160.
        bgBoxObj.Y = -U.GetStageHeight() / 2 - 500;
        PlayUISound("ui_pageShow");
        bgBoxObj.MoveYTo(BoxY, SlideSeconds, Ease.InOutBack);

        var star = GameManager.GetWinStar(LevelManager.GetCurLevelChallengeCount());
        var howMany = StringUtils.FormatLocalization(star switch { 3 => "Triple", 2 => "Double", _ => "thefollowing" });
        tipDesc.Text = StringUtils.FormatLocalization("Game.QuitConfirmTipTag", howMany);
        ShowLostItems([.. LostItems(star).Take(MostLostItems)]);
        pushGift.LosePushGift();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        ShowPrice();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(ReviveAdsEndCall);
        base.OnClose(isShutdown);
    }

    private static IEnumerable<LostItem> LostItems(int star)
    {
        // A hunt level is charged in hunt lives, so the ordinary life and the event rewards are
        // left out.
        if (GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel)
            return [new("treasurehuntLife", LevelStartArt.HuntLife, 1)];

        // The order is a priority, as OnOpen keeps only the first six that pass. With three stars
        // the pet entry stands for 3 * 3 = 9 berries and shows 3 stars.
        var (level, room) = (GameManager.levelData, CollectRedBallMgr.I);
        (bool IsRunning, LostItem Item)[] candidates =
        [
            (true, new("life", LevelStartArt.Life, 1)),
            (PassCheckMgr.I.ActivityIsValid(), new("passCheck", LevelStartArt.PassTicket, star, star)),
            (CandyContestMgr.I.ActivityIsValid(), new("CandyContest", ContestArt.Candy, level.candyCount)),
            (room.ActivityIsValid() && room.GetStatus() == RedBallRankActivityStatus.Open,
                new("RedBallRank", ContestArt.RedBall, level.redBallCollectCount)),
            (ExchangeShopMgr.I.ActivityIsValid(), new("ExchangeShopDiamond", "Textures/Prop/prop25.svg", level.diamondCount)),
            (CandyShopMgr.I.ActivityIsValid(), new("ChristmasCandy", "Textures/Game/Icons/ChristmasCandy.svg", level.christmasCandyCount)),
            (MedalContestMgr.I.ActivityIsValid(), new("MedalContest", ContestArt.Medal, star, star)),
            (PetMgr.I.IsOpen(), new("PetP20", LevelStartArt.PetBerry, star * BerriesPerStar, star)),
            (TimeBoxMgr.I.ActivityIsValid() || TimeBoxMgr.I.NetActivityIsValid(),
                new("TimeBoxKey", "Textures/Prop/prop16.svg", star, star)),
            (ChristmasTimeBoxMgr.I.ActivityIsValid(), new("ChristmasTimeBoxKey", "Textures/Events/ChristmasTimeBox/Key.svg", star, star)),
            (TreasureMapMgr.I.ActivityIsValid() && !TreasureMapMgr.I.IsAllHave() && LevelLook.IsHard,
                new("TreasureMap", "Textures/Prop/prop26.svg", 1)),
        ];
        // A running activity for which nothing was collected has the amount 0 and is dropped. The
        // plain life always passes, so the list is never empty.
        return candidates.Where(each => each.IsRunning && each.Item.Amount > 0).Select(each => each.Item);
    }

    private void UpdateReviveBtnShow()
    {
        // Decided on opening: a rest that runs out while the dialog stands open does not bring the
        // video button back. Once reviveCount is above 0, only coins remain.
        adsReviveBtn.Active = HasVideoRevive && !IsVideoResting;
        coinReviveBtn.Active = !adsReviveBtn.Active;
        ShowPrice();
    }

    /// <summary>
    /// The warning follows whether this attempt offers a video at all, even while the video rests
    /// and the coin button stands in for it.
    /// </summary>
    private void ShowPrice() => coinReviveBtn.ShowPrice(Price, warns: HasVideoRevive);

    private void ReviveAdsEndCall(GameAdsEndCallEvent e)
    {
        // The ends of videos shown for other placements arrive here too.
        if (!e.IsSendKey(Placement))
            return;

        if (!e.IsOk())
        {
            // A video that did not count revives nothing, and input is let in again for another
            // choice.
            SetTouch(true);
            return;
        }

        // Saved only for a video that counted, so a failed one starts no rest.
        SaveU.SetLong(PLAYREVIVEADSTIME, TimeUtil.GetServerTime());
        LevelRevive(BonusProp);
    }

    /// <summary>Something that giving up forfeits. Where its amount goes by the stars, it shows them.</summary>
    private readonly record struct LostItem(string Name, string Picture, int Amount, int Stars = 0);
}
