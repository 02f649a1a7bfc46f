namespace Tumbleway.Game.Tests;

public class SupplyTests
{
    [Fact]
    public void TheStartPropPutsThreeSpacedRoadBombsInPlaceOfPlainBalls()
    {
        using var board = new Board();
        board.Level.remainingBallCount = 100;
        board.Level.SetRoadBomb();
        var places = Enumerable.Range(1, 100).Where(_ => board.Level.GetNextBall([], board.Road).IsBomb).ToArray();
        Assert.Equal((3, 0), (places.Length, board.Level.remainingBallCount));
        Assert.InRange(places[0], 10, 20);
        Assert.All([places[1] - places[0], places[2] - places[1]], gap => Assert.InRange(gap, 15, 20));
    }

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
        Assert.True(board.Play.CanInterrupt);
        board.Level.remainingBallCount++;
        Assert.True(board.Level.HasBallFor(other));
    }
}
