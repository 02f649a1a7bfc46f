/*
 * Checks that balls taken back by a revive belong to one road, while the count of remaining balls
 * is shared by both roads.
 */
namespace Tumbleway.Game.Tests;

public class SupplyTests
{
    [Fact]
    public void ARoadLeavesAloneWhatAReviveTookBackFromTheOther()
    {
        using var board = new Board("R B", LevelBuilder.Clear().TwoRoads());
        var other = board.Play.engines[1];
        board.Balls.ForEach(ball => ball.SetVisible(false));
        board.Level.ResetReviveBalls(board.Road);
        Assert.Equal((true, false), (board.Level.HasBallFor(board.Road), board.Level.HasBallFor(other)));

        other.CheckClearModeWin();
        board.Road.CheckClearModeWin();
        // Both roads have now made their win check with balls still waiting for one of them, so
        // the level must not count as won.
        Assert.True(board.Play.CanInterrupt);
        board.Level.remainingBallCount++;
        Assert.True(board.Level.HasBallFor(other));
    }
}
