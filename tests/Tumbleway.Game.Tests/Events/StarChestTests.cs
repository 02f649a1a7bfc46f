/*
 * Tests the star chest and its card dialog, and the star fall. Stars are added through StarBoxMgr,
 * which reports whether the chest is full; the dialog then gives a free pick, one for a video and
 * one for coins, and Collect pays them together. Many tests end the game at a chosen moment, by a
 * crash or an orderly restart, and compare the holdings with those taken earlier, so that a pick
 * is paid exactly once. A chest counts as opened when GetOpenCount moves from 1 to 2.
 */
using System.Globalization;
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class StarChestTests
{
    [Fact]
    public void ThreePicksPayOnceAndTheSurplusStarsStartTheSecondChest()
    {
        using var game = TestGame.Start(Veteran);
        var first = StarBoxMgr.GetCurBoxConfig();
        // The first chest needs 15 stars and the player starts with 12, so 2 more make 14, one
        // short. The next 3 make 17, which fills it and leaves 2 over.
        Assert.False(StarBoxMgr.AddCurStarBoxPro(first.Stars - StarBoxMgr.HeadStart - 1));
        Assert.True(StarBoxMgr.AddCurStarBoxPro(3));
        // Taken before the chest is opened, because afterwards the list belongs to the second
        // chest.
        var table = StarBoxMgr.GetCurRewardConfigList().Select(reward => reward.Prop).ToList();
        var before = Holdings();
        var closings = 0;

        var cards = OpenCards(game, () => closings++);
        game.Tap(cards[0]);
        game.Tap("Common.Free");
        // A skipped video earns no pick, so the button must still be there for a second try.
        game.SkipVideo();
        game.Tap("Common.Free");
        game.WatchVideo();
        game.Tap(cards[1]);
        game.Tap("btnCoin");
        game.Tap(cards[2]);
        game.RunUntil(() => game.FindButton("StarBox.Collect") != null);
        Assert.Null(game.FindButton("btnCoin"));
        game.Tap("StarBox.Collect");
        var won = game.TakeReward();

        Assert.Equal(3, won.Intersect(table).Count());
        // Prop 1 is the coin, and the negative count stands for the price of the third pick.
        AssertGained(before, [.. won, new(1, -DialogStarBoxRewardShow.coinNum)]);
        Assert.Equal((2, 2, 1), (StarBoxMgr.GetCurBoxConfig().Id, StarBoxMgr.GetCurStarBoxPro(), closings));
        Assert.Equal(StarBoxMgr.CardCount, StarBoxMgr.GetCurRewardConfigList().Where(reward => reward.Id == 2).Distinct().Count());
    }

    [Fact]
    public void APlayerShortOfCoinsIsShownTheShopAndCanStillFinish()
    {
        using var game = TestGame.Start(Veteran);
        // Adds the difference, which may be negative, to arrive at exactly 299 coins, too few for
        // the paid pick.
        PropData.AddPropNum(PropItem.Coin, 299 - PropData.GetCoin());
        var cards = OpenCards(game);
        game.Tap(cards[5]);
        game.Tap("Common.Free");
        game.WatchVideo();
        game.Tap(cards[0]);

        game.Tap("btnCoin");
        game.WaitFor<DialogShop>().Close();
        // The refused pick costs nothing, and the two picks already made can still be collected.
        Assert.Equal(299, PropData.GetCoin());
        game.Tap("StarBox.Collect");
        Assert.Equal(2, game.TakeReward().Length);
    }

    [Fact]
    public void AChestKilledBeforeItsFirstPickOpensAgainWithTheSameRewards()
    {
        using var game = TestGame.Start(Veteran);
        StarBoxMgr.AddCurStarBoxPro(StarBoxMgr.GetCurBoxConfig().Stars);
        // Copies the ids before the crash, as the comparison after it must not read the list it is
        // checking.
        var rewards = StarBoxMgr.GetCurRewardConfigList().ConvertAll(reward => reward.Rewardid);
        var before = Holdings();
        OpenCards(game);
        game.Restart(crash: true);

        Assert.Equal(rewards, StarBoxMgr.GetCurRewardConfigList().Select(reward => reward.Rewardid));
        // The chest is still the first: without a pick the stars are not spent and nothing is
        // owed.
        Assert.Equal(1, StarBoxMgr.GetOpenCount());
        AssertGained(before, []);
    }

    /// <summary>
    /// The free pick is the player's once its card turns: the game ending any way after that pays the prize on the card once, and
    /// the chest does not open again to draw anew for the same stars.
    /// </summary>
    [Theory]
    [InlineData("killed")]
    [InlineData("closed")]
    [InlineData("collected")]
    public void TheFreePickFaceUpIsPaidOnceHoweverTheGameEnds(string end)
    {
        using var game = TestGame.Start(Veteran);
        StarBoxMgr.AddCurStarBoxPro(StarBoxMgr.GetCurBoxConfig().Stars - StarBoxMgr.HeadStart);
        // Gives each card a different sum, 100 and upwards, so the number shown on the turned card
        // tells which prize was drawn.
        foreach (var (i, reward) in StarBoxMgr.GetCurRewardConfigList().Index())
            (reward.Reward1, reward.Num1) = ((int)PropItem.Coin, 100 + i);
        var before = Holdings();

        var card = OpenCards(game)[0];
        game.Tap(card);
        // The card has no text until it turns, and from that moment the prize is owed.
        game.RunUntil(() => game.Texts(card).Count > 0);
        var shown = int.Parse(game.Texts(card).Single(), CultureInfo.InvariantCulture);
        if (end == "collected")
        {
            game.Tap("StarBox.Collect");
            Assert.Equal([new((int)PropItem.Coin, shown)], game.TakeReward());
            game.RunUntil(() => !game.IsOpen<DialogRewardShowFrom>());
        }

        game.Restart(crash: end != "closed");
        // After a kill the prize is shown at the next start. After an orderly close it has been
        // paid already, so no dialog may appear.
        if (end == "killed")
            Assert.Equal([new((int)PropItem.Coin, shown)], game.TakeReward());
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        AssertGained(before, [new((int)PropItem.Coin, shown)]);
        Assert.Equal("", SaveU.GetString(OwedRewards.OWEDREWARDS_KEY));
        Assert.Equal((2, 0), (StarBoxMgr.GetOpenCount(), StarBoxMgr.GetCurStarBoxPro()));

        // A second restart would show a prize that was recorded as owed and paid twice.
        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        AssertGained(before, [new((int)PropItem.Coin, shown)]);
    }

    [Fact]
    public void StarsInTheSaveBeyondAnyWinOpenOneChestAndTheNextBeginsShortOfFull()
    {
        using var game = TestGame.Start(Veteran);
        // Added to the 12 stars already held, this would overflow an int, so the sum has to be
        // limited.
        Assert.True(StarBoxMgr.AddCurStarBoxPro(int.MaxValue));

        var card = OpenCards(game)[0];
        game.Tap(card);
        game.RunUntil(() => game.Texts(card).Count > 0);
        game.Tap("StarBox.Collect");
        Assert.Single(game.TakeReward());

        var next = StarBoxMgr.GetCurBoxConfig();
        // The huge surplus is cut to one star below the next chest's demand, so it cannot open a
        // second chest by itself.
        Assert.Equal((2, next.Stars - 1), (StarBoxMgr.GetOpenCount(), StarBoxMgr.GetCurStarBoxPro()));
        Assert.False(StarBoxMgr.AddCurStarBoxPro(int.MinValue));
        Assert.Equal(0, StarBoxMgr.GetCurStarBoxPro());
    }

    [Theory]
    [InlineData("video watched", 2)]
    [InlineData("coins paid", 3)]
    [InlineData("card picked", 3)]
    [InlineData("collected", 3)]
    public void ClosingTheGameAfterPayingForAPickGrantsEveryPickOnce(string lastStep, int picks)
    {
        using var game = TestGame.Start(Veteran);
        StarBoxMgr.AddCurStarBoxPro(StarBoxMgr.GetCurBoxConfig().Stars - StarBoxMgr.HeadStart);
        // Every card holds the same prize, so the number of bombs gained equals the number of
        // picks granted.
        StarBoxMgr.GetCurRewardConfigList().ForEach(reward => (reward.Reward1, reward.Num1) = ((int)PropSkillItem.RoadBomb, 1));
        var before = Holdings();

        var cards = OpenCards(game);
        game.Tap(cards[0]);
        game.Tap("Common.Free");
        game.WatchVideo();
        // The first two cases stop with a pick paid for but no card chosen, and that pick must be
        // granted all the same.
        if (lastStep != "video watched")
        {
            game.Tap(cards[1]);
            game.Tap("btnCoin");
        }

        if (lastStep is "card picked" or "collected")
            game.Tap(cards[2]);
        if (lastStep == "collected")
            game.Tap("StarBox.Collect");
        game.Restart();

        AssertGained(before, [new((int)PropSkillItem.RoadBomb, picks), new(1, picks == 3 ? -DialogStarBoxRewardShow.coinNum : 0)]);
        Assert.Equal((2, 0), (StarBoxMgr.GetOpenCount(), StarBoxMgr.GetCurStarBoxPro()));
    }

    [Fact]
    public void TheChestDialogExplainsItselfOnceBeforeItLeadsToALevel()
    {
        using var game = TestGame.Start(Veteran);
        game.Open<DialogStarTreasureChest>(UIFromEnum.DialogStarTreasureChest);
        // The first tap brings up the explanation; the same button, tapped again once that is
        // dismissed, leads on to the level.
        game.Tap("Common.Continue");
        game.WaitFor<DialogStarBoxHelp>();
        game.TapAnywhere();
        game.Tap("Common.Continue");
        game.WaitFor<DialogLevelStartFrom>();
        Assert.False(game.IsOpen<DialogStarTreasureChest>());
    }

    [Fact]
    public void EachStarFallIsAnnouncedOnceAndUnreadableTextChangesNothing()
    {
        using var game = TestGame.Start(Veteran.During("StarFall"));
        StarFallMgr.I.SetOpenHint();
        StarFallMgr.I.ClickNewTagShow();
        StarFallMgr.I.ParseNetData("{ broken");
        game.Restart();
        Assert.Equal((true, true, false), (StarFallMgr.I.ActivityIsValid(), StarFallMgr.I.IsOpenHint(), StarFallMgr.I.IsNewTagShow()));

        var dialog = game.Open<DialogStarFall>(UIFromEnum.DialogStarFall);
        game.Pass(TimeSpan.FromDays(2));
        Assert.Contains(StringUtils.FormatLocalization("End"), game.Texts(dialog));

        // Seven days after the start the next fall runs, and its tag shows as new although the
        // previous one was marked as seen.
        game.Restart(TimeSpan.FromDays(5));
        Assert.Equal((true, true), (StarFallMgr.I.ActivityIsValid(), StarFallMgr.I.IsNewTagShow()));
    }

    private static List<StarBoxCard> OpenCards(TestGame game, Action? closed = null) =>
        game.Open<DialogStarBoxRewardShow>(UIFromEnum.DialogStarBoxRewardShow, closed).All<StarBoxCard>();
}
