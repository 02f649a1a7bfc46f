/*
 * Fires shots at laid chains and compares the chain that is left, written in the same notation,
 * rear ball first and with layers after a plus sign. Board.Shoot aims at a point given as an
 * offset from one ball. The hit settles where the shot joins, and the joined ball may then
 * complete a run, strip a layer or set off a special ball. The later tests look at single stages
 * of that path: the collision check, the joining, and the delay between clearing a run and its
 * balls leaving.
 */
namespace Tumbleway.Game.Tests;

public class ShotTests
{
    /// <summary>
    /// Distances along the path from the centre of the ball aimed at. The sign decides on which
    /// side of that ball the shot joins.
    /// </summary>
    private const int Ahead = 150;
    private const int Behind = -150;

    /// <summary>
    /// A run may span a gap of 200 but not one of 2000. A vine or bubble ball counts in a run and
    /// loses only that layer, while an iced one does not count. At offset 280 the shot also brushes
    /// the next ball, so the LightningBall goes off and takes Y and the shot with it. A RoadBomb
    /// clears three balls on either side and a WinningStreakRoadBomb two. The Bomb clears G B and B
    /// G but takes just one ice layer and the cover from the two Y.
    /// </summary>
    [Theory]
    // Joining.
    [InlineData("R B Y", "G", 1, Ahead, "R B G Y")]
    [InlineData("R B Y", "G", 1, Behind, "R G B Y")]
    [InlineData("R B Y", "G", 0, Behind, "G R B Y")]
    [InlineData("R B Y", "G", 2, Ahead, "R B Y G")]
    // Runs.
    [InlineData("B R R Y", "R", 1, Ahead, "B Y")]
    [InlineData("B R 200 R Y", "R", 1, Behind, "B Y")]
    [InlineData("B R R 2000 R Y", "R", 1, Behind, "B R Y")]
    [InlineData("B R R+vine Y", "R", 1, Behind, "B R Y")]
    [InlineData("B R R+bubble Y", "R", 1, Behind, "B R Y")]
    [InlineData("B R R+ice Y", "R", 1, Behind, "B R R R+ice Y")]
    // Layers that are hit.
    [InlineData("B R+ice+ice Y", "R", 1, Ahead, "B R+ice R Y")]
    [InlineData("B R+ice Y", "G", 1, Ahead, "B R+ice G Y")]
    [InlineData("B Bee+ice Y", "G", 1, Ahead, "B Bee G Y")]
    [InlineData("B R+cover Y", "G", 1, Ahead, "B R G Y")]
    // Balls that are brushed on the way in.
    [InlineData("G B LightningBall Y P", "R", 1, 280, "G B P")]
    [InlineData("G B Y+cover P", "R", 1, 280, "G B R Y P")]
    // Creatures beside a run.
    [InlineData("B Bee R R MulticolorParrotBall Y", "R", 2, Ahead, "B Y")]
    [InlineData("B StoneBall G G MulticolorParrotBall Y", "G", 2, Ahead, "B StoneBall MulticolorParrotBall Y")]
    [InlineData("B Bee+vine R R Y", "R", 2, Ahead, "B Bee+vine Y")]
    [InlineData("B Magic Magic R R Y", "R", 3, Ahead, "B R R Y")]
    // Balls that go off when hit.
    [InlineData("G B LightningBall Y G", "R", 2, Ahead, "G G")]
    [InlineData("G B LightningBall 100 Y P", "R", 2, Behind, "G Y P")]
    [InlineData("B LavaBall+clouds+clouds Y", "R", 1, Ahead, "B LavaBall+clouds R Y")]
    [InlineData("B LavaBall Y", "R", 1, Behind, "B R Y")]
    [InlineData("P G B Y RoadBomb Y B G R", "R", 4, Ahead, "P R")]
    [InlineData("P G B Y WinningStreakRoadBomb Y B R P", "R", 4, Ahead, "P G R P")]
    [InlineData("P 1000 G B Y+ice+ice Y+cover B G 1000 R", "Bomb", 3, Ahead, "P Y+ice Y R")]
    public void AShotLeavesThisChain(string chain, string shot, int index, int offset, string expected)
    {
        using var board = new Board(chain);
        board.Shoot(shot, index, offset);
        Assert.Equal(expected, board.Chain);
        Assert.All(board.Gaps, gap => Assert.True(gap >= Board.Size));
        // The shot must have ended, neither still joining the chain nor still flying, or the chain
        // read above would be a state in between.
        Assert.Empty(board.Road.inserRoadBallArray);
        Assert.Empty(GameManager.I.shootedBalls);
    }

    [Fact]
    public void AShotBehindTheRearBallPushesNothingAndOneInsideMakesRoom()
    {
        using var board = new Board("R B Y");
        board.Shoot("G", 0, Behind);
        Assert.Equal([Board.Rear - Board.Size, Board.Rear], board.Road.ballArray[..2].Select(ball => ball.positionInPath));

        // Balls[1] is still B although G has joined at the rear, since Balls keeps the order of
        // laying. P therefore goes between B and Y.
        ChainScript.Shoot(board.Road, "P", board.Balls[1].positionInPath + Ahead);
        var moves = board.Moves(board.Balls[2], 12);
        // Y makes room in pushes of up to 128, a fifth of a ball. The last one may overshoot, so
        // the total lies between 640 and 768, while B behind the shot does not move.
        Assert.Contains(128, moves);
        Assert.InRange(moves.Sum(), Board.Size, Board.Size + 128);
        Assert.Equal(Board.Rear + Board.Size, board.Balls[1].positionInPath);
    }

    [Fact]
    public void TheRearmostTouchingBallIsHitButNoneAtTheEntryOrUnderABridge()
    {
        using var board = new Board(level: LevelBuilder.Time(900).Bridge());
        var (road, crossing) = (board.Road, board.Road.road.pathCrosses[0]);
        // Each pair of checks marks a border: balls up to 654 near the entry cannot be hit, nor
        // can one 800 before the crossing on its lower pass, while one unit further out is hit.
        Assert.Equal(-1, HitIndex(654, 654));
        Assert.Equal(0, HitIndex(655, 655));
        Assert.Equal(-1, HitIndex(crossing - 800, crossing - 800));
        Assert.Equal(0, HitIndex(crossing - 801, crossing - 801));

        // R lies at 2000 and B at 2640. The shot at 2600 touches both and is much nearer to B, yet
        // the rear ball's index is returned.
        board.Lay("R B", 2000);
        Assert.Equal(0, road.CheckCollisionUseCenter(road.road.PointAt(2600).Position));

        int HitIndex(int ballAt, int shotAt)
        {
            board.Lay("R", ballAt);
            return road.CheckCollisionUseCenter(road.road.PointAt(shotAt).Position);
        }
    }

    [Theory]
    [InlineData(Ahead, "R G Y")]
    [InlineData(Behind, "R Y")]
    public void AShotWhoseBallVanishesJoinsInFrontButIsLostBehind(int offset, string expected)
    {
        using var board = new Board("R 700 B 700 Y");
        ChainScript.Shoot(board.Road, "G", board.Balls[1].positionInPath + offset);
        // The shot has to be joining already, so that the ball it joins beside vanishes under it.
        // Removed sooner, B would not have been hit at all.
        board.Game.RunUntil(() => board.Road.inserRoadBallArray.Count > 0);
        board.Road.BallSetEliminated(board.Balls[1], 0, 0);
        board.Game.Run(1);
        Assert.Equal(expected, board.Chain);
    }

    [Fact]
    public void ARunStaysFourStepsAndItsRearBallFive()
    {
        using var board = new Board("B R R R Y");
        // Score and colour count change within this call, before the balls leave the chain. Code
        // that counts the balls in the chain in the next steps still finds them.
        Assert.Equal(3, board.Road.ClearBallCheck(2, clear: true, isShootBall: true, 0));
        Assert.Equal(3 * Board.Points(ScoreId.PlainBall), board.Level.score);
        Assert.Equal(3, board.Level.redBallCollectCount);
        board.Step(3);
        Assert.Equal("B R R R Y", board.Chain);
        board.Step();
        Assert.Equal("B R Y", board.Chain);
        board.Step();
        Assert.Equal("B Y", board.Chain);
    }

    [Theory]
    [InlineData(1, BaseBallType.RollBall)]
    [InlineData(2, BaseBallType.ShooterBomb)]
    public void AComboOfFourClimbsTheScaleAndEarnsABombAfterLevelOne(int level, BaseBallType loaded)
    {
        // The shot clears R, and the closing gaps then bring B, Y and G together in turn: four
        // runs of three make the 12 balls scored below. The score also holds three further
        // entries, ids 25 to 27.
        using var board = new Board("P G G Y Y B B R R B Y G R", levelNum: level);
        board.Shoot("R", 7, settle: 5);
        Assert.Equal("P R", board.Chain);
        Assert.Equal(
            ["combo2", "combo3", "combo4", "combo_ve_4"],
            board.Sounds.Where(name => name.StartsWith("combo") && name is not ("combo1" or "combo3Skill")));
        Assert.Equal((12 * Board.Points(ScoreId.PlainBall)) + Enumerable.Range(25, 3).Sum(Board.Points), board.Level.score);
        Assert.Equal(loaded, board.Play.shooter!.curRollEntityData!.GetBaseBallType());
    }

    [Fact]
    public void ABuffTakesEffectWhenItsBallGoesUnlessAnotherIsRunning()
    {
        using var board = new Board("B R R R Y G G G P");
        board.Play.RoadStatusNormal();
        board.Balls[2].SetBallBuffer(RoadStatusType.Slow);
        board.Balls[6].SetBallBuffer(RoadStatusType.RollBack);
        board.Road.ClearBallCheck(2, clear: true, isShootBall: true, 0);
        // Index 6 is still right here because the first run stays in the chain for some steps. The
        // RollBack finds Slow running and is dropped, not queued, so the road returns to Normal
        // after 275 steps.
        board.Road.ClearBallCheck(6, clear: true, isShootBall: true, 0);
        board.Step(274);
        Assert.Equal(RoadStatusType.Slow, board.Level.roadStatus);
        board.Step();
        Assert.Equal(RoadStatusType.Normal, board.Level.roadStatus);
    }
}
