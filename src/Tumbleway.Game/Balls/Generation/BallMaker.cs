namespace Tumbleway.Game;

/// <summary>Makes a level's balls one by one: the placed special balls and layers, and plain balls in runs of colour.</summary>
public sealed class BallMaker
{
    /// <summary>A run of this many balls behind the newest one never grows further.</summary>
    private const int LongestRun = 7;
    private const float ChampionshipPairFactor = 0.85f;

    private readonly ConfigLevel levelConfig;

    // Where two kinds share a site, the later one gets it.
    private readonly (BallType Type, Sites Sites)[] placedKinds;
    private readonly Sites iceSites;
    private readonly Sites vineSites;
    private readonly Sites coverSites;

    /// <summary>The number of balls made so far, for all roads together.</summary>
    private int gball;

    public BallMaker(ConfigLevel level)
    {
        levelConfig = level;
        placedKinds =
        [
            (BallType.StoneBall, new(level.stoneNum, level.stonePos, level.stoneIces)),
            (BallType.Bee, new(level.birdNum, level.birdPos, level.birdIces)),
            (BallType.DogBall, new(level.dogNum, level.dogPos)),
            (BallType.OctopusBall, new(level.octopusNum, level.octopusPos)),
            (BallType.MulticolorParrotBall,
                new(level.mutilColorParrotNum, level.mutilColorParrotPos, level.mutilColorParrotBallIceSites)),
            (BallType.ButterflyBall, new(level.butterFlyNum, level.butterFlyPos, level.butterFlyIces)),
            (BallType.Owl, new(level.owlNum, level.owlPos, level.owlIces)),
            (BallType.Wood, new(level.woodBallNum, level.woodBallSites)),
        ];
        iceSites = new(level.iceNum, level.icePos, level.ices);
        vineSites = new(level.cageNum, level.cagePos);
        coverSites = new(level.coverNum, level.coverPos);
    }

    /// <summary>By the length of the run so far, the chance in percent that the next ball keeps its colour.</summary>
    public static int[] BPS => PerGame<KeepChances>.Value.Percentages;

    public static void UpdateBPS(ConfigLevel level)
    {
        for (var i = 0; i < LongestRun; i++)
            BPS[i] = (int)(LevelBufMgr.I.GetBallPro(i) * (level.ballPRs?.ElementAtOrDefault(i) ?? 0));

        if (GameMgr.curTypeLevel == TypeLevel.ChamPoinShip)
            BPS[0] = (int)(BPS[0] * ChampionshipPairFactor);

        PerGame<KeepChances>.Value.LastLevel = level;
    }

    /// <summary>One of the colours that differ from <paramref name="exceptColor"/>, or that colour when none does.</summary>
    public static int RandomColorExcept(int[] colors, int exceptColor)
    {
        var others = Array.FindAll(colors, color => color != exceptColor);
        return others.Length == 0 ? exceptColor : others[RandomUtils.RanInt(others.Length)];
    }

    /// <summary>How many plain balls directly ahead of the newest one share its colour.</summary>
    public static int SameColorCount(List<RollBallEntityData> balls) =>
        balls.Skip(1).TakeWhile(ball => ball.ballType == BallType.BaseColor && ball.colorParam == balls[0].colorParam).Count();

    public int GetGball() => gball;

    /// <summary>The next ball for the road whose chain is <paramref name="balls"/>, newest first.</summary>
    public RollBallEntityData GetBall(List<RollBallEntityData> balls)
    {
        gball++;
        RollBallEntityData? ball = null;
        foreach (var (type, sites) in placedKinds)
        {
            if (sites.Take(gball, out var ownIce))
            {
                ball = RollBallEntityData.Create(type, PlacedColor(type));
                ball.InitIce(ownIce);
            }
        }

        ball ??= RollBallEntityData.Create(BallType.BaseColor, GetBallColor(balls));
        if (iceSites.Take(gball, out var ice))
            ball.InitIce(ice);

        if (vineSites.Take(gball, out _))
            ball.InitVine();

        if (coverSites.Take(gball, out _))
            ball.InitCover();

        return ball;
    }

    public int GetBallColor(List<RollBallEntityData> balls)
    {
        if (balls.Count == 0)
            return BallRandomColor();

        if (PerGame<KeepChances>.Value.LastLevel != levelConfig)
            UpdateBPS(levelConfig);

        var newest = balls[0];
        if (newest.ballType != BallType.BaseColor)
            return BallRandomColor();

        var run = SameColorCount(balls);
        return run >= LongestRun ? BallRandomColorExclude(newest.colorParam) : BallRandomColor(newest.colorParam, BPS[run]);
    }

    public int BallRandomColor()
    {
        var colors = levelConfig.GetBallBaseColors();
        return colors[RandomUtils.RanInt(colors.Length)];
    }

    /// <summary>The same colour with a chance of <paramref name="pr"/> + 1 in 100, else another.</summary>
    public int BallRandomColor(int ballColor, int pr) =>
        RandomUtils.RanInt(100) <= pr ? ballColor : BallRandomColorExclude(ballColor);

    public int BallRandomColorExclude(int color) => RandomColorExcept(levelConfig.GetBallBaseColors(), color);

    public int[] GetLevelColorIds() => [.. RollBallData.BASE_COLORS.Take(levelConfig.ballTypeNum)];

    private int PlacedColor(BallType type) => type switch
    {
        BallType.MulticolorParrotBall => BallRandomColor(),
        BallType.ButterflyBall or BallType.Owl or BallType.Wood => -1,
        _ => 0,
    };

    /// <summary>The ball numbers at which one kind of thing is placed. They are used strictly in order.</summary>
    private sealed class Sites(int count, int[]? numbers, int[]? ices = null)
    {
        private int used;

        public bool Take(int number, out int ice)
        {
            var isDue = used < count && used < numbers?.Length && numbers[used] == number;
            ice = isDue && used < ices?.Length ? ices[used] : 0;
            used += isDue ? 1 : 0;
            return isDue;
        }
    }

    // It outlives the level, so another try at the same level keeps the table of the first.
    private sealed class KeepChances
    {
        public readonly int[] Percentages = new int[LongestRun];
        public ConfigLevel? LastLevel;
    }
}
