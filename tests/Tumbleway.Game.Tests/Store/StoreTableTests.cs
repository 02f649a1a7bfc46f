/*
 * Checks the store's tables from two sides. The first test starts a game, gathers the offers of
 * its store managers into one list and compares that list with the reward lookup and both product
 * lists. The second edits a packaged table's text and expects the parser to refuse it with a
 * message that names the table and the fault. Neither test changes the files on disk.
 */
namespace Tumbleway.Game.Tests;

public sealed class StoreTableTests
{
    [Fact]
    public void TheProductListsMirrorEveryOfferAndDearerPacksAreBetterValue()
    {
        TestGame.Start();
        var (gifts, chains) = (GiftMgr.I, new[] { LinkPackMgr.I.Chain, LinkPackMgr.I.Chain2 });
        // Each source is flattened to a SKU with its props, so one set of checks serves them all.
        // A lucky store row holds its reward in two fields and is wrapped as a single prop; each
        // chain is read link by link, from 0 to 99.
        List<(string Sku, PropConfig[] Props)> offers =
        [
            .. ShopMgr.I.json.configs.Select(row => (row.SKU, row.props)),
            .. gifts.beginnerJson.configs.Select(row => (row.SKU, row.props)),
            .. gifts.dailyJson.configs.Select(row => (row.SKU, row.props)),
            .. gifts.levelGiftJson.configs.Select(row => (row.SKU, row.props)),
            .. PigBankMgr.I.json.configs.Select(row => (row.SKU, row.props)),
            .. SuperSellMgr.I.json.configs.Select(row => (row.SKU, row.props)),
            .. DebutBountyMgr.I.json.configs.Select(row => (row.SKU, row.props)),
            .. LoseGiftMgr.I.json.configs.Select(row => (row.SKU, row.props)),
            .. LuckyStoreMgr.I.json.configs.Select(row => (row.SKU, new PropConfig[] { new(row.Itemid, row.ItemNum1) })),
            .. chains.SelectMany(chain => Enumerable.Range(0, 100).Select(chain.LinkAt)).Select(row => (row.Sku, row.props)),
        ];
        // This runs before the removal below, so the props of the rows dropped there are checked
        // too.
        Assert.All(offers.SelectMany(offer => offer.Props), prop => Assert.Equal(prop.propId, PropData.GetPropData(prop.propId).id));

        offers.RemoveAll(offer => offer.Sku == "");
        Assert.All(offers, offer => Assert.Equal(offer.Props, GameMgr.I.GetSkuProps(offer.Sku)));
        // The pass is added by hand because none of the tables gathered above supplies it.
        // Distinct is applied to this side only, so a SKU listed twice in either product list
        // fails.
        var products = offers.Select(offer => offer.Sku).Append("vq1_pass_999").Distinct().Order().ToList();
        Assert.Equal(products, GameMgr.I.skuJson.configs.Select(row => row.SKU).Order());
        Assert.Equal(products, SkuMgr.I.config.configs.Select(row => row.SKU).Order());

        // Sorting by price and by amount per price must give the same order. Packs of 1000 for 1
        // and 1800 for 2 would fail, as 900 a unit is less than 1000.
        foreach (var packs in (List<ShopConfig>[])[ShopMgr.I.GetShopGifts(), ShopMgr.I.GetShopCoins()])
            Assert.Equal(packs.OrderBy(pack => pack.Price), packs.OrderBy(pack => pack.props[0].propNum / pack.Price));
    }

    /// <summary>
    /// Each case gives a table, the text to find, its replacement and part of the complaint. A
    /// comma closes some of the searches so that "Id": 2, does not also match an Id of 20.
    /// </summary>
    [Theory]
    [InlineData("Shop", "vq1_shop_399", "vq1_shop_39", "row 1, field SKU")]
    [InlineData("Shop", """, { "propId": 9, "propNum": 1 }]""", "]", "row 1, field props")]
    [InlineData("Shop", "\"Type\": 5", "\"Type\": 3", "Type 5")]
    [InlineData("SuperSellGiftConfig", "\"MiniMoney\": 1000", "\"MiniMoney\": 1001", "each bracket")]
    [InlineData("DebutBountyGiftConfig", "\"propId\": 27", "\"propId\": 1", "the frame")]
    [InlineData("DebutBountyGiftConfig", "\"vq1_debut_199\"", "\"vq1_bounty_199\"", "vq1_debut_199")]
    [InlineData("BeginnerGiftConfig", "\"vq1_firstgift_299\"", "\"vq1_starter_299\"", "vq1_firstgift_299")]
    [InlineData("Shop", "\"vq1_ads_299\"", "\"vq1_noads_299\"", "vq1_ads_299")]
    [InlineData("Shop", "\"propNum\": 80000", "\"propNum\": 30000", "more coins for each cent")]
    [InlineData("DailyGiftConfig", "\"propNum\": 13000", "\"propNum\": 9000", "a dearer daily gift")]
    [InlineData("SuperSellGiftConfig", "\"propNum\": 36000", "\"propNum\": 30000", "a dearer super-sale gift")]
    [InlineData("LoseGiftConfig", "\"propNum\": 6300", "\"propNum\": 2000", "a dearer lose gift")]
    [InlineData("LevelGiftConfig", "\"propNum\": 30000", "\"propNum\": 20000", "a dearer level gift")]
    [InlineData("LevelGiftConfig", "\"GiftId\": 3,", "\"GiftId\": 1,", "stand together")]
    [InlineData("LinkPack2", "\"Id\": 2,", "\"Id\": 7,", "count up")]
    [InlineData("LuckyStoreConfig", "\"Name\": 6", "\"Name\": 5", "six slots")]
    public void ATableThatTheScreensCouldNotShowIsRefused(string table, string good, string bad, string complaint)
    {
        TestGame.Launch();
        var text = File.ReadAllText(Path.Combine(Repository.Data, "DataTables", table + ".json")).Replace(good, bad);
        var refusal = Assert.Throws<AssetException>(() => GameTables.ParseGameConfig(table, text));
        Assert.Contains(table, refusal.Message);
        Assert.Contains(complaint, refusal.Message);
    }
}
