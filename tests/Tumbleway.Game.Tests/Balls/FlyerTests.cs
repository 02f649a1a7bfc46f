/*
 * Checks the entities that fly from a burst or a bonus to balls on the road: glowworms, split
 * bubbles and rockets. Each test lays a chain whose colour runs are known, launches the flyers,
 * reads their targets where the choice matters, and runs until none are shown. The outcome is then
 * read from the balls' own flags, the score or the shared list of shots.
 */
using static Tumbleway.Tools.TestBoard;

namespace Tumbleway.Game.Tests;

public class FlyerTests : BoardTest
{
    [Fact]
    public void GlowwormsTakeARunEachAndLeaveBareStonesAlone()
    {
        var board = Enter();
        RollBallEntityData[] chain = [.. Row(1, 1), Ball(BallType.StoneBall), .. Row(2, 2, 2)];
        board.Lay(Straight, chain);

        // Three flyers meet two runs, the pair of 1s and the three 2s. After one frame just two
        // may be left, one for each run.
        for (var i = 0; i < 3; i++)
            EntityExtension.ShowRollBallGlowwormEntity(new(GameEntityMgr.GenerateSerialId(), -1, Empty, board.Play));
        board.Game.Frame();
        Assert.Equal([1, 2], Shown<RollBallEntityGlowworm>().Select(flyer => flyer.target!.colorParam).Order());

        board.Game.RunUntil(() => Shown<RollBallEntityGlowworm>().Count == 0);
        Assert.Equal([true, true, false, true, true, true], chain.Select(ball => ball.isEliminated));
        // Five coloured balls score; the stone between the runs is neither removed nor counted.
        Assert.Equal(5 * chain[0].GetBallScore(), GameManager.levelData.score);
    }

    [Fact]
    public void AFlyerWaitsOutsideNormalPlayAndReplacesALostTarget()
    {
        var board = Enter();
        var chain = Row(1, 2);
        board.Lay(Straight, chain);
        EntityExtension.ShowRollBallGlowwormEntity(new(GameEntityMgr.GenerateSerialId(), -1, Empty, board.Play));
        var flyer = Shown<RollBallEntityGlowworm>().Single();

        // Outside NormalPlay the flyer must not move at all, however long the game runs.
        GameManager.levelData.step = LevelStep.Pause;
        board.Game.Run(0.5f);
        Assert.Equal(Empty, flyer.WorldPosition);

        GameManager.levelData.step = LevelStep.NormalPlay;
        // The target goes before the flyer arrives. The flyer must turn to the other ball, which
        // is why both are gone in the end.
        Hit(board, flyer.target!);
        board.Game.RunUntil(() => !flyer.IsShown);
        Assert.All(chain, ball => Assert.True(ball.isEliminated));
    }

    [Fact]
    public void ASplitBubbleWrapsOnlyBarePlainBalls()
    {
        var board = Enter();
        RollBallEntityData[] chain =
        [
            Plain(1), Plain(2, ball => ball.InitIce(1)), Plain(3, ball => ball.SetDisColousBall(9)), Ball(BallType.Bee), Plain(4),
            Ball(BallType.SplitBubble),
        ];
        board.Lay(Straight, chain);

        Hit(board, chain[^1]);
        board.Game.RunUntil(() => Shown<SplitBubbleEntity>().Count == 0);

        // The first and fifth balls are plain and bare, so they are wrapped. The iced one, the one
        // marked by SetDisColousBall and the bee are passed over, and the last entry is the
        // bubble's own ball.
        Assert.Equal([1, 0, 0, 0, 1, 0], chain.Select(ball => ball.splitBubble));
        Assert.True(chain[0].rollEntity!.GetBaseColorDrawEntity()!.baseColorDraw.HasMark(BallMark.SplitBubble));
    }

    [Fact]
    public void ARocketBombSendsItsRocketsToThreeDifferentRuns()
    {
        var board = Enter();
        var bomb = Ball(BallType.WinningStreakRoadRocketBomb);
        RollBallEntityData[] chain = [.. Row(1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3), bomb];
        board.Lay(Straight, chain);

        Hit(board, bomb);
        // Targets are read right after the hit, while the rockets still exist. The chain has three
        // runs of four, and two rockets must not choose the same one.
        var targets = Shown<RollBallEntityWinningStreakRoadRocketBombEntity>().ConvertAll(rocket => rocket.target!);
        Assert.Equal([1, 2, 3], targets.Select(ball => ball.colorParam).Order());

        board.Game.RunUntil(() => Shown<RollBallEntityWinningStreakRoadRocketBombEntity>().Count == 0);
        Assert.All(targets, ball => Assert.True(ball.isEliminated));
        // Three rockets that took just their own targets could not get past six, so each flight
        // has to clear neighbours as well.
        Assert.True(chain.Count(ball => ball.isEliminated) > 6);
    }

    [Fact]
    public void ATwinRocketFliesOffTheWayItPoints()
    {
        var board = Enter();
        var twin = Ball(BallType.WinningStreakRoadRocket);
        board.Lay(Straight, twin);
        // Lets the twin settle on the road, because its angle follows from where it lies.
        board.Game.Run(0.5f);
        var angle = twin.rollEntity!.rocketEntity!.GetAngle();
        Assert.InRange(angle, -33, -29);

        Hit(board, twin);

        // The two shots go in opposite directions, 180 degrees apart. With an angle of -31 they
        // leave at 9 and 189 degrees.
        Assert.Collection(
            GameManager.I.shootedBalls.Values,
            direction => AssertNear(Geometry.Direction(angle + 40), direction.XY()),
            direction => AssertNear(Geometry.Direction(angle + 220), direction.XY()));
    }
}
