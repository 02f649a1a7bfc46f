/*
 * Covers the shop's packs, its special offer slots, the free video and the weighted draw. The shop
 * tests open the dialog or the home page's shop view, buy through the StoreDriving helpers, which
 * check payout and booking, and then look at which rows and slots are still active. Restarts show
 * what was saved.
 */
namespace Tumbleway.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void EveryPackSellsWhatItsProductHoldsAndRemovedAdsStayRemoved()
    {
        var game = TestGame.Start();
        var shop = OpenShop(game, new(250));
        Assert.Contains("250", game.Texts(shop));
        game.Decline(shop.shopGifts[0].BuyButton());
        // Packs and coin packs are different row types, so both are reduced to a node and its
        // product to share one loop.
        foreach (var (row, sku) in (IEnumerable<(Node, string)>)
            [.. shop.shopGifts.Select(row => (row, row.config.SKU)), .. shop.shopCoinGifts.Select(row => (row, row.config.SKU))])
        {
            game.ScrollTo(row);
            game.Buy(row.BuyButton(), sku);
        }

        // The missing amount the shop was opened with must be gone after the purchases, while the
        // top bar shows the new balance.
        Assert.DoesNotContain("250", game.Texts(shop));
        Assert.Contains($"{PropData.GetCoin()}", game.Texts(shop.TopContent));
        game.ScrollTo(shop.removeAdsItem);
        game.Buy(shop.removeAdsItem.BuyButton(), "vq1_ads_299");
        Assert.False(shop.removeAdsItem.Active);
        game.Tap("btnClose");
        Assert.False(game.IsOpen<DialogShop>());

        game.Restart();
        Assert.False(OpenShop(game).removeAdsItem.Active);
    }

    [Fact]
    public void SpecialOffersAppearByTheirRulesAndGoWhenBought()
    {
        // A running piggy bank activity is not enough: at level 2 no special slot may show.
        var game = TestGame.Start(new GameSetup { Level = 2 }.During("PigBank"));
        Assert.DoesNotContain(OpenShop(game).gamegift, slot => slot.Active);

        game = TestGame.Start(StoreDriving.Veteran.During("PigBank"));
        PigBankMgr.I.AddCollectCount(PigBankMgr.I.GetConfig().Stage1 - PigBankMgr.I.GetCollectCount());
        game.Restart();
        var shop = game.TurnTo<ShopView>();
        var (beginner, daily, bank) = (Slot<ShopBeginnerGift>(shop), Slot<ShopDailyGift>(shop), Slot<ShopPigBankGift>(shop));
        Assert.DoesNotContain("End", game.Texts(beginner));

        game.Buy(beginner.BuyButton(), "vq1_firstgift_299");
        game.Buy(daily.BuyButton(), "vq1_dailygift_699");
        game.Buy(bank.BuyButton(), "vq1_piggybank_99", [new(1, PigBankMgr.I.GetConfig().Stage1)]);
        Assert.IsType<ShopItemAdsFreeGift>(Assert.Single(shop.gamegift, slot => slot.Active));
        // Nobody bought the ad removal itself; it goes because the beginner gift already includes
        // it.
        Assert.False(shop.removeAdsItem.Active);

        game.Tap("btnClose");
        game.Run(1);
        Assert.Null(game.OfferButton<HomeBtnDailyGift>());
        Assert.Null(game.OfferButton<HomeBtnPigBank>());

        game.Restart();
        Assert.Single(OpenShop(game).gamegift, slot => slot.Active);
    }

    [Fact]
    public void TheFreeVideoPaysOnceThoughTheShopPageListensTooAndComesBackAfterTwelveHours()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        var button = Slot<ShopItemAdsFreeGift>(OpenShop(game)).BuyButton();
        game.Tap(button);
        game.SkipVideo();
        Assert.False(game.IsOpen<DialogRewardShowFrom>());

        // The second round shows that watching again starts a new wait.
        for (var round = 0; round < 2; round++)
        {
            game.Tap(button);
            game.WatchVideo();
            Assert.Single(game.Host.Forms.OpenForms.OfType<DialogRewardShowFrom>());
            game.TakeReward();

            // Stops just short of twelve hours, where the button must still be locked; the ten
            // seconds run below carry it over the end.
            game.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(10));
            game.Frame();
            Assert.False(game.CanTap(button));
            game.Run(10);
            Assert.Equal(["Free"], game.Texts(button));
        }
    }

    /// <summary>
    /// Weights count as whole thousandths of their sum. In the second case 1 of 2001 is less than
    /// half a thousandth and gets no share at all; when all weights are zero, the first entry wins
    /// each draw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500, 300, 200 }, new[] { 0.5, 0.3, 0.2 })]
    [InlineData(new[] { 1, 2000 }, new[] { 0.0, 1.0 })]
    [InlineData(new[] { 0, 0 }, new[] { 1.0, 0.0 })]
    public void ADrawFollowsItsWeightsInWholeThousandths(int[] weights, double[] shares)
    {
        const int Draws = 20_000;
        TestGame.Launch();
        var counts = new int[weights.Length];
        for (var i = 0; i < Draws; i++)
            counts[WeightedDraw.Index(weights, weight => weight)]++;

        // Allows 5% of the expected count: a share of 0.5 means 10,000 draws, give or take 500. A
        // share of 0 leaves no tolerance, so a single hit fails.
        Assert.All(shares.Zip(counts), row => Assert.Equal(row.First * Draws, row.Second, row.First * Draws * 0.05));
    }

    private static ShopView OpenShop(TestGame game, ShopOpenConfig? shortage = null) =>
        game.Open<DialogShop>(UIFromEnum.DialogShop, shortage).View;

    /// <summary>
    /// Single also checks that the shop has exactly one slot of this type, active or not.
    /// </summary>
    private static T Slot<T>(ShopView shop) => shop.gamegift.OfType<T>().Single();
}
