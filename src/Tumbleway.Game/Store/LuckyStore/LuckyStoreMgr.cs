namespace Tumbleway.Game;

/// <summary>The lucky store: six face-down cards a day, each of which may be turned and then bought once.</summary>
public sealed class LuckyStoreMgr : BaseActivityMgr
{
    private const string Key = nameof(SysOpenType.LuckyStore);
    private const string LastDrawKey = Key + "REFRESHUPDATEKEY";
    private const string SlotCardKey = Key + "CACHECARDSIOS";
    private const string TurnedKey = Key + "CARDISOPEN";
    private const string BoughtKey = Key + "CARDISCLAIM";
    private const string CLICKTIP = Key + "CLICKTIP";
    private const string OpenHintKey = Key + "ACTIVITYBOXOPENHINTKEY";

    public LuckyStoreJson json = new();

    private Dictionary<int, List<LuckyStoreConfig>> dirConfigs = [];
    private bool visitedThisRun;

    public static LuckyStoreMgr I => PerGame<LuckyStoreMgr>.Value;

    /// <summary>The home button was tapped in this run, which puts its red dot out.</summary>
    public static bool isClickShow { get => I.visitedThisRun; set => I.visitedThisRun = value; }

    private static IEnumerable<int> Slots => Enumerable.Range(1, LuckyStoreConfig.Slots);

    private static IEnumerable<int> DrawnCardIds => Slots.Select(slot => SaveU.GetInt(SlotCardKey + slot));

    public override string GetActivityKey() => Key;

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.LuckyStore;

    public override NetActivityType GetNetActivityKey() => NetActivityType.LuckyStore;

    public override void ParseConfig(string configName, string txt)
    {
        if (configName != "LuckyStoreConfig")
            return;

        json = Tables.Parse<LuckyStoreJson>(configName, txt);
        dirConfigs = json.configs.GroupBy(card => card.Name).ToDictionary(slot => slot.Key, slot => slot.ToList());
    }

    public override void ResetActivityData()
    {
        CheckUpdateCards();
        SaveU.SetBool(CLICKTIP, false);
    }

    // Kept under a key that a new instance does not clear, so that the store introduces itself only once.
    public override bool GetIsOpenHint() => SaveU.GetBool(OpenHintKey);

    public override void SetOpenHint() => SaveU.SetBool(OpenHintKey, true);

    /// <summary>Draws six new cards, unless today's are drawn already.</summary>
    public void CheckUpdateCards()
    {
        if (TimeUtil.isSameDay(SaveU.GetLong(LastDrawKey)))
            return;

        SaveU.SetLong(LastDrawKey, TimeUtil.GetServerTime());
        foreach (var slot in Slots)
        {
            var cards = dirConfigs[slot];
            var id = cards[GetListRandomIndex(cards)].LevelId;
            SaveU.SetInt(SlotCardKey + slot, id);
            SaveU.SetBool(TurnedKey + id, false);
            SaveU.SetBool(BoughtKey + id, false);
        }
    }

    /// <summary>Today's cards, in the order of their slots.</summary>
    public List<LuckyStoreConfig> GetCacheCards()
    {
        CheckUpdateCards();
        return [.. DrawnCardIds.Select(GetByConfigById)];
    }

    public LuckyStoreConfig GetByConfigById(int levelId) =>
        Array.Find(json.configs, card => card.LevelId == levelId) ?? json.configs[0];

    public int GetListRandomIndex(List<LuckyStoreConfig> cards) => WeightedDraw.Index(cards, card => card.Probability);

    public bool GetCardIsOpen(int levelId) => SaveU.GetBool(TurnedKey + levelId);

    public void SetCardOpen(int levelId) => SaveU.SetBool(TurnedKey + levelId, true);

    public bool GetCardIsClaim(int levelId) => SaveU.GetBool(BoughtKey + levelId);

    public void SetCardClaim(int levelId) => SaveU.SetBool(BoughtKey + levelId, true);

    public bool IsAllBuy() => DrawnCardIds.All(GetCardIsClaim);

    /// <summary>The pointing hand was shown in this instance of the store.</summary>
    public bool IsClickTipHit() => SaveU.GetBool(CLICKTIP);

    public void SetClickTipHit() => SaveU.SetBool(CLICKTIP, true);
}
