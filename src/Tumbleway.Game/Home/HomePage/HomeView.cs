/*
 * Drives the home page through its life: OnInit hands the view to the buttons, OnOpen fills
 * everything from the managers and starts listening for events, and OnClose undoes the listening.
 * UpdateActivityBtnShow is the common path for a change in the offers, whether it comes from
 * opening, from RefreshHomeBtnEvent or from a column that folds. The buttons first decide for
 * themselves, then the columns place them. Red dots of the top bar and of the folded buttons are
 * polled in OnUpdateEvent instead.
 */
namespace Tumbleway.Game;

/// <summary>The middle page of the menu: the Start button in the current map's scene, between the activity buttons.</summary>
public sealed partial class HomeView : MenuBaseView
{
    private const float FlyInStagger = 0.25f;

    /// <summary>
    /// The portrait shown last. ModifyAvatarEvent carries a single id, so the other half has to
    /// come from here.
    /// </summary>
    private (int Avatar, int Frame) portrait;

    /// <summary>The burst of stars with which a chest takes its place.</summary>
    public static void ShowNewChestEffect(Node chest) => UIMgr.ShowUIEffect(
        "function/FXstarbox2", new EffectUIData(chest.WorldPosition, MenuFrom.sortingOrder + 10, 3) { localScale = new(1.5f) });

    public Node GetStartBtnTran() => startBtn;

    public Vector2 GetStartBtnPos() => startBtn.WorldPosition;

    /// <summary>
    /// An index outside the array, negative ones included, gives the star chest.
    /// </summary>
    public Node GetActivityRect(int index) => activityBtns.ElementAtOrDefault(index) ?? activityBtns[0];

    public void SetCacheChapterPro(int cacheLevel) => chapterRewardObj.SetCacheChapterPro(cacheLevel);

    public override void OnInit(float w, float h, float posX, float posY)
    {
        (Size, Position) = (new(w, h), new(posX, posY));
        foreach (var button in activityBtns)
        {
            // The view is handed over first, so that a button's OnInit can already use it.
            button.SetHomeView(this);
            button.OnInit();
        }

        topContent.lifeBox.SetHomeShowFreeReddot();
        if (!SDKOrbix.I.isIOS)
            topContent.coinBox.SetHomeShowFreeReddot();
    }

    public override void OnOpen()
    {
        homeGuideClick.OnOpen();
        chapterRewardObj.Active = HomeChapterReward.IsShow();
        chapterRewardObj.UpdateNewBoxRewardShow();
        ShowPortrait(UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById());
        // Each listener added here has its counterpart in OnClose; one without it would still be
        // called after the page has closed.
        EventMgr.AddEventListener<RefreshHomeBtnEvent>(RefreshHomeBtnCall);
        EventMgr.AddEventListener<ModifyAvatarEvent>(ModifyAvatarEventCall);
        // Runs before the buttons' OnOpen, so each button's Active is already settled when OnOpen
        // reaches it. Hidden buttons get the call too.
        UpdateActivityBtnShow();
        foreach (var button in activityBtns)
            button.OnOpen();

        startBtn.UniformScale = chapterRewardObj.box.UniformScale = 1;
        SetStartBtnLabel(LevelManager.GetCurLevel());
        // The tag shows for 0 attempts, as the first, and for 1 attempt, as a later one; from 2
        // attempts on, or at the maximum level, it is hidden.
        var attempts = LevelManager.GetCurLevelChallengeCount();
        challengetagObj.Active = attempts <= 1 && !GameMgr.IsMaxLevel();
        challengetagObj.ShowAttempt(first: attempts == 0);
    }

    public override void OnClose()
    {
        homeGuideClick.OnClose();
        EventMgr.RemoveEventListener<RefreshHomeBtnEvent>(RefreshHomeBtnCall);
        EventMgr.RemoveEventListener<ModifyAvatarEvent>(ModifyAvatarEventCall);
        foreach (var button in activityBtns)
            button.OnViewCloseEvent();
    }

    public override void SwitchPageEvent()
    {
    }

    public override void OnUpdateEvent(float dt)
    {
        topContent.avatarReddot.Active = !AvatarMgr.I.IsFristOpenTipModifyName() || AvatarMgr.I.IsUnLockNewAvatarReddotShow();
        homeGuideClick.OnUpdateEvent(dt);
        leftBtns.UpdateReddot();
        rightBtns.UpdateReddot();
    }

    public override void OnLanguageTextUpdate()
    {
        foreach (var button in activityBtns)
            button.OnLanguageTextUpdate();
        // The label is formatted text with the level in it, so it has to be built again in the new
        // language.
        SetStartBtnLabel(LevelManager.GetCurLevel());
    }

    public void SetStartBtnLabel(int level)
    {
        // At the maximum level the button looks hard whatever the level passed in, and its
        // configuration is not looked up. The map badge follows the same flag, so it can show only
        // with the hard look.
        var isHard = GameMgr.IsMaxLevel() || IsHard(level);
        startBtn.Label.Text = StringUtils.FormatLocalization("Menu.StartBtn", level);
        startBtn.SetAccent(isHard ? Palette.Hard : Palette.Go);
        startBtn.Icon.Active = GameMgr.IsMaxLevel();

        candyBadge.Active = CandyContestMgr.I.ActivityIsValid();
        medalBadge.Active = MedalContestMgr.I.ActivityIsValid();
        mapBadge.Active = isHard && TreasureMapMgr.I.ActivityIsValid();
        christmasCandyBadge.Active = CandyShopMgr.I.ActivityIsValid();
    }

    /// <summary>
    /// Arrange must not be called without the loop before it. It folds buttons by making them
    /// inactive and counts only active ones, so a second call on its own would take folded buttons
    /// for ones not on offer: of 9 with 4 kept, it would find 4, fold none and hide the arrow.
    /// </summary>
    public void UpdateActivityBtnShow()
    {
        foreach (var button in activityBtns)
            button.UpdateBtnShow();
        leftBtns.Arrange();
        rightBtns.Arrange();
    }

    public void RefreshMenuActivityBtnData()
    {
        foreach (var button in activityBtns)
            button.RefreshMenuActivityBtnData();
    }

    /// <summary>
    /// Counts inactive buttons too, whereas the animation takes only active ones; so this can be
    /// true and the animation still return 0.
    /// </summary>
    public bool IsNeedShowActivityCacheReward() => activityBtns.Any(button => button.IsNeedShowActivityCacheReward());

    /// <summary>Lets the shown buttons fly in what they have won, one after another. Returns the delay of the last.</summary>
    public float ShowActivityCacheRewardAnimation()
    {
        // The delay grows before it is passed on: three buttons start after 0.25, 0.5 and 0.75,
        // and 0.75 is returned. With no button to animate the result is 0.
        var delay = 0f;
        foreach (var button in activityBtns.Where(button => button.Active && button.IsNeedShowActivityCacheReward()))
            button.ShowActivityCacheRewardAnimation(delay += FlyInStagger);
        return delay;
    }

    /// <summary>
    /// Needs menuFrom to be set by the time of the click; the exclamation mark only quiets the
    /// compiler and checks nothing.
    /// </summary>
    public void OnClickBtnStartEvent() => menuFrom!.OnStartGame();

    public void OnClickSettingEvent() => Open(UIFromEnum.DialogMenuSettingFrom);

    public void OnClickBtnAvatarEvent() => Open(UIFromEnum.DialogAvatar);

    public void OnClickBtnActivityCandy() => Open(HomeBtnCandyContest.CurrentDialog);

    public void OnClickBtnActivityMedal() => Open(HomeBtnMedalContest.CurrentDialog);

    public void OnClickBtnActivityMap() => Open(UIFromEnum.DialogTreasureMap);

    public void OnClickBtnActivityChristmasCandy() => Open(UIFromEnum.DialogCandyShop);

    /// <summary>A level that cannot be read counts as hard.</summary>
    private static bool IsHard(int level)
    {
        // The second lookup has to return a configuration even for a level that could not be read,
        // as the result is used without a null check. LevelIsLoaded is asked only if that
        // configuration is not marked difficult.
        var config = LevelManager.Instance.GetLevelConfigByLevelId(level) ?? LevelManager.Instance.Level(level);
        return config.isDifficult || !LevelManager.Instance.LevelIsLoaded(level);
    }

    private static void Open(UIFromEnum dialog) => UIMgr.OpenUI(dialog, UIGroupEnum.Dialog);

    private void RefreshHomeBtnCall(RefreshHomeBtnEvent e) => UpdateActivityBtnShow();

    private void ModifyAvatarEventCall(ModifyAvatarEvent e)
    {
        // With avatar 3 and frame 7 shown, a frame event with id 9 gives 3 and 9, and an avatar
        // event with id 9 gives 9 and 7. Events that replace nothing are ignored.
        if (e.isReplace)
            ShowPortrait(e.isAvatarBox ? portrait.Avatar : e.modifyId, e.isAvatarBox ? e.modifyId : portrait.Frame);
    }

    private void ShowPortrait(int avatar, int frame)
    {
        portrait = (avatar, frame);
        topContent.avatar.FillData(avatar, frame);
    }
}
