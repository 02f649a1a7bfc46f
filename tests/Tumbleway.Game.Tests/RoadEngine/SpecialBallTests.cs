/*
 * Covers what special balls do when they are hit, blasted or cleared, and what the props do to a
 * chain. Most tests lay a chain on a Board, call one effect on the road or the play directly, let
 * the game run briefly because cleared balls leave with a delay, and read the chain that is left.
 * Flying bombs and rockets live in lists of GameManager.I and not in the chain, so they are
 * checked there.
 */
namespace Tumbleway.Game.Tests;

public class SpecialBallTests
{
    /// <summary>
    /// Each layer takes one blast and the ball itself at least one more: R with four layers needs
    /// five, and a LavaBall with two clouds needs three.
    /// </summary>
    [Theory]
    [InlineData("Bee", 1)]
    [InlineData("Magic", 1)]
    [InlineData("DogBall", 2)]
    [InlineData("OctopusBall", 2)]
    [InlineData("Owl", 2)]
    [InlineData("Wood", 2)]
    [InlineData("ButterflyBall", 3)]
    [InlineData("LavaBall+clouds+clouds", 3)]
    [InlineData("R+ice+ice", 3)]
    [InlineData("R+ice+cover+vine+bubble", 5)]
    public void ABallTakesSoManyBlasts(string word, int blasts)
    {
        using var board = new Board(word);
        var ball = board.Balls[0];
        for (var blast = 0; blast < blasts; blast++)
        {
            Assert.False(ball.isEliminated);
            // A radius of 0 at the ball's own centre still reaches that ball, and the result
            // counts it even when it loses just a layer.
            Assert.Equal(1, board.Play.EliminateCircleZone(ball.Centre.X, ball.Centre.Y, 0));
        }

        board.Game.Run(0.2f);
        Assert.Equal("", board.Chain);
    }

    [Fact]
    public void AShotRoadBombScoresBothBlastsButOneCaughtInABlastOnlyTheInner()
    {
        // With 300 extra units the neighbours are 940 from the bomb's centre, out of reach of the
        // inner blast. Only the hit by a shot sets off the outer one, which is why B and Y survive
        // in the second half.
        using var board = new Board("B 300 RoadBomb 300 Y");
        board.Shoot("R", 1);
        Assert.Equal(("", 10 + 30), (board.Chain, board.Level.score));

        board.Lay("B 300 RoadBomb 300 Y");
        board.Road.EliminateBallOnce(board.Balls[1], Engine.NoColor);
        board.Game.Run(0.2f);
        Assert.Equal("B Y", board.Chain);
    }

    [Theory]
    [InlineData(10, BaseBallType.ShooterBomb, 2.24f)]
    [InlineData(11, BaseBallType.ShooterBomb, 1.792f)]
    [InlineData(11, BaseBallType.Pet2Bomb, 1.6f)]
    public void ABombFromTheCannonClearsACircleWhereItFirstTouches(int level, BaseBallType kind, float reach)
    {
        using var board = new Board("R B Y G R B Y G R B Y G R B Y G", levelNum: level);
        // The pet's bomb has a base reach of 1.6, to which the current pet's own distance is
        // added.
        reach += kind == BaseBallType.Pet2Bomb ? PetMgr.I.GetPetSkillDistanceByPetId(PetMgr.I.GetCurPetId()) : 0;
        board.Play.shooter!.ReplaceCurrentBallNoAnimation(kind);
        var bomb = board.Play.shooter.curRollEntity!;
        board.Game.TapWorld(board.Balls[6].Centre);
        // The bomb stops being shown where it goes off, so its position from then on is the centre
        // of the circle.
        board.Game.RunUntil(() => !bomb.IsShown);
        // This comes first because the comparison below would also hold if the bomb had missed and
        // no ball were in reach.
        Assert.Contains(board.Balls, ball => ball.isEliminated);
        Assert.All(board.Balls, ball => Assert.Equal(Vector2.Distance(bomb.Position, ball.Centre) <= reach, ball.isEliminated));
    }

    [Fact]
    public void AColourChangingBallWaitsAnExtraSecondAtFirstAndNeverRepeatsItsColour()
    {
        // With two colours in the level, a change that may not repeat the colour has one possible
        // result, which makes the test certain.
        using var board = new Board("R", LevelBuilder.Time(900).Colors(2));
        board.Balls[0].SetDisColousBall(2);
        // The period is 2 seconds, but the first change comes after 3. The checks fall at 2.9,
        // 3.1, 4.9 and 5.1 seconds, just before and after the changes at 3 and 5.
        foreach (var (seconds, chain) in new[] { (2.9f, "R"), (0.2f, "B"), (1.8f, "B"), (0.2f, "R") })
        {
            board.Game.Run(seconds);
            Assert.Equal(chain, board.Chain);
        }

        // With red as the only colour left there is nothing to change to, and the ball must keep
        // its own when the next change falls due.
        GameManager.levelConfig.ballBaseColors = [(int)BaseColorType.Red];
        board.Game.Run(2.1f);
        Assert.Equal("R", board.Chain);
    }

    [Fact]
    public void AStartBombShowsItsPointsWhereItGoesOff()
    {
        using var board = new Board("R B Y G R B Y");
        board.Shoot("Bomb", 3, settle: 0.05f);
        var blast = board.Balls[3].Centre;
        var points = board.Game.Host.Forms.Get<GameScoreUIItem>()!;
        Assert.True(Vector2.Distance(points.WorldPosition, blast) < RollBallData.BALL_SIZE, $"{points.WorldPosition} is far from {blast}");
    }

    [Fact]
    public void ABombBehindTheRoadsStartCanStillGoOff()
    {
        using var board = new Board("RoadBomb");
        // This puts the bomb at position -500, where the road has no point to look up.
        board.Balls[0].MoveInPath(-Board.Rear - 500);
        Assert.Equal(1, board.Road.BombBoom(board.Balls[0], 0));
    }

    [Fact]
    public void ABurstCaskClearsBothRoadsAroundIt()
    {
        using var board = new Board("Wood", LevelBuilder.Time(900).TwoRoads());
        var (cask, other) = (board.Balls[0], board.Play.engines[1]);
        // The R is laid at the point of the other road nearest to the cask and the B 5000 units
        // and a ball further on. That only B stays shows both that the burst crosses roads and
        // that its reach ends.
        var nearest = other.road.roadPoints.Index().MinBy(point => Vector2.Distance(point.Item.Position, cask.Centre)).Index;
        ChainScript.Lay(other, "R 5000 B", nearest);
        board.Road.ClearBallCompletely(cask);
        board.Game.Run(0.2f);
        Assert.Equal("B", ChainScript.Read(other));
    }

    [Theory]
    [InlineData("R+glowworm", 1)]
    [InlineData("SplitBubble", 3)]
    [InlineData("WinningStreakRoadRocketBomb", 3)]
    public void ABallReleasesFlyersThatFindTheChain(string word, int flyers)
    {
        // No two neighbours have the same colour, so the row holds no run that could clear by
        // itself and explain the change.
        const string Rest = "B Y G P B Y G P B Y G P";
        using var board = new Board($"{word} 2000 {Rest}");
        board.Road.EliminateBallOnce(board.Balls[0], Engine.NoColor);
        Assert.Equal(flyers, GameManager.I.gameFlyBombList.Count);
        board.Game.Run(8);
        Assert.NotEqual(Rest, board.Chain);
        Assert.DoesNotContain(word, board.Chain);
    }

    [Fact]
    public void AHitRocketBallFiresTwoRocketsApartAndTheyAreDroppedOffScreen()
    {
        using var board = new Board("WinningStreakRoadRocket");
        board.Shoot("R", 0, settle: 0.05f);
        Assert.Equal("", board.Chain);
        // Two velocities that add up to zero are equal and opposite, whatever direction the
        // rockets take.
        Assert.True(GameManager.I.shootedBalls.Values.ToArray() is [var first, var second] && (first + second).Length() < 1e-5);
        board.Game.Run(3);
        Assert.Empty(GameManager.I.shootedBalls);
    }

    /// <summary>
    /// Plain stones in front are passed over and not counted, but an iced one counts as one of the
    /// eight and loses just its ice. Ice does not save a colour ball: B with two layers goes at
    /// once. The hammer reaches across a gap of 3840 units, six balls, but not one of 3841.
    /// </summary>
    [Theory]
    [InlineData("P R B Y G R B+ice+ice Y ButterflyBall StoneBall+ice", 8, "P R StoneBall")]
    [InlineData("P R B Y G R B Y G StoneBall StoneBall", 8, "P StoneBall StoneBall")]
    [InlineData("P 3840 R B", 3, "")]
    [InlineData("P 3841 R B", 2, "P")]
    public void TheHammerClearsUpToEightBallsBehindTheStones(string chain, int taken, string expected)
    {
        using var board = new Board(chain);
        Assert.Equal(taken, board.Road.GamePropEffectHammer());
        board.Step(5);
        Assert.Equal(expected, board.Chain);
    }

    /// <summary>
    /// In the first chain R and Bee tie at two and Bee wins, while in the second three R beat two
    /// Bee. Stones are never chosen, however many there are. B and R tie in the third chain, and
    /// the colour nearer the rear is taken.
    /// </summary>
    [Theory]
    [InlineData("R Bee B R Bee", new[] { 1, 4 })]
    [InlineData("R Bee R R Bee", new[] { 0, 2, 3 })]
    [InlineData("StoneBall StoneBall StoneBall B R R B", new[] { 3, 6 })]
    [InlineData("StoneBall", new int[0])]
    public void TheRainbowChoosesTheCommonestAndSpecialBallsWinTies(string chain, int[] chosen)
    {
        using var board = new Board(chain);
        Assert.Equal(chosen, board.Road.GamePropEffectRainbow().Select(ball => board.Balls.IndexOf(ball)));
    }
}
