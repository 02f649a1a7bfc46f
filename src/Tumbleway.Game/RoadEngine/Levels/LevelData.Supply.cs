namespace Tumbleway.Game;

// Which ball enters a road next.
public sealed partial class LevelData
{
    private const int StartPropRoadBombs = 3;
    private const int PairGuideId = 3;

    public readonly BallMaker ballMaker;
    public readonly BallGenerateHelper ballGenerateHelper = new();

    /// <summary>Scripted balls, handed out before all others and not counted against the supply.</summary>
    public readonly Queue<RollBallEntityData> customBallList = new();

    /// <summary>The balls still to come, those taken back by a revive included.</summary>
    public int remainingBallCount = 200;

    private readonly Dictionary<Engine, Stack<RollBallEntityData>> revivedBalls = [];

    // They take the place of plain balls. When one takes a ball, those after it do not count that ball.
    private readonly BonusBalls roadBombs = new(BallType.RoadBomb);
    private readonly BonusBalls streakBombs = new(BallType.WinningStreakRoadBomb);
    private readonly BonusBalls streakRockets = new(BallType.WinningStreakRoadRocket);
    private readonly BonusBalls streakRocketBombs = new(BallType.WinningStreakRoadRocketBomb);

    public BallMaker GetBallMaker() => ballMaker;

    /// <summary>Whether this road may take a ball. What a revive took back from another road is kept for that road.</summary>
    public bool HasBallFor(Engine engine)
    {
        var keptForOthers = 0;
        foreach (var (road, balls) in revivedBalls)
        {
            if (road == engine && balls.Count > 0)
                return true;

            keptForOthers += balls.Count;
        }

        return remainingBallCount > keptForOthers;
    }

    /// <summary>The next ball for the road whose chain is <paramref name="balls"/>.</summary>
    public RollBallEntityData GetNextBall(List<RollBallEntityData> balls, Engine engine)
    {
        if (customBallList.TryDequeue(out var scripted))
            return Shadowed(scripted);

        if (GetReviveBallArray(engine).TryPop(out var revived))
        {
            remainingBallCount--;
            return revived;
        }

        if (remainingBallCount <= 0)
            return RollBallEntityData.Create(BallType.BaseColor, (int)BaseColorType.Red);

        var number = ballMaker.GetGball() + 1;
        if (ballGenerateHelper.GetRPBalls(number) is { } generated)
            return Shadowed(generated);

        var ball = ballMaker.GetBall(balls);
        remainingBallCount--;
        if (ball.ballType != BallType.BaseColor || ballGenerateHelper.RpBallsAppendCheck(number, ball))
            return Shadowed(ball);

        return roadBombs.CountPlainBall() ?? streakBombs.CountPlainBall() ?? streakRockets.CountPlainBall()
            ?? streakRocketBombs.CountPlainBall() ?? Shadowed(ball);
    }

    /// <summary>The balls that revives have taken back from a road, the next to return on top.</summary>
    public Stack<RollBallEntityData> GetReviveBallArray(Engine engine) =>
        revivedBalls.TryGetValue(engine, out var balls) ? balls : revivedBalls[engine] = new();

    /// <summary>Returns the balls that a revive has pushed off the road's start to the supply.</summary>
    public void ResetReviveBalls(Engine engine)
    {
        while (engine.ballArray is [var rear, ..] && !rear.IsVisible())
        {
            engine.ballArray.RemoveAt(0);
            GetReviveBallArray(engine).Push(rear);
            remainingBallCount++;
        }
    }

    /// <summary>Arms the road-bomb start prop.</summary>
    public void SetRoadBomb() => roadBombs.Arm(StartPropRoadBombs);

    private static RollBallEntityData Shadowed(RollBallEntityData ball)
    {
        ball.isShowShadow = true;
        return ball;
    }

    private void InitCustomBall()
    {
        var colors = CustGameConfigMgr.I.GetCustBallByLevelId(levelConfig.levelNum);
        remainingBallCount -= colors.Count;
        if (colors.Count == 0 && GuideMgr.I.GetGuideById(PairGuideId) is { } pairGuide
            && pairGuide.LevelId == levelConfig.levelNum && !GuideMgr.I.GetGuideIsFinsh(pairGuide.Id))
        {
            colors = [(int)BaseColorType.Red, (int)BaseColorType.Red];
        }

        colors.ForEach(color => customBallList.Enqueue(RollBallEntityData.Create(BallType.BaseColor, color)));
    }

    private void InitWinStreak()
    {
        BonusBalls[] rewards = [streakBombs, streakRockets, streakRocketBombs];
        foreach (var reward in rewards.Take(WinStreakMgr.I.ActivityIsValid() ? WinStreakMgr.GetCurWinIndex() : 0))
            reward.Arm(1);
    }

    /// <summary>Helpful balls of one kind that come a random number of plain balls apart.</summary>
    private sealed class BonusBalls(BallType type)
    {
        private const int MinFirstGap = 10;
        private const int MinLaterGap = 15;
        private const int MaxGap = 20;

        private int remain;
        private int plainBallsToGo;

        public void Arm(int count) => (remain, plainBallsToGo) = (count, RandomUtils.RanInt(MinFirstGap, MaxGap));

        /// <summary>Counts a plain ball, and gives the ball that takes its place when one is due.</summary>
        public RollBallEntityData? CountPlainBall()
        {
            if (remain < 1 || --plainBallsToGo > 0)
                return null;

            remain--;
            plainBallsToGo = RandomUtils.RanInt(MinLaterGap, MaxGap);
            return RollBallEntityData.Create(type, Engine.NoColor);
        }
    }
}
