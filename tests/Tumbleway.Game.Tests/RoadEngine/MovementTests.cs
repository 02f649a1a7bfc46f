/*
 * Measures how chains move, in whole path units per fixed step. A Board lays a chain from a
 * string, rear ball first, where a number is extra space on top of the normal distance between two
 * touching balls, and Moves steps the game and returns how far one ball went in each step.
 * Board.Balls keeps the balls as they were laid, so an index still means the same ball after
 * others join or leave. Because the amounts are exact, a change to speed, rounding or the order of
 * work within a step shows up here.
 */
namespace Tumbleway.Game.Tests;

[Collection(GarbageCounting.Name)]
public class MovementTests
{
    private static LevelBuilder Speed50 => LevelBuilder.Time(900).Speed(50);

    /// <summary>
    /// The length of the array is also the number of steps run. At speed 50 a normal step is 30
    /// units. Slow skips steps and does not shorten them, and RollBack goes back 80 but stands
    /// still in the first and the eighth step.
    /// </summary>
    [Theory]
    [InlineData(RoadStatusType.Normal, new[] { 30, 30, 30, 30, 30, 30, 30, 30, 30 })]
    [InlineData(RoadStatusType.Slow, new[] { 0, 30, 0, 30, 0, 30, 0, 30, 30 })]
    [InlineData(RoadStatusType.Stop, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(RoadStatusType.RollBack, new[] { 0, -80, -80, -80, -80, -80, -80, 0, -80 })]
    public void EachRoadStatusMovesTheChainByExactAmounts(RoadStatusType status, int[] moves)
    {
        using var board = new Board("R B Y", Speed50);
        board.Level.roadStatus = status;
        Assert.Equal(moves, board.Moves(board.Balls[2], moves.Length));
    }

    /// <summary>
    /// Touching balls are 640 apart, so the start gap is 640 + extraGap. From 600, a push of 10
    /// would leave 590, so the front ball is shoved on until the gap is 640. From 660, a push of 10
    /// just narrows it to 650. Pulling back by 10 takes the front ball along at 660, which still
    /// counts as touching, but at 700 the ball stays and the gap grows to 710.
    /// </summary>
    [Theory]
    [InlineData(-40, 10, 640)]
    [InlineData(20, 10, 650)]
    [InlineData(20, -10, 660)]
    [InlineData(60, -10, 710)]
    public void APushCarriesOnlyWhatTouches(int extraGap, int step, int gapAfter)
    {
        using var board = new Board($"R {extraGap} B");
        board.Road.PushBallFrom(0, step);
        Assert.Equal([gapAfter], board.Gaps);
    }

    [Fact]
    public void AMatchingGapPullsShutFasterAndFasterAndKnocksTheChainBack()
    {
        using var board = new Board("B R 1000 R Y", Speed50);
        board.Road.combo = 1;
        board.Road.CheckBallAttracted();

        // The last pull is the rest of the gap, and the recoil of half the pull starts in the same step.
        Assert.Equal(
            [-60, -70, -80, -90, -100, -110, -120, -130, -140, -100 - 280, -280, -280, -280, 0], board.Moves(board.Balls[3], 14));
        Assert.All(board.Gaps, gap => Assert.Equal(Board.Size, gap));
    }

    [Fact]
    public void AContactThatMakesARunKnocksBackWhatIsBehindItAndLeavesTheFrontStanding()
    {
        using var board = new Board("Y B R R 1000 R G", Speed50);
        board.Road.CheckBallAttracted();
        board.Game.Run(1);
        Assert.Equal("Y B G", board.Chain);
        // Closing the gap makes three R in a row, which vanish. The rear part recoils by 4 * 280 =
        // 1120, while G stays where the contact left it, four ball sizes ahead of B. The gap is
        // therefore 4 * 640 + 1120 = 3680.
        Assert.Equal(Board.Rear - (4 * 280), board.Balls[0].positionInPath);
        Assert.Equal([Board.Size, (4 * Board.Size) + (4 * 280)], board.Gaps);
    }

    /// <summary>
    /// A gap closes from 201 extra units on. Two covered balls match whatever their colours are, a
    /// covered and an open one do not, and a MulticolorParrotBall matches R.
    /// </summary>
    [Theory]
    [InlineData("R 201 R", true)]
    [InlineData("R 200 R", false)]
    [InlineData("R 900 B", false)]
    [InlineData("R+cover 900 B+cover", true)]
    [InlineData("R+cover 900 R", false)]
    [InlineData("MulticolorParrotBall 900 R", true)]
    public void OnlyWideGapsWithMatchingEdgesAttract(string chain, bool closes)
    {
        using var board = new Board(chain);
        board.Road.CheckBallAttracted();
        board.Game.Run(1);
        Assert.Equal(closes, board.Gaps[0] == Board.Size);
    }

    [Fact]
    public void AShortChainEndsAStopAndRollsInQuicklyUntilItIsLongEnough()
    {
        using var board = new Board(level: LevelBuilder.Time(900).StartBalls(16));
        // Balls must remain to be supplied, since the chain is filled up from the rear while it
        // rolls in.
        board.Level.remainingBallCount = 100;
        board.Lay("R B", rearAt: 700);
        board.Step(2);
        Assert.Equal(RoadStatusType.Normal, board.Level.roadStatus);
        Assert.Equal([280, 280], board.Moves(board.Balls[1], 2));
        Assert.True(board.IsPlaying("ball_roll"));

        board.Game.RunUntil(() => !board.Road.isQuickRolling);
        // Balls[1] is the front ball as laid, so its position tells how far the chain has come in
        // when the quick roll ends.
        Assert.InRange(board.Balls[1].positionInPath, 10 * Board.Size, 11 * Board.Size);
        Assert.All(board.Gaps, gap => Assert.Equal(Board.Size, gap));
        board.Step(2);
        Assert.False(board.IsPlaying("ball_roll"));
    }

    [Fact]
    public void AFreeStoneAtTheHeadRollsOffAndIsCollectedWhileAFrozenOneStays()
    {
        using var board = new Board("R StoneBall+ice StoneBall");
        var moves = board.Moves(board.Balls[2], 42);
        // The stone gathers speed from 33 in its first step to 180 in the fortieth and then keeps
        // that pace.
        Assert.Equal((33, 176, 180, 180), (moves[0], moves[38], moves[39], moves[41]));
        Assert.True(board.IsPlaying("egg_roll"));

        board.Game.RunUntil(() => board.Level.collectTargets.ContainsKey(TypeLevelCollectTarget.StoneBall));
        Assert.Equal("R StoneBall+ice", board.Chain);
        Assert.False(board.IsPlaying("egg_roll"));
        Assert.True(board.Play.isStart);
    }

    [Fact]
    public void TheIceBlockFreezesTheRoadOnceForTenSeconds()
    {
        using var board = new Board(level: Speed50);
        board.Lay("R B", board.Road.road.iceBlockPos - 2000);
        var block = board.Road.propIceBlock = new Node();
        board.Play.RoadStatusNormal();
        board.Game.RunUntil(() => !block.Active);
        // The window is 30 units wide, one step at speed 50: the block acts in the first step that
        // brings the front ball within 320 units, half a ball, of it.
        Assert.InRange(board.Road.road.iceBlockPos - board.Balls[1].positionInPath, 291, 320);
        // The hidden block does not act again, so after 499 still steps the chain moves on by a
        // normal 30.
        Assert.Equal([.. new int[499], 30], board.Moves(board.Balls[1], 500));
    }

    [Fact]
    public void ARollingStepAllocatesNothing()
    {
        using var board = new Board("R B Y G R B 900 Y Y G", LevelBuilder.Time(900).TwoRoads().Treasure(new(0, 1.5f)));
        // The second road, the treasure, the extra speed and the buff put more of the step's work
        // under the measurement, and the five steps beforehand keep one-time allocations out of
        // it.
        ChainScript.Lay(board.Play.engines[1], "R B Y");
        CustGameConfigMgr.I.ParseGameCustomConfig(new() { custAddLevelSpeedConfigs = [new() { maxlevel = 9, speed = 1 }] });
        LevelBufMgr.I.SetBuf(LevelBuf.Buf, 1);
        board.Play.RoadStatusNormal();
        board.Step(5);

        var (play, ball, position) = (board.Play, board.Balls[0], 0);
        Assert.Equal(0, Garbage.AllocatedBy(() =>
        {
            // The start is read inside the measured action, so the check below covers the 100
            // steps of its latest run, however often the helper calls it. The 900 units show that
            // the chain really moved meanwhile.
            position = ball.positionInPath;
            for (var step = 0; step < 100; step++)
                play.OnProcedureUpdate(GameHost.FixedStepSeconds);
        }));
        Assert.Equal(position + 900, ball.positionInPath);
    }
}
