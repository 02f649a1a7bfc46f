/*
 * Routes the text of each configuration table, by table name, to the manager that keeps its
 * contents. ParseGameConfig finds the keeper of that name and passes it the name and text. Some
 * keepers parse the text into a typed table first and hand over the result; the others give the
 * raw name and text to a manager's ParseConfig. GameConfig lists the names from the same array, so
 * one entry both announces a table and says where it goes.
 */
namespace Tumbleway.Game;

/// <summary>The configuration tables in loading order, each with the operation that keeps it.</summary>
public sealed class GameTables
{
    private readonly Keeper[] keepers =
    [
        Parsed<ItemJson>("Item", KeepItems),
        Parsed<SysOpenJson>("SysOpen", KeepGates),
        Parsed<TurntableJson>("Turntable", TurntableMgr.ParseConfig),
        Parsed<StarBoxJson>("StarBox", StarBoxMgr.ParseConfig),
        Parsed<StarBoxRewardPoolJson>("StarBoxRewardPool", StarBoxMgr.ParseRewardPoolConfig),
        Parsed<ShopJson>("Shop", ShopMgr.ParseRewardPoolConfig),
        Parsed<ShopAdsJson>("ShopAdsConfig", ShopMgr.ParseShopAdsConfig),
        Parsed<LinkPackJson>("LinkPack", LinkPackMgr.I.ParseRewardConfig),
        Parsed<LinkPackJson>("LinkPack2", LinkPackMgr.I.ParseRewardConfig2),
        Parsed<PassCheckJson>("PassCheck", PassCheckMgr.I.ParseRewardConfig),
        Parsed<SkuConfigJson>("SkuConfig", json => SkuMgr.I.config = json),
        Parsed<GameScoreConfigJson>("GameScoreConfig", json => GameScoreConfigMgr.I.config = json),
        Parsed<SignJson>("Sign", SignMgr.I.ParseConfig),
        Parsed<ReviveCoinConfigJson>("ReviveCoinConfig", json => GameManager.SetReviveCoinConfig(json.configs)),
        Parsed<ReviveAdsConfigJson>("ReviveAdsConfig", json => GameManager.SetReviveAdsConfig(json.configs)),
        Parsed<LevelMapConfigJson>("GameLevelMapConfig", LevelMapConfigMgr.I.ParseLevelMapConfig),
        Parsed<TreasureMapConfigJson>("TreasureMap", json => TreasureMapMgr.I.json = json),
        Parsed<MedalRewardConfigJson>("MedalRewardConfig", MedalContestMgr.I.ParseRewardConfig),
        Parsed<MedalTaskConfigJson>("MedalTaskConfig", MedalContestMgr.I.ParseTaskConfig),
        Parsed<BeginnerGiftJson>("BeginnerGiftConfig", json => GiftMgr.I.beginnerJson = json),
        Parsed<DailyGiftJson>("DailyGiftConfig", json => GiftMgr.I.dailyJson = json),
        Parsed<TimeBoxJson>("TimeBoxConfig", TimeBoxMgr.I.ParseTimeBoxConfig),
        Parsed<PigBankJson>("PigBankConfig", json => PigBankMgr.I.json = json),
        Parsed<CandyContestJson>("CandyContestConfig", CandyContestMgr.I.ParseConfig),
        Parsed<TurntableBoxRewardJson>("SpinBoxRewardConfig", TurntableMgr.I.ParseBoxRewardConfig),
        Parsed<LoseGiftConfigJson>("LoseGiftConfig", json => LoseGiftMgr.I.json = json),
        Parsed<SuperSellGiftConfigJson>("SuperSellGiftConfig", json => SuperSellMgr.I.json = json),
        new("PetLevelConfig", PetMgr.I.ParseConfig),
        Parsed<PetRewardConfigJson>("PetRewardConfig", json => PetMgr.I.rewardJson = json),
        new("GameLevelBuffConfig", LevelBufMgr.I.ParseConfig),
        new("GameLevelDeBuffConfig", LevelBufMgr.I.ParseConfig),
        new("GameGuideConfig", GuideMgr.I.ParseConfig),
        new("OfficeGiftConfig", OfficeGiftMgr.I.ParseConfig),
        new("PetSkillConfig", PetMgr.I.ParseConfig),
        new("AdsCoinsConfig", AdsCoinMgr.I.ParseConfig),
        new("CustBallConfig", CustGameConfigMgr.I.ParseConfig),
        new("AchievementConfig", AchievementMgr.I.ParseConfig),
        new("ChapterRewardConfig", ChapterMgr.I.ParseConfig),
        new("AllSKUConfig", GameMgr.I.ParseConfig),
        new("WeekendTaskSignConfig", WeekendTaskMgr.I.ParseConfig),
        new("WeekendTaskProRewardConfig", WeekendTaskMgr.I.ParseConfig),
        new("WeekendTaskConfig", WeekendTaskMgr.I.ParseConfig),
        new("TreasureHunt", TreasureHuntMgr.I.ParseConfig),
        new("ExchangeShop", ExchangeShopMgr.I.ParseConfig),
        new("LuckyStoreConfig", LuckyStoreMgr.I.ParseConfig),
        new("CollectPearlsConfig", CollectPearlsMgr.I.ParseConfig),
        new("CollectPearlsTaskConfig", CollectPearlsMgr.I.ParseConfig),
        new("ChampionProRewardConfig", ChamPoinShipMgr.I.ParseConfig),
        new("ChampionRewardConfig", ChamPoinShipMgr.I.ParseConfig),
        new("DebutBountyGiftConfig", DebutBountyMgr.I.ParseConfig),
        Parsed<LevelGiftJson>("LevelGiftConfig", GiftMgr.I.ParseLevelGiftConfig),
        new("CandyShopConfig", CandyShopMgr.I.ParseConfig),
        new("christmasBoxConfig", ChristmasTimeBoxMgr.I.ParseConfig),
    ];

    /// <summary>
    /// Yields the names in array order, read as the caller enumerates.
    /// </summary>
    public static IEnumerable<string> GameConfig => I.keepers.Select(keeper => keeper.Table);

    private static GameTables I => PerGame<GameTables>.Value;

    /// <summary>Hands a table's text to the manager that keeps it. An unknown name changes nothing.</summary>
    /// <exception cref="AssetException">The table is malformed or breaks one of its rules.</exception>
    public static void ParseGameConfig(string name, string text) =>
        Array.Find(I.keepers, keeper => keeper.Table == name)?.Keep(name, text);

    /// <summary>
    /// Parsing comes first, so when Tables.Parse throws, keep is not called and the manager holds
    /// what it held before.
    /// </summary>
    private static Keeper Parsed<T>(string table, Action<T> keep) where T : ITable =>
        new(table, (name, text) => keep(Tables.Parse<T>(name, text)));

    /// <summary>
    /// PropData.Add ignores an id it already has: of two rows with Item_id 7 the earlier stays, and
    /// parsing the table again adds new ids without changing known ones.
    /// </summary>
    private static void KeepItems(ItemJson json)
    {
        foreach (var row in json.configs)
            PropData.Add(row.Item_id, row.ToPropData());
    }

    /// <summary>
    /// Gates are held by SysOpenType, not by raw Id. Ids outside that enum all become None, so only
    /// the first of them is kept, and a repeated feature likewise keeps its first row.
    /// </summary>
    private static void KeepGates(SysOpenJson json)
    {
        foreach (var row in json.configs)
            SysOpenMgr.Add(row.Id, row);
    }

    /// <summary>
    /// Keep receives the table name along with the text because one ParseConfig may serve several
    /// tables, as WeekendTaskMgr's does for three.
    /// </summary>
    private sealed record Keeper(string Table, Action<string, string> Keep);
}
