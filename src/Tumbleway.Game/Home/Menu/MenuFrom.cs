namespace Tumbleway.Game;

/// <summary>The home screen: five pages side by side over a tab bar. It is made once, and only hidden while a level is played.</summary>
public sealed partial class MenuFrom : Node
{
    /// <summary>The menu's place in the draw order, from which its effects count.</summary>
    public const int sortingOrder = 2300;

    private const int LastLevelWithoutStartDialog = 5;
    private const int LastLevelWithAutoStart = 10;

    public readonly PopExecute popExecute = PerGame<PopExecute>.Value;

    private bool isAutoOpen;

    /// <summary>The main level last started from here; -1 before the first.</summary>
    public static int cacheCurrentLevel { get => Run.StartedLevel; set => Run.StartedLevel = value; }

    /// <summary>The home scene in use; -1 before the first.</summary>
    public static int MenuId { get => Run.SceneId; set => Run.SceneId = value; }

    /// <summary>The home scene that the menu shows when it next opens: the one in use, or else that of the level reached.</summary>
    public static int SceneToShow => MenuId >= 0 ? MenuId : LevelMapConfigMgr.I.GetMenuIdByLevel(LevelManager.GetCurLevel());

    private static RunState Run => PerGame<RunState>.Value;

    private static bool IsNewLevelReached => cacheCurrentLevel != -1 && cacheCurrentLevel < LevelManager.GetCurLevel();

    public int GetSortingOrder() => sortingOrder;

    public Vector2 GetHomeStartPlayBtnPos() => home.GetStartBtnPos();

    public void RefreshMenuActivityBtnData() => home.RefreshMenuActivityBtnData();

    public bool IsShowActivityReddot() => turntable.IsShowActivityReddot();

    public void AsyncCurrentLevel(int levelId) => cacheCurrentLevel = levelId;

    public void OnInit()
    {
        InitPages();
        popExecute.popEndCall = PopExecuteEndCall;
        MenuId = SceneToShow;
        EventMgr.AddEventListener<GameUpdateLanguageEvent>(UpdateLanguageEvent);
    }

    public void OnOpen()
    {
        isAutoOpen = false;
        GameUI.I.gameGuide.OnMenuOpen();
        ClickSwithPageEvent(HomePage, SlideSeconds);
        SetHomeBg();
        PlayMusic();
        foreach (var page in baseView)
            page.OnOpen();

        if (GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel)
        {
            UIMgr.OpenUI(UIFromEnum.DialogTreasureHunt, UIGroupEnum.Dialog);
            return;
        }

        CheckPop();
        if (OwedRewards.IsAnyOwedFromBefore)
            levelWinRewardAnimationActions.Add(OwedRewards.PayFromBefore);
        if (GameMgr.curTypeLevel == TypeLevel.ChamPoinShip)
        {
            GameLevelEndRewardAnim();
        }
        else if (IsNewLevelReached)
        {
            home.chapterRewardObj.IntroduceOnce();
            GameLevelEndRewardAnim();
        }
        else
        {
            SDKOrbix.I.QueryPurchaseHistoryAsync();
            GreetWithoutWin();
        }
    }

    public void OnUpdate(float elapseSeconds)
    {
        foreach (var page in baseView)
        {
            if (page.Active)
                page.OnUpdateEvent(elapseSeconds);
        }

        menuBottomContent.OnUpdateEvent(elapseSeconds);
        UpdateSlide(elapseSeconds);
    }

    public void OnClose()
    {
        // The change of scene closes the dialogs that are still open, and none of them may bring a pop-up into the level.
        ClearPopExecute();
        popExecute.SkipEndCall();
        levelWinRewardAnimationActions.Clear();
        GameHost.Current.Tweens.StopOneShotsUnder(home);
        foreach (var page in baseView)
            page.OnClose();
    }

    public void OnStartGame()
    {
        var level = LevelManager.GetCurLevel();
        if (GameMgr.IsMaxLevel())
            U.TipLocalizationMsg("Stay Tuned!");
        else if (!PropData.LifeIsValid())
            UIMgr.OpenUI(UIFromEnum.DialogLifeBuyFrom, UIGroupEnum.Dialog);
        else if (level <= LastLevelWithoutStartDialog)
            EventMgr.DispatchEvent(new GameClickStartEvent(level, TypeLevel.MainLevel));
        else
            OpenLevelStart(level);
    }

    private static void OpenLevelStart(int level) =>
        UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, new LevelStartConfig(TypeLevel.MainLevel, level, false));

    private static void PlayMusic()
    {
        var isOddMap = LevelMapConfigMgr.I.GetMenuMapIdByLevel(LevelManager.GetCurLevel()) % 2 == 1;
        SM.PlayMusic(CustGameConfigMgr.I.IsOpenNetChristmasEffect() ? "music_christmashome" : isOddMap ? "music_home2" : "music_home");
    }

    private void SetHomeBg() => home.bg.ShowScene(MenuId);

    private void UpdateLanguageEvent(GameUpdateLanguageEvent e)
    {
        U.SetNodeTextLocalLanguage(this);
        foreach (var page in baseView)
            page.OnLanguageTextUpdate();
    }

    private sealed class RunState
    {
        public int StartedLevel = -1;
        public int SceneId = -1;
    }
}
