/*
 * Holds the running state of one play and sets up its ball supply from a level configuration. The
 * constructor has the configuration initialised, builds the ball maker and generator from it, adds
 * the sets of running events, records the goals and then queues scripted balls and arms streak
 * rewards. During play GetNextBall draws on that supply, while the collect and eliminate methods
 * keep the tallies. Goal progress is held in two dictionaries, one for balls in flight and one for
 * landed balls, compared by kind with collectTargetCounts.
 */
namespace Tumbleway.Game;

/// <summary>The state of one play of a level: its step, score, goals and ball supply.</summary>
public sealed partial class LevelData
{
    private const float RetryCandyShare = 0.8f;
    private const int MinCandies = 15;
    private const int MaxCandies = 30;
    private const int MinShopItems = 5;
    private const int MaxShopItems = 10;

    public readonly ConfigLevel levelConfig;
    public readonly LevelMode levelMode;
    public LevelStep step = LevelStep.Pause;

    /// <summary>One status for all roads.</summary>
    public RoadStatusType roadStatus;
    public float roadStatusRemainTime;
    public float remainingTime;
    public float passTime;

    public int score;
    public int candyCount;
    public int redBallCollectCount;
    public int diamondCount;
    public int christmasCandyCount;
    public int usePropCount;
    public int useCoinCount;
    public int reviveCount;
    public bool isClickRate;
    public bool IsHitCoinBox;

    /// <summary>The goals: how many of each kind the level asks for.</summary>
    public readonly OrderedDictionary<TypeLevelCollectTarget, int> collectTargetCounts = [];

    /// <summary>The goal balls that have taken off for their counters.</summary>
    public readonly Dictionary<TypeLevelCollectTarget, int> tmpCollectTargets = [];

    /// <summary>The goal balls that have landed there.</summary>
    public readonly Dictionary<TypeLevelCollectTarget, int> collectTargets = [];

    /// <summary>Hears each landing, with the kind's new total.</summary>
    public Action<TypeLevelCollectTarget, int>? collectEventCall;

    /// <summary>
    /// Keyed by colour number, as in BaseColorType; a colour with no entry has had no ball
    /// eliminated.
    /// </summary>
    public readonly Dictionary<int, int> eliminatebaseColorBallMap = [];

    public LevelData(ConfigLevel configLevel)
    {
        // Must precede the reads below, which take time, mode and goals from the configuration.
        configLevel.initLevel();
        levelConfig = configLevel;
        ballMaker = new BallMaker(configLevel);
        remainingTime = configLevel.GetTime();
        levelMode = configLevel.GetLevelType();
        // The generator is set up from the level before InitActivity appends event sets to it.
        ballGenerateHelper.InitGenerates(configLevel);
        InitActivity();
        // Only flagged kinds get an entry, in ascending enum order, so a missing key means the
        // kind is no goal.
        foreach (var kind in Enum.GetValues<TypeLevelCollectTarget>().Where(kind => CheckIsCollectTarget(kind, configLevel)))
            collectTargetCounts[kind] = GetCollectTargetNum(kind, configLevel);

        // Scripted colours come off remainingBallCount here because GetNextBall hands them out
        // without lowering it: 4 of them turn 200 into 196. The guide's red pair is not deducted.
        InitCustomBall();
        InitWinStreak();
    }

    public static bool CheckIsCollectTarget(TypeLevelCollectTarget kind, ConfigLevel level) => GoalOf(kind, level).IsGoal;

    /// <summary>
    /// Gives the configured number even for a kind that is not a goal.
    /// </summary>
    public static int GetCollectTargetNum(TypeLevelCollectTarget kind, ConfigLevel level) => GoalOf(kind, level).Count;

    /// <summary>
    /// The new total is stored before the listener runs, so a handler reading collectTargets agrees
    /// with its argument: 3 held plus 2 landed reports 5. The total is not capped at the goal.
    /// </summary>
    public void CollectTarget(TypeLevelCollectTarget kind, int count)
    {
        var total = collectTargets[kind] = collectTargets.GetValueOrDefault(kind) + count;
        collectEventCall?.Invoke(kind, total);
    }

    public void TmpCollectTarget(TypeLevelCollectTarget kind, int count) =>
        tmpCollectTargets[kind] = tmpCollectTargets.GetValueOrDefault(kind) + count;

    public void EliminateBaseColorBall(int colorParam)
    {
        // An absent colour reads as 0, so its first ball stores 1.
        eliminatebaseColorBallMap[colorParam] = GetEliminateBaseColorBallCount(colorParam) + 1;
        if (colorParam == (int)BaseColorType.Red)
            redBallCollectCount++;
    }

    public int GetEliminateBaseColorBallCount(int colorParam) => eliminatebaseColorBallMap.GetValueOrDefault(colorParam);

    public void InitSetCandy(int maxCandy) => ballGenerateHelper.AppendSet(new BallGenSetApplyCandy(maxCandy), levelConfig);

    public void InitSetExchangeShopDiamond(int maxDiamond) =>
        ballGenerateHelper.AppendSet(new BallGenSetApplyExchangShopDiamond(maxDiamond), levelConfig);

    public void InitSetCandyShopDiamond(int maxDiamond) =>
        ballGenerateHelper.AppendSet(new BallGenSetApplyCandyShop(maxDiamond), levelConfig);

    /// <summary>
    /// InitActivity does not add this set, so it takes a separate call.
    /// </summary>
    public void InitSetPearls(int maxPearls) => ballGenerateHelper.AppendSet(new BallGenSetApplyPearls(maxPearls), levelConfig);

    /// <summary>
    /// A kind without an arm yields false and 0, so a new enum member is no goal until it is added
    /// here. Bee reads the bird settings.
    /// </summary>
    private static (bool IsGoal, int Count) GoalOf(TypeLevelCollectTarget kind, ConfigLevel level) => kind switch
    {
        TypeLevelCollectTarget.StoneBall => (level.stoneIsTarget, level.stoneNum),
        TypeLevelCollectTarget.DogBall => (level.isDogTarget, level.dogNum),
        TypeLevelCollectTarget.Octopus => (level.isOctopusTarget, level.octopusNum),
        TypeLevelCollectTarget.MutilColorParrot => (level.isMutilColorParrotTarget, level.mutilColorParrotNum),
        TypeLevelCollectTarget.Bee => (level.birdIsTarget, level.birdNum),
        TypeLevelCollectTarget.ButterFly => (level.butterFlyIsTarget, level.butterFlyNum),
        TypeLevelCollectTarget.Owl => (level.isOwlTarget, level.owlNum),
        _ => default,
    };

    private void InitActivity()
    {
        if (CandyContestMgr.I.IsRunning())
        {
            var candies = RandomUtils.RanInt(MinCandies, MaxCandies);
            // A stored challenge count above 0 marks a retry, which keeps 80 percent with the
            // fraction dropped: a draw of 21 gives 16.
            var isRetry = LevelManager.GetByLevelChallengeCount(levelConfig.levelNum) > 0;
            InitSetCandy(isRetry ? (int)(candies * RetryCandyShare) : candies);
        }

        if (ExchangeShopMgr.I.IsRunning())
            InitSetExchangeShopDiamond(RandomUtils.RanInt(MinShopItems, MaxShopItems));

        if (CandyShopMgr.I.IsRunning())
            InitSetCandyShopDiamond(RandomUtils.RanInt(MinShopItems, MaxShopItems));
    }
}
