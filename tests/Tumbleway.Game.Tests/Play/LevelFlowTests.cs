/*
 * Takes a running level through play, danger, win, fail, revive and exit, and checks the score,
 * events, sounds and chains that come out. Tests stage their situation on a Board, whose chains
 * stand still until a test sets them rolling, and then run frames until the level reaches the
 * state in question. Only the chain that is left alone uses a plain TestGame, since it needs balls
 * that roll in by themselves. CountWins has to be called before the win it should record, because
 * it hears just the events raised after it subscribes.
 */
namespace Tumbleway.Game.Tests;

public class LevelFlowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClearLevelIsWonOnceWhenRoadsAndSupplyAreEmptyAndPaysTheEmptyRoad(bool twoRoads)
    {
        using var board = new Board("R R", twoRoads ? LevelBuilder.Clear().TwoRoads() : LevelBuilder.Clear());
        var wins = CountWins();
        var roadLength = board.Road.GetPosCount();
        board.Lay("R R", roadLength - 1283 - (3 * 960) - Board.Size - 100);
        // Board parks its chains with Stop, so the road is set to normal for a single step and
        // then stopped again by hand. The balls stay close to where they were laid, and the shot
        // can still find ball 0.
        board.Play.RoadStatusNormal();
        board.Step();
        board.Level.roadStatus = RoadStatusType.Stop;
        board.Level.roadStatusRemainTime = 9;
        Assert.True(board.Play.CanInterrupt);

        // Settling for 0.4 instead of the usual 2 looks at the level just after the third R has
        // cleared the chain, when play can no longer be interrupted.
        board.Shoot("R", 0, settle: 0.4f);
        Assert.False(board.Play.CanInterrupt);
        board.Game.RunUntil(() => !board.Play.IsScreenOpen);
        // Comparing the whole list checks two things at once: the level number, 3 by Board's
        // default, and that the win was announced a single time.
        Assert.Equal([3], wins);
        // The shot ball and the two laid ones count as three plain balls, and the empty road adds
        // 70 + 80 + 90 + 100 = 340. A second road pays too, so with two roads this sum is only a
        // lower bound.
        var runAndFirstRoad = (3 * Board.Points(ScoreId.PlainBall)) + 70 + 80 + 90 + 100;
        Assert.True(twoRoads ? board.Level.score > runAndFirstRoad : board.Level.score == runAndFirstRoad);
    }

    [Fact]
    public void ATimeLevelIsWonByTheClockWhichWaitsForPropsAndPaysTheBallsLeft()
    {
        using var board = new Board("R StoneBall B Y", LevelBuilder.Time(5));
        var wins = CountWins();
        board.Play.SetUsePropItemPause(true);
        // Six seconds are run against a clock of five, so the level would be over here if the prop
        // pause did not hold the clock.
        board.Game.Run(6);
        board.Play.SetUsePropItemPause(false);
        Assert.Equal(LevelStep.NormalPlay, board.Level.step);

        board.Game.RunUntil(() => !board.Play.IsScreenOpen);
        // Four balls are laid but three amounts are paid, each 10 above the last, which makes 240.
        // Unlike the clear level, this one reaches the end of its play screen without a
        // GameLevelWinEvent.
        Assert.Equal(70 + 80 + 90, board.Level.score);
        Assert.Empty(wins);
    }

    [Fact]
    public void ACollectLevelCannotFailWhileItsLastGoalIsInFlight()
    {
        using var board = new Board("Bee R", LevelBuilder.Collect(BallType.Bee, 90));
        var wins = CountWins();
        board.Road.EliminateBallOnce(board.Balls[0], Engine.NoColor);
        // Pushing from index 0 moves the rest of the chain to the end of the road, which would
        // normally fail the level. The Bee has already been eliminated, so play goes on but cannot
        // be interrupted.
        board.Road.PushBallFrom(0, board.Road.GetPosCount());
        Assert.True(board.Play.isStart && !board.Play.CanInterrupt);

        board.Play.CollectDone();
        // The second call stands for a repeated arrival. The two seconds run after the win step
        // leave time for a second event to show up in the list.
        board.Play.CollectDone();
        board.Game.RunUntil(() => board.Level.step == LevelStep.GameWinCalcScore);
        board.Game.Run(2);
        Assert.Single(wins);
    }

    [Fact]
    public void GoalsCompletedAfterAFailWinWhenTheReviveEnds()
    {
        using var board = new Board("Bee R", LevelBuilder.Collect(BallType.Bee, 90));
        var wins = CountWins();
        // The order matters: the chain fails first and the last goal is completed afterwards. The
        // win must then wait, with no event for three seconds, until ReviveGame lets the level go
        // on.
        board.Game.RunChainIntoHole();
        board.Road.EliminateBallOnce(board.Balls[0], Engine.NoColor);
        board.Play.CollectDone();
        board.Game.Run(3);
        Assert.Empty(wins);

        board.Play.ReviveGame();
        board.Game.RunUntil(() => board.Level.step == LevelStep.GameWinCalcScore);
        board.Game.Run(2);
        Assert.Single(wins);
    }

    [Fact]
    public void RevivesOnTwoRoadsGiveEachRoadItsOwnBallsBackInOrderAndOnlyOnce()
    {
        const string First = "R B Y G P Bee R B Y G";
        const string Second = "Y G P";
        using var board = new Board(level: LevelBuilder.Clear().TwoRoads().Speed(50));
        var other = board.Play.engines[1];
        board.Lay(First, 3000);
        // Lay on the board fills its own road only, so the second chain is laid straight onto the
        // other engine.
        ChainScript.Lay(other, Second, 6000);
        board.Play.RoadStatusNormal();
        for (var revive = 1; revive <= 2; revive++)
        {
            board.Game.RunChainIntoHole();
            board.Play.ReviveGame();
            board.Game.RunUntil(() => board.Play.isStart);
            Assert.True(board.Road.ballArray[^1].positionInPath < board.Road.GetPosCount() / 2);
            // First has 10 balls and Second 3. Whatever a revive takes off the roads goes into
            // remainingBallCount, so the two chains and that count must still add up to 13, with
            // some balls yet to return.
            Assert.Equal(13, board.Level.remainingBallCount + board.Road.ballArray.Count + other.ballArray.Count);
            Assert.NotEqual(0, board.Level.remainingBallCount);
        }

        board.Game.RunUntil(() => board.Level.remainingBallCount == 0);
        // Once nothing is left to hand back, both chains must read as they were laid. A ball
        // returned twice, lost, or given to the wrong road would change one of the strings.
        Assert.Equal((First, Second), (board.Chain, ChainScript.Read(other)));
        Assert.All(board.Road.ballArray, ball => Assert.True(ball.IsVisible()));
    }

    [Fact]
    public void AChainLeftAloneWarnsFailsAndRollsOutOnBothRoads()
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(200).TwoRoads().Speed(100));
        var (play, level) = (game.Play, game.Play.levelData);
        Assert.Equal(1, LevelManager.GetCurLevelChallengeCount());
        Assert.All(play.engines, engine => Assert.InRange(engine.ballArray.Count, 16, 18));
        game.RunUntil(() => play.isDangerPos);
        // The minimum picks the road whose front ball is nearest its hole, as one road is enough
        // to raise the warning or end play.
        Assert.InRange(play.engines.Min(ToHole), 9500, 9600);
        game.RunUntil(() => level.step == LevelStep.Pause);
        Assert.InRange(play.engines.Min(ToHole), -10, 50);

        play.GameOver(0);
        game.RunUntil(() => level.step == LevelStep.GameOver);
        Assert.All(play.engines, engine => Assert.Empty(engine.ballArray));
        game.Run(0.5f);
        Assert.DoesNotContain(game.Host.Sound.Playing, sound => sound.Asset.Contains("ball_roll"));

        // The last entry of ballArray is the front ball. The result is 0 when it stands at the
        // road's end and negative once it is past it. An empty chain would throw, so this is not
        // used after the roll-out.
        static int ToHole(Engine engine) => engine.GetPosCount() - engine.ballArray[^1].positionInPath;
    }

    [Theory]
    [InlineData(false, "egg_roll")]
    [InlineData(true, "ball_roll")]
    public void LeavingALevelStopsItsLoops(bool duringRevive, string loop)
    {
        using var board = new Board(duringRevive ? "R B" : "R StoneBall");
        if (duringRevive)
        {
            board.Game.RunChainIntoHole();
            board.Play.ReviveGame();
        }

        board.Step(3);
        Assert.True(board.IsPlaying(loop));
        board.Play.SwitchMenuProcedure();
        board.Game.Run(0.5f);
        Assert.IsType<ProcedureMenu>(board.Game.Procedure);
        Assert.False(board.IsPlaying(loop));
    }

    [Theory]
    [InlineData(PropSkillItem.Hammer, "R B Y G R B Y G R B Y G R B Y G R B", "R B", "")]
    [InlineData(PropSkillItem.RainbowGem, "R B R Y R", "B Y", "R Y")]
    public void APropHoldsPlayWhileItClearsBothRoads(PropSkillItem prop, string chain, string left, string leftOnSecond)
    {
        using var board = new Board(chain, LevelBuilder.Time(900).TwoRoads());
        ChainScript.Lay(board.Play.engines[1], "G R G Y");
        var time = board.Level.remainingTime;
        Assert.True(board.Play.OnClickPropSkillEvent(prop, isGuide: false));
        board.Game.RunUntil(() => !board.Play.GetUsePropItemPause());
        Assert.Equal(time, board.Level.remainingTime);
        board.Game.Run(0.3f);
        Assert.Equal((left, leftOnSecond), (board.Chain, ChainScript.Read(board.Play.engines[1])));
    }

    [Fact]
    public void TheFireBallHoldsPlayUntilItIsFiredAndBurnsThroughTheChain()
    {
        using var board = new Board("R B Y G R B Y G R B Y G");
        Assert.True(board.Play.OnClickPropSkillEvent(PropSkillItem.Cannon, isGuide: false));
        // A second click is refused while the first fire ball is still waiting for its shot.
        Assert.False(board.Play.OnClickPropSkillEvent(PropSkillItem.Cannon, isGuide: false));
        Assert.True(board.Play.useSkillPause);
        board.Game.TapWorld(board.Balls[6].Centre);
        board.Game.Run(2);
        Assert.False(board.Play.useSkillPause);
        // Balls keeps the list as it was laid, so indices hold after balls leave the road. The
        // range covers 4 to 8, two on either side of the tapped ball 6.
        Assert.All(board.Balls[4..9], ball => Assert.True(ball.isEliminated));
    }

    [Fact]
    public void APetSkillWithoutAPetStillEnds()
    {
        using var board = new Board("R");
        var ended = false;
        GameManager.I.PetSkillEffect(default, () => ended = true, isGuide: false);
        // No frame is run in between, so the callback must come before PetSkillEffect returns.
        Assert.True(ended);
    }

    [Fact]
    public void ATreasureBoxAppearsAtASiteOnScreenAndStopsTheShotThatOpensIt()
    {
        var site = new Vector2(0, 2);
        using var board = new Board(
            "R", LevelBuilder.Time(900).With(l => l.treasureSites = [LevelBuilder.Site(9, 0), LevelBuilder.Site(0, 2)]));
        board.Game.RunUntil(() => board.Play.tbEntityData?.tbox is { isOpen: true });
        // Of the two sites only (0, 2) is on screen, so the box has to appear there and not at (9,
        // 0).
        Assert.InRange(Vector2.Distance(site, board.Play.tbEntityData!.tbox!.WorldPosition), 0, 0.001);
        board.Game.TapWorld(site);
        board.Game.Run(0.2f);
        // The reward grows with the index: 1000 for index 0, 2000 for index 1.
        Assert.Equal(1000 * (board.Play.tbEntityData.index + 1), board.Level.score);
        Assert.Empty(GameManager.I.shootedBalls);
    }

    [Theory]
    [InlineData(3, new RoadStatusType[0])]
    [InlineData(30, new[] { RoadStatusType.Slow, RoadStatusType.Stop, RoadStatusType.RollBack })]
    public void UnlockedBuffsKeepAppearingOnBareBalls(int level, RoadStatusType[] kinds)
    {
        using var board = new Board("R+ice Bee B Y G P", levelNum: level);
        var seen = new HashSet<RoadStatusType>();
        for (var second = 0; second < 300; second++)
        {
            board.Game.Run(1);
            // The iced ball and the Bee are not bare, so they must stay Normal in every one of the
            // 300 samples.
            Assert.All(board.Balls[..2], ball => Assert.Equal(RoadStatusType.Normal, ball.bufStatus));
            seen.UnionWith(board.Balls.Select(ball => ball.bufStatus));
        }

        // Order sorts by enum value, so the kinds in the test data must be listed in that order
        // too.
        Assert.Equal([RoadStatusType.Normal, .. kinds], seen.Order());
    }

    private static List<int> CountWins()
    {
        var wins = new List<int>();
        EventMgr.AddEventListener<GameLevelWinEvent>(e => wins.Add(e.level));
        return wins;
    }
}
