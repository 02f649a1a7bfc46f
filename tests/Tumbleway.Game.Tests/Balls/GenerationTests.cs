/*
 * Checks how a level's settings become a supply of balls: run lengths, insert positions, special
 * kinds, marks, colours and bonus balls. Some tests call the generating helpers directly. The
 * others describe a level with LevelBuilder and let WholeSupply draw it to the end, then count or
 * spell out the result. Where chance is involved they draw many times or accept a range, so a
 * changed sample size also changes how sure a result is.
 */
namespace Tumbleway.Game.Tests;

public class GenerationTests
{
    /// <summary>
    /// The first percentage is for pairs, the second for threes, and so on, and runs are listed
    /// longest first. For 8 balls, 40 percent is 3.2, which gives two pairs and four singles. A
    /// percentage of 200 cannot use more balls than there are: 5 become a run of four and a single.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 50, 50 }, new[] { 3, 3, 2, 2 })]
    [InlineData(8, new[] { 40 }, new[] { 2, 2, 1, 1, 1, 1 })]
    [InlineData(3, new int[0], new[] { 1, 1, 1 })]
    [InlineData(5, new[] { 0, 0, 200 }, new[] { 4, 1 })]
    public void CountsFallIntoRunsByTheirPercentages(int count, int[] percentages, int[] runs) =>
        Assert.Equal(runs, BallGenerateSet.PrLinkCount([count], percentages));

    [Fact]
    public void EachBallGetsItsOwnStretchOfItsSegment()
    {
        using var game = TestGame.Launch();
        // A stretch has at most 25 places, so 400 draws are practically sure to reach both of its
        // ends, and the least and greatest values show its exact bounds.
        var places = Enumerable.Range(0, 400).Select(_ =>
        {
            var set = new BallGenSetDog();
            set.InitPRBallInserts(101, [2, 4], []);
            return set.insertPosSet.ToArray();
        }).ToList();
        // The 101 places split into 0 to 49 for two balls and 50 to 100 for four. The second part
        // gives 12 places to each ball, and the three left over, 62 to 64, stay unused.
        Assert.Equal(
            [(0, 24), (25, 49), (50, 61), (65, 76), (77, 88), (89, 100)],
            Enumerable.Range(0, 6).Select(i => (places.Min(place => place[i]), places.Max(place => place[i]))));
    }

    [Fact]
    public void GeneratedBallsComeOnTopOfTheSupplyAndMarksShareNoBall()
    {
        var balls = WholeSupply(LevelBuilder.Clear(100).Place(BallType.Bee, [100]).With(l =>
        {
            (l.magicBallNums, l.leafBallNums, l.mummyBallNums, l.mummyBallIceSites) = ([3, 0], [4], [4], [25, 25, 25]);
            (l.iceNums, l.iceLayerPros, l.vineBallNums, l.coverBallNums, l.fireflyBallNums) =
                ([10, 0], [30, 10], [10, 0], [10, 0], [5, 0]);
        }));
        // The 100 balls of the supply grow by 3 magic, 4 lava and 4 mummy balls. The bee takes a
        // site within the 100 and adds none.
        Assert.Equal((111, BallType.Bee), (balls.Count, balls[^1].ballType));
        Assert.Equal(3, balls[..60].Count(ball => ball.ballType == BallType.Magic));
        Assert.Equal([0, 0, 0, 0], Of(BallType.LavaBall).Select(ball => ball.cloudsLayer));
        // Each entry of 25 percent covers one of the four mummies, with one, two and three layers
        // of ice in turn. The fourth stays bare.
        Assert.Equal([0, 1, 2, 3], Of(BallType.Mummy).Select(ball => ball.ice).Order());
        // Of ten iced balls, 30 percent get two layers and 10 percent get three, which leaves six
        // with one.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2, 2, 3], Of(BallType.BaseColor).Select(ball => ball.ice).Where(ice => ice > 0).Order());
        // Ten each of ice, vines and covers make 30 wrapped balls if no two marks fall on the same
        // one; an overlap would lower the count.
        Assert.Equal((30, 5), (Of(BallType.BaseColor).Count(ball => ball.IsWrapped), balls.Count(ball => ball.isGlowwormBall)));

        IEnumerable<RollBallEntityData> Of(BallType kind) => balls.Where(ball => ball.ballType == kind);
    }

    [Fact]
    public void PlacedBallsFollowTheirSitesEvenWhenListsAreShortOrClash()
    {
        var level = LevelBuilder.Clear(8).Place(BallType.StoneBall, [1, 2, 5]).Place(BallType.Owl, [2, 7, 3, 8]);
        var balls = WholeSupply(level.With(l =>
        {
            (l.stoneBallNum, l.stoneIceSites, l.birdBallNum) = (9, [2], 3);
            (l.iceBallNum, l.iceBallSites, l.vineBallNum, l.vineBallSites, l.iceNums) = (1, [4], 1, [5], [0]);
            l.ballColorNum = 1;
        }));
        // Sites count from 1. Nine stones are asked for, but there are three sites, and the owl
        // wins site 2, so two stones remain. The first carries two layers of ice from
        // stoneIceSites, and the vine lands on the stone at site 5. With a single colour the plain
        // balls are predictable.
        Assert.Equal("StoneBall+ice+ice Owl R R StoneBall+vine R Owl R", string.Join(' ', balls.Select(ChainScript.Word)));
    }

    /// <summary>
    /// Every copy of the excluded colour is left out, as the row with two 2s shows. When nothing
    /// else remains, the colour itself is returned.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2, new[] { 1, 3 })]
    [InlineData(new[] { 2, 2, 3 }, 2, new[] { 3 })]
    [InlineData(new[] { 1, 2 }, 5, new[] { 1, 2 })]
    [InlineData(new[] { 4 }, 4, new[] { 4 })]
    public void AnotherColourIsDrawnFromThoseThatDifferOrTheColourStays(int[] colours, int except, int[] drawn)
    {
        using var game = TestGame.Launch();
        var seen = Enumerable.Range(0, 200).Select(_ => BallMaker.RandomColorExcept(colours, except)).ToHashSet();
        Assert.Equal(drawn, seen.Order());
    }

    [Fact]
    public void IceMarksWithoutLayerPercentagesHaveOneLayer()
    {
        var balls = WholeSupply(LevelBuilder.Clear(20).With(l => l.iceNums = [3]));
        Assert.Equal([1, 1, 1], balls.Select(ball => ball.ice).Where(ice => ice > 0));
    }

    /// <summary>
    /// Seven chances cover the steps up to a run of eight. At 99 a colour is kept every time until
    /// then, so 2000 balls make 250 runs, exactly 8.0 on average. At 49 the average is close to 2,
    /// and at 0 just above 1.
    /// </summary>
    [Theory]
    [InlineData(99, 8.0, 8.0)]
    [InlineData(49, 1.8, 2.2)]
    [InlineData(0, 1.0, 1.03)]
    public void TheKeepChanceSetsTheLengthOfRuns(int percent, double least, double most)
    {
        var balls = WholeSupply(LevelBuilder.Clear(2000).With(l => l.ballPros = [.. Enumerable.Repeat(percent, 7)]));
        // A new run begins wherever two neighbours differ in colour, and the first run has no such
        // border, hence the 1.
        var runs = 1 + balls.Zip(balls.Skip(1)).Count(pair => pair.First.colorParam != pair.Second.colorParam);
        Assert.InRange((double)balls.Count / runs, least, most);
    }

    [Theory]
    [InlineData(TypeLevel.MainLevel, 60)]
    [InlineData(TypeLevel.ChamPoinShip, 51)]
    public void ABuffScalesTheKeepChancesAndTheChampionshipMakesPairsRarer(TypeLevel kind, int pairChance)
    {
        using var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear().With(l => l.ballPros = [40, 31, 20])));
        var level = LevelManager.CurLevel;
        LevelBufMgr.I.bufJson.configs = [new() { Buffid = 1, Parameters2 = "1.5,0.5" }];
        LevelBufMgr.I.SetBuf(LevelBuf.Buf, 1);
        GameMgr.curTypeLevel = kind;

        // Called for its side effect: it fills the shared BPS table that is checked below. The
        // colour it returns is random and ignored.
        new BallMaker(level).GetBallColor([TestBoard.Plain(1)]);

        // The factors 1.5 and 0.5 turn 40 into 60 and 31 into 15, dropping the fraction. The third
        // chance reuses the last factor, so 20 becomes 10. The championship lowers just the pair
        // chance, from 60 to 51.
        Assert.Equal([pairChance, 15, 10, 0, 0, 0, 0], BallMaker.BPS);
    }

    [Fact]
    public void BonusBallsTakeThePlaceOfPlainOnesAtTheirIntervals()
    {
        var balls = WholeSupply(LevelBuilder.Clear(100), wins: 3, level => level.SetRoadBomb());
        Assert.Equal(100, balls.Count);
        // Three wins in a row bring one bonus ball of each kind, and SetRoadBomb adds three bombs.
        // Order sorts by enum value, so the expected list follows the enum and not the road.
        Assert.Equal(
            [BallType.WinningStreakRoadBomb, BallType.WinningStreakRoadRocket, BallType.WinningStreakRoadRocketBomb,
                .. Enumerable.Repeat(BallType.RoadBomb, 3)],
            balls.Select(ball => ball.ballType).Where(kind => kind != BallType.BaseColor).Order());
        // Positions count from 1, as the intervals do.
        var bombs =
            balls.Index().Where(entry => entry.Item.ballType == BallType.RoadBomb).Select(entry => entry.Index + 1).ToArray();
        Assert.InRange(bombs[0], 10, 20);
        Assert.All([bombs[1] - bombs[0], bombs[2] - bombs[1]], interval => Assert.InRange(interval, 15, 20));
    }

    /// <summary>
    /// Draws a level's whole supply and returns it in the order of drawing. The wins are registered
    /// and prepare has run before the first ball is drawn, so both can affect the result.
    /// </summary>
    private static List<RollBallEntityData> WholeSupply(LevelBuilder file, int wins = 0, Action<LevelData>? prepare = null)
    {
        using var game = TestGame.Start(TestGame.SetupFor(file, new() { Level = 777, Transport = _ => InProcessTransport.Offline }));
        // Clears any buff or debuff, which would scale the keep chances and shift the counts.
        LevelBufMgr.I.SetBuf(LevelBuf.None, -1);
        for (var win = 0; win < wins; win++)
            WinStreakMgr.LevelWin();
        var level = new LevelData(LevelManager.CurLevel) { remainingBallCount = file.Level.totalBallNum };
        prepare?.Invoke(level);
        var road = new Engine(game.Play, new RoadEntityData(0, 1, file.Level.track1!), 0);
        // Each new ball goes to the front, because GetNextBall receives the balls drawn so far and
        // the newest must be at index 0.
        while (level.HasBallFor(road))
            road.ballArray.Insert(0, level.GetNextBall(road.ballArray, road));
        // Undoes the insertion at the front, so index 0 is the first ball drawn. The list is built
        // in full before the game is disposed.
        return [.. Enumerable.Reverse(road.ballArray)];
    }
}
