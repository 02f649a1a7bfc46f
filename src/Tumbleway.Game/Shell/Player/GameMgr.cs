namespace Tumbleway.Game;

/// <summary>The level being played, this run's counters, and the player's rating and spending.</summary>
public sealed class GameMgr : Single<GameMgr>
{
    public const int MAXLEVEL = 1200;

    /// <summary>Added to a championship level's number in statistics.</summary>
    public const int CHAMPIONSHIPSTARTLEVEL = 20000;

    public const string GAME_RATE = "GAME_RATE";
    public const string GAME_BUYNOADS = "GAME_BUYNOADS";
    public const string GAME_LEVEL_LASTSTWINLOSEATUS = "GAME_LEVEL_LASTSTWINLOSEATUS";
    public const string ADDUP_PRICE = "ADDUP_PRICE";
    public const string TODAYADDUP_PRICE = "TODAYADDUP_PRICE";
    public const string TODAYADDUP_RESETTIME = "TODAYADDUP_RESETTIME";

    public SkusConfigJson skuJson = new();

    private int level = -1;
    private TypeLevel typeLevel;
    private int losses;
    private int wins;
    private int revives;

    /// <summary>The number of the level being played, of whichever kind.</summary>
    public static int CurLevel { get => I.level; set => I.level = value; }

    public static TypeLevel curTypeLevel { get => I.typeLevel; set => I.typeLevel = value; }

    /// <summary>Losses counted towards a full-screen advertisement.</summary>
    public static int levelLoseCount { get => I.losses; set => I.losses = value; }

    /// <summary>Wins counted towards a full-screen advertisement.</summary>
    public static int levelWinFullScreenCount { get => I.wins; set => I.wins = value; }

    public static int levelReviveCount { get => I.revives; set => I.revives = value; }

    /// <summary>Whether every main level is done.</summary>
    public static bool IsMaxLevel() => LevelManager.GetCurLevel() > MAXLEVEL;

    public static bool IsRate() => SaveU.GetBool(GAME_RATE);

    public static void Rate() => SaveU.SetBool(GAME_RATE, true);

    public static bool IsBuyNoAds() => SaveU.GetBool(GAME_BUYNOADS);

    public static void SetNoAds() => SaveU.SetBool(GAME_BUYNOADS, true);

    public static bool GetLevelLastWinLoseStatus() => SaveU.GetBool(GAME_LEVEL_LASTSTWINLOSEATUS, true);

    public static void SetLevelLastWinLoseStatus(bool won) => SaveU.SetBool(GAME_LEVEL_LASTSTWINLOSEATUS, won);

    /// <summary>Cents spent in all.</summary>
    public static int GetAddUpPrice() => SaveU.GetInt(ADDUP_PRICE);

    public static void AddUpPrice(int price) => SaveU.SetInt(ADDUP_PRICE, SaveU.Add(GetAddUpPrice(), price));

    /// <summary>Cents spent today.</summary>
    public static int GetTodayAddUpPrice()
    {
        if (!TimeUtil.isSameDay(SaveU.GetLong(TODAYADDUP_RESETTIME)))
        {
            SaveU.SetInt(TODAYADDUP_PRICE, 0);
            SaveU.SetLong(TODAYADDUP_RESETTIME, TimeUtil.Now());
        }

        return SaveU.GetInt(TODAYADDUP_PRICE);
    }

    public static void TodayAddUpPrice(int price) => SaveU.SetInt(TODAYADDUP_PRICE, SaveU.Add(GetTodayAddUpPrice(), price));

    /// <summary>Opens the address in the system's browser.</summary>
    public static void ToWeb(string url) => GameHost.Current.Options.OpenUrl?.Invoke(url);

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "AllSKUConfig")
            skuJson = Tables.Parse<SkusConfigJson>(configName, txt);
    }

    /// <summary>A product's reward; the first row's for a product without a row.</summary>
    public PropConfig[] GetSkuProps(string sku) =>
        (skuJson.configs.FirstOrDefault(row => row.SKU == sku) ?? skuJson.configs[0]).props;
}
