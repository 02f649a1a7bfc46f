namespace Tumbleway.Game;

/// <summary>The door to a level, and the dialog that comes back after a loss. It takes the chosen props and asks for the level.</summary>
[FormAsset(UIFromEnum.DialogLevelStartFrom)]
public sealed partial class DialogLevelStartFrom : GuiForm
{
    private const string Placement = "levelStart";

    /// <summary>The seconds for which a new player may hesitate before a hand points at the start button.</summary>
    private const float time = 3;

    /// <summary>
    /// Tutorial steps whose work is this opening's choice of props. That choice is kept nowhere but here until the start
    /// takes it, so they count as done only then: a game that ends before begins the lesson again at the pick.
    /// </summary>
    private readonly List<GuideConfig> guideStepsOwed = [];

    private LevelStartConfig m_LevelStartConfig;
    private bool isGuide;
    private bool isStarting;
    private float curtime;

    public LevelStartConfig Config => m_LevelStartConfig;

    private static bool IsAdsOpen => SysOpenMgr.IsOpenBySysType(SysOpenType.LevelStartAds);

    private bool isGameFail => m_LevelStartConfig.isGameFail;

    /// <summary>A timed activity's level starts only inside its window, though this dialog may have opened in it.</summary>
    private bool IsLevelOn => m_LevelStartConfig.typeLevel switch
    {
        TypeLevel.TreasureHuntLevel => TreasureHuntMgr.I.ActivityIsValid(),
        TypeLevel.ChamPoinShip => !ChamPoinShipMgr.I.ActivityIsEnd(),
        _ => true,
    };

    public Node GetSkillPropPos(int propPos) => levelStartProps[propPos];

    public void GuideSelectProp() => levelStartProps[0].GuideSelectProp();

    /// <summary>Marks the tutorial step done when the level starts from this opening, together with the props it takes.</summary>
    public void OweGuideStep(GuideConfig row) => guideStepsOwed.Add(row);

    public void OnClickStartGameEvent()
    {
        PlayClickBtnSound();
        if (!TimedTap.IsOn(IsLevelOn, CloseEvent) || !HasLifeOrOffersOne())
            return;

        isStarting = true;
        CloseEvent();
        Array.ForEach(levelStartProps, TakeProp);
        GameManager.I.OweLevelStart();
        guideStepsOwed.ForEach(GuideMgr.I.GuideFinsh);
        EventMgr.DispatchEvent(new GameClickStartEvent(m_LevelStartConfig.levelId, m_LevelStartConfig.typeLevel));
    }

    public void CloseEvent()
    {
        UIMgr.CloseAllDialogUIFrom();
        EventMgr.DispatchEvent(new GameLevelStartCloseEventArgs());
    }

    public void OnClickHelpBtnEvemt() => UIMgr.OpenUICovered(UIFromEnum.DialogLevelStartHelp, UIGroupEnum.Dialog, pauseCoveredUIForm: true);

    public void OnClickAdsBtnEvent()
    {
        if (TimedTap.IsOn(IsLevelOn, CloseEvent) && HasLifeOrOffersOne())
            ADM.ShowVideoAd(Placement);
    }

    public void OnClickBtnGiftEvent() => UIMgr.OpenUI(
        UIFromEnum.DialogBeginnerGift, UIGroupEnum.Dialog, WhileOpen(() => giftObj.Active &= !GiftMgr.I.IsBuyBeginnerGift()));

    protected override void OnOpen(object? userData)
    {
        EventMgr.NowDispatchEvent(new GameHomeClickAnyEvent());
        EventMgr.AddEventListener<GameAdsEndCallEvent>(ShowAdsEndCall);
        base.OnOpen(userData);
        SM.PlaySound("levelPageOpen", SoungGroup.Effect);
        m_LevelStartConfig = (LevelStartConfig)userData!;
        isStarting = false;
        ServerLevelHold.I.Hold();
        guideStepsOwed.Clear();
        GameManager.I.adsPropSkill = PropSkillItem.None;
        curtime = 0;
        clickTipObj.Active = false;
        failTagObj.Active = isGameFail;
        titleLabel.Text = StringUtils.FormatLocalization("Menu.StartBtn", m_LevelStartConfig.levelId);
        startBtn.Label.Key = isGameFail ? "LevelStart.Retry" : "Play";
        adsObj.Active = ADM.IsLoadVideoAd() && IsAdsOpen && DialogLevelStartRandomPropShow.HasPrize;

        // The loss has ended the streak already, and the bar is to drain from where it stood.
        var cacheWinstreak = isGameFail ? m_LevelStartConfig.lostStreak : WinStreakMgr.GetCurCacheWinIndex();
        if (isGameFail)
            LevelLoss.ShowLoss();

        var level = FindLevel();
        ShowDifficulty(level);
        Array.ForEach(levelStartProps, slot => slot.OnResetData(false));
        ShowActivity();
        isGuide = !isGameFail && m_LevelStartConfig.typeLevel == TypeLevel.MainLevel && CheckLevelStartGuide();

        streakCard.Active = WinStreakMgr.I.ActivityIsValid();
        targetCard.Active = !streakCard.Active;
        if (streakCard.Active)
            UpdateWinStreakShow(cacheWinstreak);
        else
            targetCard.UpdateLevelTargetShow(level);

        redBallRank.Refresh();
        crest.Active = !redBallRank.Active;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        if (redBallRank.Active)
            redBallRank.OnUpdateEvent();
        if (!clickTipObj.Active && !isGameFail && !isGuide && !IsAdsOpen)
            clickTipObj.Active = (curtime += elapseSeconds) >= time;
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(ShowAdsEndCall);

        // A level being started keeps its hold until it has been entered. A start given up, by the player or because the
        // level's activity has ended, leaves the video's prize with the player; a close of the game leaves it owed.
        if (!isStarting)
        {
            ServerLevelHold.I.Release();
            if (!isShutdown)
                GameManager.I.GiveBackLevelStart();
        }

        SM.PlaySound("levelPageClose", SoungGroup.Effect);
        base.OnClose(isShutdown);
    }

    private static void TakeProp(LevelStartPropItem slot)
    {
        var isPrize = GameManager.I.adsPropSkill == slot.GetProp();
        if (slot.IsSelect() && !slot.IsUnLimitPropSelect() && !isPrize)
        {
            TaskEvent.Count(AchievementTaskType.UseProp);
            UMM.UpLoadUMMessage("useProp", $"prop_{slot.GetPropId()}");
            PropData.AddPropNum(slot.GetProp(), -1);
            GameManager.I.levelStartPropPaid.Add(slot.GetProp());
        }

        GameManager.I.levelStartPropSkill[slot.GetProp()] = slot.IsSelect() || isPrize;
    }

    // An activity that ends during one of its levels may take its levels with it.
    private ConfigLevel FindLevel() => m_LevelStartConfig.typeLevel switch
    {
        TypeLevel.ChamPoinShip => ChamPoinShipMgr.I.GetLevelConfigByLevelId(ChamPoinShipMgr.I.GetCurLevelId()),
        TypeLevel.TreasureHuntLevel =>
            TreasureHuntMgr.I.GetActivityNetLevelConfigById(m_LevelStartConfig.levelId + TreasureHuntMgr.initLevelId),
        _ => LevelManager.CurLevel,
    } ?? GameManager.levelConfig;

    private bool HasLifeOrOffersOne()
    {
        // GetLife also counts a life that has come back while the dialog stood open.
        var isHunt = m_LevelStartConfig.typeLevel == TypeLevel.TreasureHuntLevel;
        if (isHunt ? TreasureHuntMgr.I.GetLife() > 0 : PropData.GetLife() > 0 || PropData.LifeIsValid())
            return true;

        UIMgr.OpenUI(isHunt ? UIFromEnum.DialogTreasureHuntBuyLife : UIFromEnum.DialogLifeBuyFrom, UIGroupEnum.Dialog);
        return false;
    }

    private void ShowAdsEndCall(GameAdsEndCallEvent e)
    {
        if (!e.IsShowOk(Placement))
            return;

        var draw = UIMgr.OpenUICovered(UIFromEnum.DialogLevelStartRandomPropShow, UIGroupEnum.Dialog, obj: WhileOpen(OnClickStartGameEvent));
        if (GameEntry.UI.Get(draw) is DialogLevelStartRandomPropShow roulette)
            GameManager.I.OweAdsProp(roulette.Prize);
    }

    private void ShowDifficulty(ConfigLevel level)
    {
        var isHard = level.isDifficult;
        ShowSkin(isHard);
        hardTag.OnOpen();
        hardObj.Active = isHard && !level.IsChamPoinShipLevel();
        hardTag.Active = isHard && hardTag.IsNeedShow();
        giftObj.Active = !isHard && GiftMgr.I.IsBeginnerGiftForSale();
    }

    private bool CheckLevelStartGuide() => GameUI.I.gameGuide.CheckLevelStartGuide(
        GuideMgr.I.GetGuideByLevelId(LevelManager.GetCurLevel(), GuideConfig.InStartDialog), this, () => { });

    private void UpdateWinStreakShow(int cacheWinstreak)
    {
        if (isGameFail)
        {
            _levelStartWinStreak.SetDefaultShow(cacheWinstreak, isWin: false);
            if (cacheWinstreak > 0)
                _levelStartWinStreak.ShowResetAnimation(cacheWinstreak);
            return;
        }

        WinStreakMgr.CheckComboIsNeedReset();

        // The bar's unlocking holds the input lock for longer than an opening does, and releases it itself.
        openUISuccess = _levelStartWinStreak.NewLevelStartShow(winStreakIconPos);
    }
}
