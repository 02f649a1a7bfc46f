/*
 * Checks what the player sees of balls and bridges by looking through the nodes that a running
 * board shows. Each test enters a board of its own, from a built level or with balls laid on the
 * road by hand. It then hits, moves or changes a ball and compares the live nodes, their pictures
 * and their places with what is expected. Where a view follows a ball with a delay, the game has
 * to run for a moment before the check.
 */
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Game.Tests;

public class BallViewTests : BoardTest
{
    [Fact]
    public void EveryKindAndLayerThatALevelFileCanHoldIsShown()
    {
        // The placed kinds stand on even sites, and iceBallSites, vineBallSites and coverBallSites
        // name 3, 5 and 7 between them.
        var level = LevelBuilder.Clear(24).StartBalls(40)
            .Place(BallType.Bee, [2]).Place(BallType.StoneBall, [4]).Place(BallType.DogBall, [6]).Place(BallType.OctopusBall, [8])
            .Place(BallType.MulticolorParrotBall, [10]).Place(BallType.ButterflyBall, [12])
            .Place(BallType.Owl, [14]).Place(BallType.Wood, [16])
            .With(file =>
            {
                (file.iceBallNum, file.iceBallSites, file.iceBallsSites) = (1, [3], [2]);
                (file.vineBallNum, file.vineBallSites, file.coverBallNum, file.coverBallSites) = (1, [5], 1, [7]);
                file.lightningBallNums = file.leafBallNums = file.magicBallNums = [1, 0];
                file.splitBubbleBallNums = file.mummyBallNums = [1, 0];
                file.totalBallNum = 40;
            });

        Enter(level);

        Type[] views =
        [
            typeof(RollBallBaseColorDrawEntity), typeof(RollBallBeeDrawEntity), typeof(RollBallStoneDrawEntity),
            typeof(RollBallDogDrawEntity), typeof(RollBallOctopusDrawEntity), typeof(RollBallMutilColorParrotDrawEntity),
            typeof(RollBallButterFlyEntity), typeof(RollBallOwlEntity), typeof(RollBallWoodDrawEntity), typeof(RollBallLavaDrawEntity),
            typeof(RollBallLightningDrawEntity), typeof(RollBallMagicDrawEntity), typeof(RollBallSplitBubbleDrawEntity),
            typeof(RollBallBaseDrawEntity), typeof(RollBallEntityIce), typeof(RollBallEntityDrawVine), typeof(RollBallEntityDrawCover),
        ];
        // Types are compared exactly, so a view of a derived type does not stand in for its base.
        // A failure lists the missing views, while views beyond the list are ignored.
        Assert.Empty(views.Except(Shown<Entity>().Where(entity => entity.IsLive).Select(entity => entity.GetType())));
    }

    [Theory]
    [InlineData(BallType.ButterflyBall, "bg1 butterFly bg2", "bg1 butterFly bg3", "butterFly2")]
    [InlineData(BallType.DogBall, "dog1", "dog2")]
    [InlineData(BallType.OctopusBall, "Octopus1", "Octopus2")]
    [InlineData(BallType.Owl, "sp1", "sp2")]
    [InlineData(BallType.Wood, "rollTexture1 mask1", "rollTexture1 mask2")]
    [InlineData(BallType.LavaBall, "Lava yun3", "Lava yun2", "Lava yun1")]
    public void ABallShowsEachHitThatItSurvivesAndItsViewGoesWithIt(BallType kind, params string[] states)
    {
        // Each string after the kind is one look, checked before the hit that ends it. A butterfly
        // ball has three, so it must survive two hits and lose its view after the third.
        var board = Enter();
        var ball = Ball(kind, dress: each => each.InitClouds(kind == BallType.LavaBall ? 2 : 0));
        board.Lay(Straight, ball);
        var view = Shown<RollBallBaseDrawEntity>().Single();

        foreach (var state in states)
        {
            Assert.False(ball.isEliminated);
            // The names are those of the view's active direct children, in child order.
            Assert.Equal(state, string.Join(' ', view.View.Children.Where(part => part.Active).Select(part => part.Name)));
            Hit(board, ball);
        }

        board.Game.Run(0.3f);
        Assert.False(view.IsShown);
    }

    [Fact]
    public void LayersComeOffOneAHitFromTheOutside()
    {
        var board = Enter();
        // One cover, four ice and one vine take six hits to clear, which gives the seven looks
        // below. Ice 4 and ice 3 share a picture, so "ice3 vine" comes twice.
        var ball = Plain(1, each => (each.cover, each.ice, each.vine) = (1, 4, 1));
        board.Lay(Straight, ball);

        foreach (var expected in (string[])["ice3 cover vine", "ice3 vine", "ice3 vine", "ice2 vine", "ice1 vine", "vine", ""])
        {
            // Sprites are looked up afresh after every hit. Their names come in node order, not in
            // the order of removal: the cover goes first though ice3 is listed before it.
            var layers = ball.rollEntity!.All<Sprite>().Where(sprite => sprite.IsLive && sprite.Picture!.Name.Contains("Layers/"));
            Assert.Equal(expected, string.Join(' ', layers.Select(sprite => Path.GetFileNameWithoutExtension(sprite.Picture!.Name))));
            Hit(board, ball);
        }
    }

    [Fact]
    public void AMagicBallSwapsItsViewForAColourBallAndAPlainBallWearsOneItemAtMost()
    {
        var board = Enter();
        // The second ball gets both flags, of which only the glowworm may show as a mark.
        var (magic, laden) = (Ball(BallType.Magic), Plain(1, ball => ball.isGlowwormBall = ball.isApplyCollectCandy = true));
        board.Lay(Straight, magic, laden);

        magic.SetBallType(BallType.BaseColor, 4);

        Assert.Empty(Shown<RollBallMagicDrawEntity>());
        Assert.Same(GameResManager.GetRollBallTextureByBallType(4), magic.rollEntity!.All<RollingBall>().Single().Emblem);
        var looks = laden.rollEntity!.GetBaseColorDrawEntity()!.baseColorDraw;
        Assert.Equal([BallMark.Glowworm], Enum.GetValues<BallMark>().Where(looks.HasMark));
    }

    [Fact]
    public void ABallRollsWithItsRoadAndIsOutOfSightBeforeTheStart()
    {
        var board = Enter();
        var (ball, bee) = (Plain(1), Ball(BallType.Bee));
        board.Lay(9000, ball, bee);
        var (entity, sphere) = (ball.rollEntity!, ball.rollEntity!.All<RollingBall>()[0]);
        board.Game.Run(0.05f);
        var roll = sphere.Roll;

        MoveTo(9160);
        // 160 positions along the road make a quarter turn. The remainder is taken because Roll
        // starts again from 0 after a full turn.
        Assert.Equal((roll + 0.25f) % 1, sphere.Roll, 3);
        AssertNear(board.Road.road.roadPoints[9160].Position, entity.WorldPosition);
        // The rolling ball turns with the road's direction here, whereas the bee's view stays
        // upright.
        Assert.InRange(sphere.WorldRotation, -90, -45);
        Assert.Equal(0, Shown<RollBallBeeDrawEntity>().Single().WorldRotation, 3);

        // Position 0 is the first visible one, so both sides of that limit are tried.
        MoveTo(-1);
        Assert.False(ball.IsVisible());
        MoveTo(0);
        Assert.True(ball.IsVisible());

        void MoveTo(int position)
        {
            // MoveInPath takes a distance, so the target is turned into a difference, which is
            // negative on the way back from 9160 to -1. The short run then lets the view catch up.
            ball.MoveInPath(position - ball.positionInPath);
            board.Game.Run(0.05f);
        }
    }

    [Fact]
    public void ABridgeLiesBetweenTheBallsOverItAndThoseUnderIt()
    {
        var board = Enter(LevelBuilder.Clear(100).Bridge());
        var road = board.Road.road;
        var bridge = Shown<RoadEntity>().Single().roadDraw.Bridges.First(each => each.Active);

        AssertNear(new(1.5f, 3), bridge.WorldPosition, 0.1f);
        // InRange wants the lower bound first, so this also requires that the ball 1000 before the
        // backward crossing has no greater depth than the one 1000 past the other crossing.
        Assert.InRange(bridge.WorldZ, DepthAt(road.pathCrossesBackward[0] - 1000), DepthAt(road.pathCrosses[0] + 1000));

        // Lays a new ball at the position and reads its depth, so both balls are on the board by
        // the time the range is checked.
        float DepthAt(int position)
        {
            var ball = Plain(1);
            board.Lay(position, ball);
            return ball.rollEntity!.WorldZ;
        }
    }
}
