namespace Tumbleway.Game;

/// <summary>The endless sequence of star chests: which one is being filled, how far, and the six rewards inside it.</summary>
public sealed class StarBoxMgr() : LocalActivityMgr<StarBoxMgr>(SysOpenType.StarBox)
{
    public const int CardCount = 6;

    /// <summary>The stars that the very first chest already holds, so that it opens soon.</summary>
    public const int HeadStart = 12;

    private const string ActivityKey = "ACTIVITY_STARBOX";
    private const string CURBOXID_KEY = ActivityKey + "CURBOXIDKEY";
    private const string CURBOXRREWARD_KEY = ActivityKey + "CURBOXREWARDKEY";
    internal const string CURBOXRREWARDPRO_KEY = ActivityKey + "CURBOXREWARDPROKEY";
    internal const string CACHESTAR_KEY = ActivityKey + "CACHESTAR_KEY";
    private const string ACTIVITYOPEN_KEY = ActivityKey + "ACTIVITYOPEN_KEY";
    private const string ISFRISTOPEN = ActivityKey + "ISFRISTOPEN_KEY";
    private const string CLICKTIP = ActivityKey + "CLICKTIP";
    private const string OpenCountKey = ActivityKey + "IsFirstOpen";

    public StarBoxJson data = new();
    public StarBoxRewardPoolJson rewardPooldata = new();

    public static void ParseConfig(StarBoxJson json) => I.data = json;

    public static void ParseRewardPoolConfig(StarBoxRewardPoolJson json)
    {
        I.rewardPooldata = json;
        foreach (var (index, chest) in I.data.configs.Index())
        {
            new TableCheck("DataTables/StarBox.json").Row(index).That(
                GetRewardPoolGroupById(chest.Box).Count > 0, nameof(chest.Box), "is no group of StarBoxRewardPool.json");
        }
    }

    /// <summary>The chest being filled. The first call ever begins chest 1.</summary>
    public static StarBoxConfig GetCurBoxConfig()
    {
        if (IsFirstOpen())
        {
            BeginChest(1);
            SaveU.SetInt(CURBOXRREWARDPRO_KEY, HeadStart);
        }

        return GetConfigById(SaveU.GetInt(CURBOXID_KEY));
    }

    public static StarBoxConfig GetConfigById(int id) => Array.Find(I.data.configs, row => row.Id == id) ?? I.data.configs[0];

    /// <summary>The stars in the chest, never below none even from a damaged save.</summary>
    public static int GetCurStarBoxPro() => Math.Max(0, SaveU.GetInt(CURBOXRREWARDPRO_KEY));

    /// <summary>Credits stars to the chest and tells whether it is now full.</summary>
    public static bool AddCurStarBoxPro(int star)
    {
        SaveU.SetInt(CURBOXRREWARDPRO_KEY, SaveU.Add(GetCurStarBoxPro(), star));
        var chest = GetCurBoxConfig();
        return GetCurStarBoxPro() >= chest.Stars;
    }

    /// <summary>The stars of the last win that have not flown into the chest yet.</summary>
    public static int GetCacheStar() => SaveU.GetInt(CACHESTAR_KEY);

    public static void SetCacheStar(int star) => SaveU.SetInt(CACHESTAR_KEY, star);

    public static bool IsFirstOpen() => GetOpenCount() <= 0;

    /// <summary>How many chests have been begun.</summary>
    public static int GetOpenCount() => SaveU.GetInt(OpenCountKey);

    public static void SetOpenCount() => SaveU.SetInt(OpenCountKey, GetOpenCount() + 1);

    public static List<StarBoxRewardPoolConfig> GetCurRewardConfigList() =>
        [.. Enumerable.Range(0, CardCount).Select(slot => GetRewardPoolConfigById(SaveU.GetInt(CURBOXRREWARD_KEY + slot)))];

    public static List<StarBoxRewardPoolConfig> GetRewardPoolGroupById(int id) =>
        [.. I.rewardPooldata.configs.Where(row => row.Id == id)];

    public static StarBoxRewardPoolConfig GetRewardPoolConfigById(int id) =>
        Array.Find(I.rewardPooldata.configs, row => row.Rewardid == id) ?? I.rewardPooldata.configs[0];

    /// <summary>Fills the six slots with different rewards of a pool group.</summary>
    public static void CreateRandomBoxReward(int id)
    {
        var pool = GetRewardPoolGroupById(id);
        for (var slot = 0; slot < CardCount; slot++)
        {
            var index = RandomUtils.RanInt(pool.Count);
            SaveU.SetInt(CURBOXRREWARD_KEY + slot, pool[index].Rewardid);
            pool.RemoveAt(index);
        }
    }

    public static void ResetData()
    {
        for (var slot = 0; slot < CardCount; slot++)
            SaveU.SetInt(CURBOXRREWARD_KEY + slot, -1);
    }

    /// <summary>Finishes the chest and begins the next, which starts with the surplus stars.</summary>
    public static void CurBoxDone()
    {
        ResetData();
        var surplus = GetCurStarBoxPro() - GetCurBoxConfig().Stars;
        SetCacheStar(0);
        BeginChest(GetOpenCount() == 1 ? 2 : I.RandomBoxId());

        // A win leaves a few stars over, never a full chest; more can only come from an edited save, and would open
        // chest after chest for stars never won.
        SaveU.SetInt(CURBOXRREWARDPRO_KEY, Math.Clamp(surplus, 0, GetCurBoxConfig().Stars - 1));
    }

    /// <summary>True until the chest dialog's continue button has led to the help once.</summary>
    public static bool IsFirstOpenHit() => !SaveU.GetBool(ISFRISTOPEN);

    public static void SetIsFirstOpenHit() => SaveU.SetBool(ISFRISTOPEN, true);

    /// <summary>True until the hand has pointed at a card once.</summary>
    public static bool IsClickTipHit() => !SaveU.GetBool(CLICKTIP);

    public static void SetClickTipHit() => SaveU.SetBool(CLICKTIP, true);

    public int RandomBoxId() => data.configs[WeightedDraw.Index(data.configs, row => row.Probability)].Id;

    /// <summary>The star chest has no time window: this, not <see cref="ActivityIsValid"/>, says whether it runs.</summary>
    public bool IsOpen() => SysOpenMgr.IsOpenBySysType(SysOpenType.StarBox);

    /// <summary>Whether the home screen has introduced the chest.</summary>
    public bool IsOpenHint() => SaveU.GetBool(ACTIVITYOPEN_KEY);

    public void SetOpenHint() => SaveU.SetBool(ACTIVITYOPEN_KEY, true);

    public override string GetActivityKey() => ActivityKey;

    public override bool ActivityIsValid() => false;

    private static void BeginChest(int id)
    {
        var chest = GetConfigById(id);
        SetOpenCount();
        SaveU.SetInt(CURBOXID_KEY, chest.Id);
        CreateRandomBoxReward(chest.Box);
    }
}
