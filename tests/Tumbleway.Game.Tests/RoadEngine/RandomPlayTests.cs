/*
 * Plays a minute of game time with random shots on a level crowded with special balls, and checks
 * after each frame that no ball is lost, doubled or out of order. PlayAtRandom drives the game and
 * returns a summary of the end state, and AssertSound compares the balls of this frame with those
 * of the frame before through the set called seen. Running a seed twice and comparing the
 * summaries shows that play depends on the seed alone.
 */
namespace Tumbleway.Game.Tests;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void RandomShotsKeepTheChainsSoundAndRepeatWithTheSeed(int seed, bool twoRoads) =>
        Assert.Equal(PlayAtRandom(seed, twoRoads), PlayAtRandom(seed, twoRoads));

    private static string PlayAtRandom(int seed, bool twoRoads)
    {
        var level = (twoRoads ? LevelBuilder.Time(900).TwoRoads() : LevelBuilder.Time(900).Bridge())
            .Speed(30)
            .Treasure(new(0, -1.2f))
            .Place(BallType.StoneBall, [3, 24, 50])
            .Place(BallType.Wood, [9, 44])
            .Place(BallType.Owl, [15, 60])
            .With(l => l.magicBallNums = l.lightningBallNums = l.leafBallNums = l.mummyBallNums = l.dogBallNums = [2, 2])
            .With(l => l.iceNums = l.vineBallNums = l.coverBallNums = l.fireflyBallNums = [2, 2])
            .With(l => l.splitBubbleBallNums = l.disColorChangeBallNums = [2, 2])
            .With(l => (l.discolorBallTime, l.leafBallIceLayerPros) = (2, [50]));
        using var game = TestGame.InLevel(level, new() { Level = 30, Seed = seed });
        // The aim has its own Random, separate from the game's but with the same seed, so both the
        // shots and the game's choices repeat.
        var (play, aim, seen) = (game.Play, new Random(seed), new HashSet<RollBallEntityData>());
        play.levelData.SetRoadBomb();
        for (var frame = 0; frame < 60 * GameHost.FramesPerSecond; frame++)
        {
            if (play.isStart && frame % 15 == 0)
                game.TapCanvas(new(aim.Next(-400, 400), aim.Next(-600, 600)));
            // The pause is ended within the same frame, with dialogs closed and input freed before
            // the revive, so that the rest of the minute is still played.
            if (play.levelData.step == LevelStep.Pause)
            {
                UIMgr.CloseAllDialogUIFrom();
                InputMgr.UnBlock();
                play.ReviveGame();
            }

            game.Frame();
            AssertSound(play, seen);
        }

        // Without a score the shots would have done nothing, and two equal summaries would prove
        // little.
        Assert.True(play.levelData.score > 0);
        return $"{play.levelData.score} {play.levelData.reviveCount} {string.Join(" | ", play.engines.Select(ChainScript.Read))}";
    }

    private static void AssertSound(ProcedureGame play, HashSet<RollBallEntityData> seen)
    {
        // One set serves all roads, so a ball held by two roads, or both in a chain and among the
        // joining or revived balls, makes Add return false.
        var held = new HashSet<RollBallEntityData>();
        foreach (var engine in play.engines)
        {
            var chain = engine.ballArray;
            // Index 0 is the rear. Positions must rise strictly, so two balls on the same spot
            // fail as well.
            for (var i = 1; i < chain.Count; i++)
                Assert.True(chain[i - 1].positionInPath < chain[i].positionInPath, "the chain is out of order");
            foreach (var ball in chain.Concat(engine.inserRoadBallArray).Concat(play.levelData.GetReviveBallArray(engine)))
                Assert.True(held.Add(ball) && ball.HasView, "a ball is held twice, or has lost its view");
        }

        // A ball leaves by being eliminated, by rolling into the hole as a stone, or by being spent on its way in.
        foreach (var gone in seen.Except(held))
            Assert.True(
                !gone.HasView && (gone.isEliminated || gone.IsStoneRollInBall() || gone.roadPoints.Length == 0),
                "a ball was lost");
        // The set is refilled and not replaced, because the caller passes the same one in for the
        // next frame.
        seen.Clear();
        seen.UnionWith(held);
    }
}
