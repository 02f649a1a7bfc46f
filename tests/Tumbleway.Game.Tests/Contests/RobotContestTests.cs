/*
 * Follows the candy and medal contests from their opening dialogs to the payout after their end,
 * and checks that gifts and rank rewards are given once, even if the game is closed or a dialog
 * reopened midway. Points are credited directly on the managers, RestartAfterEnd moves past the
 * contest's end, and opening the contest dialog then settles it. Places are made predictable
 * either by dictating the server's list or by retiring the robots.
 */
namespace Tumbleway.Game.Tests;

public sealed class RobotContestTests
{
    private readonly RiggedServer server = new();

    private static CandyContestMgr Candy => CandyContestMgr.I;

    private static MedalContestMgr Medal => MedalContestMgr.I;

    [Fact]
    public void TheCandyContestIsJoinedOnceAndPaysItsRankOnceAfterItsEnd()
    {
        using var game = TestGame.Start(server.Setup("CandyContest"));
        var pops = 0;
        game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint, new PopExecute { popEndCall = () => pops++ });
        game.Tap("btnJoin");
        Assert.Equal([new PropConfig(3, 30)], game.TakeReward());
        game.WaitFor<DialogCandyContest>();
        // The pop-up queue goes on only when the contest dialog closes, not when the opening
        // dialog gives way to it.
        Assert.Equal(0, pops);
        game.Tap("btnClose");
        Assert.Equal(1, pops);

        game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint);
        game.Tap("btnClose");
        Assert.False(game.IsOpen<DialogRewardShowFrom>());

        Candy.CreditWin(5000);
        // Robots gain when the player does, so they are set to zero after the win is credited; the
        // other order would let them score again.
        Candy.GetCandyRobotList().ForEach(Retire);
        game.RestartAfterEnd(Candy);
        var coins = PropData.GetCoin();
        game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        Assert.Equal(Candy.GetRankRewardByRank(1).props, game.TakeReward());
        Assert.False(Candy.ActivityIsValid());

        game.Restart();
        game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(coins + Candy.GetRankRewardByRank(1).props.Coins(), PropData.GetCoin());
    }

    [Fact]
    public void ClosingTheGameOnTheOpeningDialogStillGivesTheJoiningGift()
    {
        using var game = TestGame.Start(server.Setup("CandyContest"));
        game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint);
        game.Restart();
        // The gift is granted as the dialog opens, so it survives a close before any tap.
        Assert.True(Candy.IsClaimOpenHintReward());
        Assert.True(PropData.IsUnLimitLife());
    }

    [Fact]
    public void ReopeningWhileTheListIsAwaitedAndThenClosingTheGamePaysOnce()
    {
        using var game = TestGame.Start(server.Setup("CandyContest"));
        Candy.AddCollectCandyCount(100);
        // Eleven others with 900 points put the player 12th, a place that the last reward entry
        // covers.
        server.AnswerList(RiggedServer.ContestList, Enumerable.Repeat(900, 11));
        game.RestartAfterEnd(Candy);
        var coins = PropData.GetCoin();

        // Holding the list keeps both openings waiting for an answer; once it is released, they
        // must together pay one reward.
        server.Hold(RiggedServer.ContestList);
        game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        game.Tap("btnClose");
        var dialog = game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        Assert.True(dialog.All<LoadingMarker>().Single().IsLive);
        server.Release();
        game.Run(0.5f);

        game.Restart();
        Assert.Equal(coins + Candy.json.configs[^1].props.Coins(), PropData.GetCoin());
        Assert.False(Candy.ActivityIsValid());
    }

    [Fact]
    public void AnUnpaidRankIsSettledWithoutAReward()
    {
        using var game = TestGame.Start(server.Setup("CandyContest"));
        Candy.AddCollectCandyCount(1);
        // As many players lead as the last paid rank, so the player lands on the first unpaid one.
        // The event stays valid until the dialog has settled it.
        server.AnswerList(RiggedServer.ContestList, Enumerable.Repeat(900, Candy.GetLastRank()));
        game.RestartAfterEnd(Candy);
        Assert.True(Candy.ActivityIsValid());

        var dialog = game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        Assert.False(dialog.All<RankBoard>().Single().selfItem.box.Active);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.False(Candy.ActivityIsValid());
    }

    [Fact]
    public void TheMedalContestRanksThePlayerOnceItsChestIsClaimedAndPaysOnce()
    {
        using var game = TestGame.Start(server.Setup("MedalContest"));
        var pops = 0;
        var queue = new PopExecute { popEndCall = () => pops++ };
        Medal.CreditWin(15);
        var opening = game.Open<DialogMedalContestOpenHint>(UIFromEnum.DialogMedalContestOpenHint, queue);
        Assert.Contains("15/16", game.Texts(opening));
        Assert.True(opening.All<RewardBox>().Single().IsBubbleShown);
        // Fifteen medals bring no rank while the chest is unclaimed, so the cached rank still
        // reads 150.
        Assert.Equal(150, Medal.GetCacheRank());
        game.Tap("btnClose");
        Assert.Equal((1, false), (pops, game.IsOpen<DialogMedalContest>()));

        Medal.CreditWin(1);
        game.Open<DialogMedalContestOpenHint>(UIFromEnum.DialogMedalContestOpenHint, queue);
        Assert.Equal(Medal.GetTaskProps(), game.TakeReward());
        // With the chest claimed, closing leads on to the ranking, and the queue waits for that to
        // close as well: pops stays 1, then becomes 2.
        game.Tap("btnClose");
        var list = game.WaitFor<DialogMedalContest>();
        game.RunUntil(() => list.All<RewardBox>().Exists(chest => chest.IsBubbleShown));
        Assert.Equal(1, pops);
        game.Tap("btnClose");
        Assert.Equal(2, pops);

        Medal.CreditWin(500);
        Medal.GetMedalRobotList().ForEach(Retire);
        game.RestartAfterEnd(Medal);
        game.Open<DialogMedalContest>(UIFromEnum.DialogMedalContest);
        Assert.Equal(Medal.GetRankRewardByRank(1).props, game.TakeReward());
        game.Tap("btnClose");
        game.Open<DialogMedalContest>(UIFromEnum.DialogMedalContest);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
    }

    [Fact]
    public void MedalsWithoutTheChestAreLostAtTheEnd()
    {
        using var game = TestGame.Start(server.Setup("MedalContest"));
        Medal.CreditWin(200);
        // Two hundred medals are more than the chest's 16, but while it is unclaimed there is
        // nothing to settle, so the event is over at once.
        game.RestartAfterEnd(Medal);
        Assert.False(Medal.ActivityIsValid());
    }

    /// <summary>Takes a robot out of the race, so that the player's place does not depend on its luck.</summary>
    private static void Retire(RankRobot robot)
    {
        robot.score = 0;
        // Saved because the restart that follows would otherwise bring the old score back.
        RankRobot.SaveData(robot);
    }
}
