/*
 * Looks up shop rows by type or id in the parsed tables, and keeps two saved facts: whether the
 * single gift was bought and when the free video last paid. Both tables must be parsed before the
 * lookups and the reward draw are used. ShopAdsOpen saves the server time under the same key that
 * TimeSinceFreeVideo reads, and both the can-open test and the countdown compare that span with
 * the pause.
 */
namespace Tumbleway.Game;

/// <summary>The shop's catalog, and its free video, which pays a random reward once in twelve hours.</summary>
public sealed class ShopMgr : Single<ShopMgr>
{
    public const int NoAdsPropId = 23;

    private const string FreeVideoTimeKey = "SHOPITEMFREEOPENTIME";
    private const string SingleGiftKey = "SHOPITEM299GIFT";
    /// <summary>
    /// In milliseconds. A video paid five hours ago leaves 12 - 5 = 7 hours on the countdown, and
    /// the countdown stops at 0 once the pause is over.
    /// </summary>
    private const long FreeVideoPause = TimeUtil.HOUR_TIME * 12;

    public ShopJson json = new();
    public ShopAdsJson adsJson = new();

    private long TimeSinceFreeVideo => TimeUtil.SinceWaitStart(FreeVideoTimeKey);

    public static void ParseRewardPoolConfig(ShopJson json) => I.json = json;

    public static void ParseShopAdsConfig(ShopAdsJson json) => I.adsJson = json;

    public static ShopConfig GetShopConfigById(int id) => I.FindOrFirst(row => row.Id == id);

    /// <summary>Switches full-screen advertisements off for good, and shows that as a reward.</summary>
    public static void GrantNoAds()
    {
        GameMgr.SetNoAds();
        UIMgr.ShowReward(NoAdsPropId, 1);
        // An open shop list answers this by reading IsBuyNoAds again, so SetNoAds has to run
        // before it for the remove-ads entry to go.
        EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
    }

    public List<ShopConfig> GetShopGifts() => [.. json.configs.Where(row => row.Type == ShopRowType.GiftPack)];

    public List<ShopConfig> GetShopCoins() => [.. json.configs.Where(row => row.Type == ShopRowType.CoinPack)];

    public ShopConfig GetRemoveAdsConfig() => FindOrFirst(row => row.Type == ShopRowType.RemoveAds);

    public ShopConfig GetShop299Config() => FindOrFirst(row => row.Type == ShopRowType.SingleGift);

    public ShopConfig GetLifeGift() => FindOrFirst(row => row.Type == ShopRowType.LifeGift);

    public bool IsBuyItem299Gift() => SaveU.GetBool(SingleGiftKey);

    public void BuyItem299Gift() => SaveU.SetBool(SingleGiftKey, true);

    public bool GetShopFreeAdsShopIsOpen() => SysOpenMgr.IsOpenBySysType(SysOpenType.ShopAds);

    public bool GetShopFreeAdsIsCanOpen() => GetShopFreeAdsShopIsOpen() && TimeSinceFreeVideo >= FreeVideoPause;

    /// <summary>Milliseconds until the free video pays again.</summary>
    public long GetShopFreeAdsNextOpenTime() => Math.Max(0, FreeVideoPause - TimeSinceFreeVideo);

    public long GetShopAdsOpenTime() => SaveU.GetLong(FreeVideoTimeKey);

    public void ShopAdsOpen() => SaveU.SetLong(FreeVideoTimeKey, TimeUtil.GetServerTime());

    public PropConfig[] GetAdsRandomReward() => adsJson.configs[GetListRandomIndex(adsJson.configs)].props;

    /// <summary>
    /// Draws by the Probability of each row, so the result is an index into the same array that was
    /// passed in.
    /// </summary>
    public int GetListRandomIndex(ShopAdsConfig[] configs) => WeightedDraw.Index(configs, row => row.Probability);

    /// <summary>
    /// An id or type without a row yields the first row, not null, so callers need no null test. A
    /// table with no rows makes the index throw.
    /// </summary>
    private ShopConfig FindOrFirst(Predicate<ShopConfig> wanted) => Array.Find(json.configs, wanted) ?? json.configs[0];
}
