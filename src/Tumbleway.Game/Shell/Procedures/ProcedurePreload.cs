/*
 * Counts its own loads and polls them. OnEnter queues one counted Load for each resource, and
 * OnUpdate shows the fraction done and holds the game behind the logo until the count is full, no
 * editor table is awaited and the current level is in memory. The first frame past that gate
 * settles a left-over win and sends the server requests. A timer then runs whether or not they are
 * answered, hides the logo, and leads to the first level or to the menu.
 */
using System.Collections.Immutable;

namespace Tumbleway.Game;

/// <summary>Behind the logo: loads the texts, tables and shared pictures, asks the server, and enters the game.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    public static readonly ImmutableArray<int> avatarIds = [1001, 1002, 1003, 1004, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
    public static readonly ImmutableArray<int> avatarBoxIds = [1, 1001];

    private const int PropIconCount = 31;

    /// <summary>Seconds that the server is given to answer before the game goes on without it.</summary>
    private const float loadOtherTime = 2;
    /// <summary>
    /// Taken off the end of the wait: the logo is told to hide at 2 - 0.55 = 1.45 seconds.
    /// </summary>
    private const float LogoFadeTime = 0.55f;

    /// <summary>
    /// Complete when OnEnter returns, since that is where the loads are queued, so the progress bar
    /// does not slip back.
    /// </summary>
    private int totalResCount;
    private int curLoadResCount;
    /// <summary>
    /// Tables asked from the editor are left out of the progress bar and hold the gate through this
    /// count instead.
    /// </summary>
    private int tablesAwaitedFromEditor;
    private bool isStartLoadOther;
    private bool isHideLoading;
    private float time;

    protected override void OnEnter()
    {
        NetMgr.I.OnInit();
        TA.UpLoadPlayerLoginData();
        RequestCurrentLevel();
        Load(GameLanguage.LoadDictionary);
        Load(() => GuiForm.SetMainFont(GameEntry.Resource.Font(ResUtils.GetFontAsset("default"))));
        LoadTables();
        LoadPropIcon();
        NetMgr.I.UpLoadUserData();
        RankMgr.I.GetNetRankListData();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        GameUI.I.SetLogoLoadProgress((float)curLoadResCount / totalResCount);
        // The level is looked at last, so an error in it is reported only once the counted loads
        // are done. The gate is passed anew on each frame, also after the timer has started.
        if (curLoadResCount < totalResCount || tablesAwaitedFromEditor > 0 || IsCurrentLevelAwaited())
            return;

        if (!isStartLoadOther)
        {
            isStartLoadOther = true;
            // Once the win is settled the current level is asked for again, and the gate above
            // stops the timer until that level is loaded.
            if (OwedWin.SettleLeftOver())
                RequestCurrentLevel();
            RequestServerData();
            PreloadFirstScene();
            return;
        }

        // The two checks below are separate, so one very long frame can pass both, and the logo is
        // still hidden before the game is entered.
        time += elapseSeconds;
        if (!isHideLoading && time >= loadOtherTime - LogoFadeTime)
        {
            isHideLoading = true;
            GameUI.I.HideLogo();
            // A first run goes straight to level 1. Otherwise ProcedureMenu finds this menu at its
            // OnEnter and does not make another.
            if (!IsFirstRun)
                Machine.Get<ProcedureMenu>().MakeMenuAhead();
        }

        if (time >= loadOtherTime)
            EnterGame();
    }

    private static void RequestCurrentLevel()
    {
        if (!GameMgr.IsMaxLevel())
            LevelManager.Instance.Level(LevelManager.GetCurLevel());
    }

    /// <summary>
    /// Past the last level nothing is waited for, just as RequestCurrentLevel asks for nothing
    /// there.
    /// </summary>
    private static bool IsCurrentLevelAwaited()
    {
        var level = LevelManager.GetCurLevel();
        if (LevelManager.Instance.GetLoadError(level) is { } problem)
        {
            FailToStart(problem);
            return false;
        }

        return !GameMgr.IsMaxLevel() && !LevelManager.Instance.LevelIsLoaded(level);
    }

    private static void RequestServerData()
    {
        LevelBufMgr.I.LoginTriggerBuf();
        NetMgr.I.GetServerTime();
        NetMgr.I.GetGameVersion();
        NetMgr.I.GetAllActivity();
        NetMgr.I.GetGameCustConfig();
        NetMgr.I.GetGameNetLevels();
    }

    /// <summary>A background takes many frames to turn into pixels, and there is no curtain for it after the logo.</summary>
    private static void PreloadFirstScene()
    {
        if (IsFirstRun)
        {
            GameEntry.Resource.Preload(ProcedureLoadGameRes.BackgroundOf(LevelMapConfigMgr.I.GetGameMapIdByLevel(1)));
            return;
        }

        // The pets' page lies beside the home page, and is drawn while the menu slides in to it.
        GameEntry.Resource.Preload(HomeScene.Backdrop(MenuFrom.SceneToShow));
        GameEntry.Resource.Preload(PetView.GladePicture);
    }

    private void EnterGame()
    {
        if (IsFirstRun)
            StartFirstLevel();
        else
            ChangeState<ProcedureMenu>();
    }

    /// <summary>
    /// The menu is skipped, so the level and its type, which its start event would have set, are
    /// set here before the scene changes.
    /// </summary>
    private void StartFirstLevel()
    {
        HomeComboMgr.I.Init();
        MenuFrom.cacheCurrentLevel = 1;
        GameMgr.CurLevel = 1;
        GameMgr.curTypeLevel = TypeLevel.MainLevel;
        ChangeScene(LoadGameRes);
    }

    private void LoadTables()
    {
        foreach (var name in GameTables.GameConfig)
        {
            if (GameEntry.Options.EditorMapUrl is { } editor)
                RequestTable(name, $"{editor.TrimEnd('/')}/configs/{name}.json");
            else
                Load(() => GameTables.ParseGameConfig(name, GameEntry.Resource.Text(ResUtils.GetGameConfigAsset(name))));
        }
    }

    private void RequestTable(string name, string url)
    {
        // Raised before the request goes out, so the gate is shut while the answer is on its way.
        // A failed answer throws inside OrFail, which leaves the count up and the gate shut.
        tablesAwaitedFromEditor++;
        GameEntry.WebRequest.Get(url, answer => OrFail(() =>
        {
            GameTables.ParseGameConfig(name, answer.Succeeded ? answer.Text : throw new AssetException(url, answer.Error!));
            tablesAwaitedFromEditor--;
        }));
    }

    private void LoadPropIcon()
    {
        var chestIds = Enumerable.Range(1, ResUtils.ChestCount);
        LoadPictures(Enumerable.Range(1, PropIconCount), ResUtils.GetGamePropIconAsset, GameResManager.propResDir);
        LoadPictures(chestIds, ResUtils.GetGameAssetPropBox, GameResManager.boxResDir);
        LoadPictures(chestIds, ResUtils.GetGameAssetPropOpenBox, GameResManager.openBoxResDir);
        LoadPictures(avatarIds, ResUtils.GetGameAvatarIconAsset, GameResManager.avatarResDir);
        LoadPictures(avatarBoxIds, ResUtils.GetGameAvatarBoxIconAsset, GameResManager.avatarBoxResDir);
    }

    /// <summary>
    /// Each picture is a load of its own, so the bar moves once per picture. Writing by index
    /// replaces a picture already cached under that id, where Add would throw.
    /// </summary>
    private void LoadPictures(IEnumerable<int> ids, Func<int, string> assetOf, Dictionary<int, Picture> cache)
    {
        foreach (var id in ids)
            Load(() => cache[id] = GameEntry.Resource.Picture(assetOf(id)));
    }

    /// <summary>Runs one load on a later frame and counts it in the progress bar.</summary>
    private void Load(Action load)
    {
        totalResCount++;
        // The done count rises only after the load returns, so a load that throws leaves it short
        // of the total and the game is not entered.
        GameHost.Current.Post(() => OrFail(() =>
        {
            load();
            curLoadResCount++;
        }));
    }

    /// <summary>
    /// Turns only an AssetException into a failed start; other exceptions pass through.
    /// </summary>
    private static void OrFail(Action load)
    {
        try
        {
            load();
        }
        catch (AssetException e)
        {
            FailToStart(e.Message);
        }
    }
}
