/*
 * Checks how CollectPearlsMgr fills its two counts, one of which the tasks spend, and how the
 * event dialog pays from them. Give feeds both counts at once, and Open then shows the dialog,
 * which opens due chests by itself while the tasks wait for a tap on the claim button.
 */
namespace Tumbleway.Game.Tests;

public sealed class PearlTests
{
    private static readonly GameSetup Setup = new GameSetup { Level = 71 }.During("CollectPearls");

    private static CollectPearlsMgr Pearls => CollectPearlsMgr.I;

    [Theory]
    [InlineData(3, 4, 7)]
    [InlineData(2, 2, 5)]
    [InlineData(1, 1, 3)]
    public void MoreStarsGiveMorePearlsToBothCounts(int stars, int fewest, int most)
    {
        using var game = TestGame.Start(Setup);
        // Sixty draws let both ends of the range turn up, so the smallest and largest pin it
        // exactly: 4 to 7 for three stars.
        var draws = Enumerable.Range(0, 60).Select(_ => Pearls.CollectForWin(stars)).ToList();
        Assert.Equal((fewest, most), (draws.Min(), draws.Max()));
        Assert.Equal((draws.Sum(), draws.Sum()), (Pearls.GetPearlsCount(), Pearls.GetPearlsTaskCount()));
    }

    [Fact]
    public void DueChestsOpenInTurnAndTheTasksEndTheEventWithEveryChestReached()
    {
        using var game = TestGame.Start(Setup);
        var chests = Pearls.GetCollectPearlsConfigList();
        var table = GameEntry.Resource.Text("DataTables/CollectPearlsTaskConfig.json");
        var tasks = Tables.Parse<CollectPearlsTaskJson>("tasks", table).configs;
        // The sum of what the tasks require is enough to claim them one after another, and it
        // makes the chests due as well.
        Give(tasks.Sum(task => task.Require));
        Pearls.SetFirstOpen();

        Open(game);
        foreach (var chest in chests)
            Assert.Equal(chest.props, game.TakeReward());
        foreach (var task in tasks)
        {
            game.Tap("Common.Claim");
            Assert.Equal(task.props, game.TakeReward());
        }

        Assert.False(game.IsOpen<DialogCollectPearls>());
        Assert.False(Pearls.ActivityIsValid());
        Assert.Equal(0, Pearls.GetPearlsTaskCount());

        game.Restart(TimeSpan.FromDays(14));
        Assert.True(Pearls.ActivityIsValid());
        Assert.DoesNotContain(chests, chest => Pearls.IsFectProRewardById(chest.Id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    [InlineData(2.5f)]
    public void ClosingTheGameWhileAChestOpensStillPaysItOnce(float seconds)
    {
        using var game = TestGame.Start(Setup);
        var (chest, coins) = (Pearls.GetCollectPearlsConfigList()[0], PropData.GetCoin());
        Give(chest.Require);
        Open(game);
        // The game is cut off at once, or 0.8 or 2.5 seconds into the opening; afterwards the
        // coins must be there once and no reward may come up again.
        game.Run(seconds);

        game.Restart();
        Open(game);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(coins + chest.props[0].propNum, PropData.GetCoin());
    }

    private static void Open(TestGame game) => game.Open<DialogCollectPearls>(UIFromEnum.DialogCollectPearls);

    private static void Give(int pearls)
    {
        Pearls.AddPearlsCount(pearls);
        Pearls.AddPearlsTaskCount(pearls);
    }
}
