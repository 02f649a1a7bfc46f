namespace Tumbleway.Game;

/// <summary>Through this everything reaches the level being played; it also holds what outlasts a level within one run.</summary>
public sealed partial class GameManager : Component
{
    public const float IceBlockSeconds = 10;

    private const float BuffSeconds = 5.5f;
    private const int FirstPaidReviveLevel = 10;

    public readonly float debugAlpha = 0.8f;

    /// <summary>Whether a rewarded video is ready, where there is no advertisement network to ask.</summary>
    public bool isLoadVideoAd = true;
    public bool isLoadFullScreeAd = GameEntry.Options.FullScreenAds;

    /// <summary>The shots and rockets in flight, oldest first, each with its direction.</summary>
    public readonly OrderedDictionary<RollBallEntityBaseData, Vector3> shootedBalls = [];
    public readonly List<IGameFlyBomb> gameFlyBombList = [];

    /// <summary>The start props chosen for the next level.</summary>
    public readonly OrderedDictionary<PropSkillItem, bool> levelStartPropSkill = new()
    {
        [PropSkillItem.RoadBomb] = false,
        [PropSkillItem.StartBomb] = false,
        [PropSkillItem.IceBlock] = false,
    };

    /// <summary>The start prop that a video has earned for the next level.</summary>
    public PropSkillItem adsPropSkill = PropSkillItem.None;

    /// <summary>The start props that were paid for the next level, one each, until that level is entered.</summary>
    public readonly List<PropSkillItem> levelStartPropPaid = [];

    /// <summary>The prop that a video drew for the next level, until that level is entered; 0 for none.</summary>
    private int adsPrize;

    /// <summary>
    /// The entry among the <see cref="OwedRewards"/> that holds what the next level's start is to give back if that level is
    /// never entered: the props paid for it and the video's prize. 0 while there is nothing.
    /// </summary>
    private int levelStartTicket;

    /// <summary>The last result that was not None.</summary>
    public LevelChallengeResult mainLevelChallengeResSkillPropShow;

    private ReviveCoinConfig[] reviveCoins = [];
    private ReviveAdsConfig[] reviveAds = [];
    private LevelData? playedState;
    private ConfigLevel? playedConfig;
    private Node routineOwner;

    public GameManager()
    {
        GameHost.Current.Scene.World.Add(new Node { Name = nameof(GameManager), Components = { this } });
        routineOwner = Node.Add(new Node());
    }

    public static GameManager I => PerGame<GameManager>.Value;

    /// <summary>The state of the level being played, or of the last one; null before the first.</summary>
    public static LevelData levelData { get => I.playedState!; set => I.playedState = value; }

    /// <summary>The configuration of the level being played, or of the last one; null before the first.</summary>
    public static ConfigLevel levelConfig { get => I.playedConfig!; set => I.playedConfig = value; }

    public static ReviveCoinConfig[] reviveCoinList => I.reviveCoins;

    public static ReviveAdsConfig[] reviveAdsList => I.reviveAds;

    /// <summary>The in-game procedure; null before the first level.</summary>
    public ProcedureGame proGame { get; set; } = null!;

    public bool isDebug => GameEntry.Options.Debug;

    public bool IsDebugEditorMap => GameEntry.Options.EditorMapUrl is not null;

    /// <summary>The result of the last attempt at a main level, until the home screen has acted on it.</summary>
    public LevelChallengeResult mainLevelChallengeRes
    {
        get;
        set
        {
            field = value;
            mainLevelChallengeResSkillPropShow = value == LevelChallengeResult.None ? mainLevelChallengeResSkillPropShow : value;
        }
    }

    public static int GetVer() => SDKOrbix.I.GetVerCode();

    public static string GetVerName() => SDKOrbix.I.GetVerName();

    /// <summary>Three stars for a win at the first attempt, two at the second, one after that.</summary>
    public static int GetWinStar(int challengeIndex) => Math.Clamp(4 - challengeIndex, 1, 3);

    /// <summary>The seconds for which a buff holds the roads.</summary>
    public static float GetBufTime(RoadStatusType roadStatus) =>
        (roadStatus == RoadStatusType.Normal ? 0 : BuffSeconds) + LevelBufMgr.I.GetBallBufTime();

    /// <summary>The seconds for which a buff waits on its ball; the same for every kind.</summary>
    public static float GetShowBufTime(RoadStatusType roadStatus) => BuffSeconds + LevelBufMgr.I.GetBallBufShowTime();

    /// <summary>Draws whether this play offers a revive by video: always to those who have never paid.</summary>
    public static bool IsShowReviveAds()
    {
        if (!ADM.IsLoadVideoAd())
            return false;

        var spent = GameMgr.GetAddUpPrice();
        return spent <= 0
            || (Array.Find(reviveAdsList, row => row.Mini_money <= spent && spent <= row.Max_money) is { } chance
                && chance.Proportion >= RandomUtils.RanInt(100));
    }

    public static int GetReviveCoin(int reviveCount) =>
        GameMgr.curTypeLevel == TypeLevel.MainLevel && GameMgr.CurLevel < FirstPaidReviveLevel
            ? 0
            : GetReviveConfig(reviveCount).Price;

    public static ReviveCoinConfig GetReviveConfig(int reviveCount) =>
        reviveCoinList[Math.Min(reviveCount, reviveCoinList.Length - 1)];

    public static void SetReviveCoinConfig(ReviveCoinConfig[] rows) => I.reviveCoins = rows;

    public static void SetReviveAdsConfig(ReviveAdsConfig[] rows) => I.reviveAds = rows;

    /// <summary>
    /// Makes a prize that a video has drawn for the next level the player's in the frame it is drawn: it is owed in the save
    /// as an owned prop until that level is entered, so that a game ended before then pays it at the next start. A prize
    /// still waiting from an earlier video is the player's prop before the new one is owed.
    /// </summary>
    public void OweAdsProp(int propId)
    {
        OwedRewards.Pay(levelStartTicket);
        levelStartTicket = 0;
        adsPrize = propId;
        OweLevelStart();
    }

    /// <summary>
    /// Writes down, in the frame the start pays for its props, what it would give back: the paid props and the video's prize
    /// in one entry, which replaces the prize's own.
    /// </summary>
    public void OweLevelStart()
    {
        OwedRewards.Forgive(levelStartTicket);
        PropShowItemData[] owed =
        [
            .. levelStartPropPaid.Select(prop => new PropShowItemData((int)prop, 1)),
            .. adsPrize != 0 ? [new PropShowItemData(adsPrize, 1)] : Array.Empty<PropShowItemData>(),
        ];
        levelStartTicket = owed.Length > 0 ? OwedRewards.Owe(owed) : 0;
    }

    /// <summary>The level has been entered: what its start paid for is spent, and the video's prize is its own.</summary>
    public void TakeLevelStart()
    {
        OwedRewards.Forgive(levelStartTicket);
        (levelStartTicket, adsPrize) = (0, 0);
        levelStartPropPaid.Clear();
    }

    /// <summary>
    /// Gives back what a start took for a level that was then refused or given up: each prop paid for, and the video's
    /// prize, which the player earned and now keeps. Both come from their owed entry, so that nothing is paid twice. The
    /// level's start props are dropped with it.
    /// </summary>
    public void GiveBackLevelStart()
    {
        OwedRewards.Pay(levelStartTicket);
        (levelStartTicket, adsPrize) = (0, 0);
        levelStartPropPaid.Clear();
        levelStartPropSkill.Clear();
        adsPropSkill = PropSkillItem.None;
    }

    /// <summary>Runs an action after a time, unless a level is left first.</summary>
    public Routine DelayAction(float time, Action? endCall) => GameHost.Current.Routines.Delay(time, endCall, routineOwner);

    public Routine StartRoutine(IEnumerable<Wait> steps) => GameHost.Current.Routines.Start(steps, routineOwner);

    /// <summary>Cancels every delayed action and every prop effect under way.</summary>
    public void StopAllRoutines()
    {
        routineOwner.Destroy();
        routineOwner = Node.Add(new Node());
    }

    protected override void OnFrame(float seconds)
    {
        if (GameEntry.Input.Began)
            EventMgr.DispatchEvent(new GameClickEndEvent());
    }
}
