/*
 * Takes the player through red ball rooms: collecting balls, joining, being ranked against the
 * room's list and being paid when the result opens. Join does the whole entry, from 24 cached
 * balls to the closed room dialog, and OpenResult shows the outcome. RiggedServer dictates, holds
 * or fails the answers, so that lists can arrive late or in the wrong order.
 */
namespace Tumbleway.Game.Tests;

public sealed class RedBallRoomTests
{
    private readonly RiggedServer server = new();

    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    [Fact]
    public void ARoomIsJoinedWonAndPaidOnceAndTheNextComesTomorrow()
    {
        using var game = TestGame.Start(server.Setup("RedBallRank"));
        Assert.False(Room.ActivityIsValid());
        Join(game);
        Assert.Equal((RedBallRankActivityStatus.Open, 24), (Room.GetStatus(), Room.GetScore()));
        Assert.True(PropData.IsUnLimitLife());

        Room.CreditWin(1000);
        game.Restart(away: TimeSpan.FromHours(1));
        // An hour on, the room has ended but the event stays valid until the prize is taken; after
        // that, new balls bring it back only on the next day.
        Assert.Equal((RedBallRankActivityStatus.End, true), (Room.GetStatus(), Room.ActivityIsValid()));
        Assert.Contains("#1", game.Texts(OpenResult(game)));
        Assert.Equal(Room.GetRankReward(), game.TakeReward());
        game.Tap("btnContinue");
        OpenResult(game);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());

        Room.CacheRedBall(9);
        Assert.False(Room.ActivityIsValid());
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(Room.ActivityIsValid());
    }

    /// <summary>A list of the first room that is answered only once the player has moved on to the next is dropped.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWithoutARowIsNotPaidForAnEarlierWin(bool isAListOfTheFirstRoomLate)
    {
        using var game = TestGame.Start(server.Setup("RedBallRank"));
        server.AnswerList(RiggedServer.RoomList, 3, 2, 1);
        Join(game);
        if (isAListOfTheFirstRoomLate)
        {
            server.Hold(RiggedServer.RoomList);
            // This win sends a list request that is held with the first room's answer of 3, 2, 1.
            // Hold(null) lets later requests through but keeps this one, so Release can deliver it
            // inside the second room.
            Room.CreditWin(1);
            game.Run(0.5f);
            server.Hold(null);
        }

        OpenResult(game);
        game.TakeReward();
        game.Tap("btnContinue");

        game.Clock.Advance(TimeSpan.FromDays(1));
        // All five are ahead of the player's 24 balls and the player has no row, so no prize is
        // due; the first room's list would have shown first place.
        server.AnswerList(RiggedServer.RoomList, 95, 94, 93, 92, 91);
        Join(game);
        server.Release();
        game.Run(0.5f);
        Assert.Equal(95, Room.GetRankList()![0].score);
        Assert.DoesNotContain("#1", game.Texts(OpenResult(game)));
        Assert.Equal((true, false), (Room.IsSettlement(), game.IsOpen<DialogRewardShowFrom>()));
    }

    [Fact]
    public void TwoListsOfOneRoomAnsweredOutOfOrderRankThePlayerByTheNewer()
    {
        using var game = TestGame.Start(server.Setup("RedBallRank"));
        Join(game);
        server.Hold(RiggedServer.RoomList);
        server.AnswerList(RiggedServer.RoomList, 3, 2, 1);
        Room.CreditWin(1);
        game.Run(0.5f);
        server.AnswerList(RiggedServer.RoomList, 95, 94, 93, 92);
        Room.CreditWin(1);
        game.Run(0.5f);

        // The newer list arrives first and puts four players ahead of 24 + 1 + 1 = 26, hence rank
        // 5. The older one comes after it and would make the player first.
        server.ReleaseLast();
        game.Run(0.5f);
        server.Release();
        game.Run(0.5f);
        Assert.Equal((95, 5), (Room.GetRankList()![0].score, Room.GetRank()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("full")]
    public void ARefusedJoinCanBeTriedAgain(string? answer)
    {
        using var game = TestGame.Start(server.Setup("RedBallRank"));
        // A failed request and an answer that is no room must look alike: a tip, status None, and
        // the dialog left open for another tap.
        if (answer == null)
            server.Fail(RiggedServer.RoomJoin);
        else
            server.Answer(RiggedServer.RoomJoin, answer);
        Room.CacheRedBall(24);
        game.Open<DialogRedBallRankStart>(UIFromEnum.DialogRedBallRankStart);
        game.Tap("btnStart");
        Assert.Equal("network anomaly", game.WaitFor<DialogTipMsg>().msg.Text);
        Assert.Equal(RedBallRankActivityStatus.None, Room.GetStatus());

        server.Restore(RiggedServer.RoomJoin);
        game.Tap("btnStart");
        game.TakeReward();
        Assert.Equal(RedBallRankActivityStatus.Open, Room.GetStatus());
    }

    [Fact]
    public void JoiningSkipsTheQueuesLastActForThatOpeningOnly()
    {
        using var game = TestGame.Start(server.Setup("RedBallRank"));
        var ends = 0;
        var queue = new PopExecute { popEndCall = () => ends++ };
        Join(game, queue);
        Assert.Equal(0, ends);

        // Join ended without the queue's end call; popping the emptied queue must make it, so the
        // skip does not stick.
        queue.Clear();
        queue.Pop();
        Assert.Equal(1, ends);
    }

    private static void Join(TestGame game, PopExecute? queue = null)
    {
        // Read before the join, which may set the hint. The help dialog comes up only with the
        // first room and has to be closed before the room's own.
        var isFirstRoom = !Room.GetIsOpenHint();
        Room.CacheRedBall(24);
        game.Open<DialogRedBallRankStart>(UIFromEnum.DialogRedBallRankStart, queue);
        game.Tap("btnStart");
        game.TakeReward();
        game.Run(0.5f);
        Assert.Equal(isFirstRoom, game.IsOpen<DialogRedBallRankHelp>());
        if (isFirstRoom)
            game.Tap("btnClose");
        game.Tap("btnClose");
        Assert.False(game.IsOpen<DialogRedBallRank>());
    }

    private static DialogRedBallRankReward OpenResult(TestGame game) =>
        game.Open<DialogRedBallRankReward>(UIFromEnum.DialogRedBallRankReward);
}
