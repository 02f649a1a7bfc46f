/*
 * Keeps the lucky wheel's tables in memory and its progress in the save. ParseConfig and
 * ParseBoxRewardConfig must run first, since the draws look up every sector's rows without
 * checking. A prize takes two weighted draws: one picks the row that a sector shows, and the other
 * picks the winner among the shown rows. Counts, claimed chests and shown ids are read from the
 * save at each call, so they outlast the game's run.
 */
namespace Tumbleway.Game;

/// <summary>The lucky wheel's rules: what its sectors show, the day's video spins, and the chests that spinning earns.</summary>
public sealed class TurntableMgr : Single<TurntableMgr>
{
    public const int SectorCount = 8;
    public const int maxAdCount = 5;

    /// <summary>
    /// These strings are keys in the save, so changing one cuts players off from what is stored
    /// under it. ActivityKey comes from the enum member's name, so renaming that member does the
    /// same to the video count and the new tag.
    /// </summary>
    private const string ActivityKey = nameof(SysOpenType.TurnTable);
    private const string INITKEY = "TURNTABLE.INIT";
    private const string REWARDGROUPIDS = "TURNTABLE.REWARDGROUPIDS_";
    private const string TURNTABLEADDUPCOUNT = "TURNTABLE.TURNTABLEADDUPCOUNT_KEY";
    private const string BOXREWARDSTATUS = "TURNTABLE.BOXREWARDSTATUS_KEY";
    private const string TODAYADSCOUNT = "TODAYADSCOUNT";
    private const string NewTagKey = ActivityKey + "NEWTAG";

    private readonly Dictionary<int, List<TurntableConfig>> dirConfigs = [];
    private readonly int[] groupIds = [.. Enumerable.Range(1, SectorCount)];
    private readonly OrderedDictionary<int, TurntableConfig> tempRewards = [];
    private TurntableBoxRewardJson boxJson = new();

    public static void ParseConfig(TurntableJson json)
    {
        foreach (var row in json.configs)
            I.Add(row.Type, row);
    }

    /// <summary>The reward that each sector shows, in sector order. The map is shared, and refilled by every call.</summary>
    public static OrderedDictionary<int, TurntableConfig> GetTurntableRewardCacheData()
    {
        // The first use draws a set of rewards. Later ones read the stored ids, so the wheel shows
        // the same rewards after a restart.
        if (!SaveU.GetBool(INITKEY))
        {
            SaveU.SetBool(INITKEY, true);
            RandomCreateRewardData();
        }

        foreach (var sector in I.groupIds)
            I.tempRewards[sector] = I.GetTurntableConfigById(SaveU.GetInt(REWARDGROUPIDS + sector));
        return I.tempRewards;
    }

    /// <summary>Draws and stores a new reward for every sector.</summary>
    public static void RandomCreateRewardData()
    {
        foreach (var sector in I.groupIds)
        {
            var rows = I.dirConfigs[sector];
            // The row goes into the shared map and its Id into the save, so that the next
            // GetTurntableRewardCacheData finds the same reward.
            var drawn = I.tempRewards[sector] = rows[I.GetListRandomIndex(rows)];
            SaveU.SetInt(REWARDGROUPIDS + sector, drawn.Id);
        }
    }

    public string GetActivityKey() => ActivityKey;

    public void Add(int groupId, TurntableConfig config)
    {
        // Makes the list for a group's first row and does nothing for later ones. Rows keep the
        // table's order, which decides the fallback row in GetTurntableConfigById.
        dirConfigs.TryAdd(groupId, []);
        dirConfigs[groupId].Add(config);
    }

    public void ParseBoxRewardConfig(TurntableBoxRewardJson boxJson) => this.boxJson = boxJson;

    public TurntableBoxRewardConfig[] GetBoxRewardConfigs() => boxJson.configs;

    /// <summary>An id that the table no longer has gives the first row of the first sector.</summary>
    public TurntableConfig GetTurntableConfigById(int id) =>
        groupIds.SelectMany(sector => dirConfigs[sector]).FirstOrDefault(row => row.Id == id, dirConfigs[1][0]);

    /// <summary>
    /// Takes the rows of one sector and picks the one to show.
    /// </summary>
    public int GetListRandomIndex(IReadOnlyList<TurntableConfig> rows) => WeightedDraw.IndexScaledWide(rows, row => row.Coefficient);

    /// <summary>
    /// Takes the rows now shown, in sector order, and picks where the wheel stops. The result is an
    /// index into that list, so 2 means sector 3.
    /// </summary>
    public int GetListRandomGroupIndex(IReadOnlyList<TurntableConfig> rows) => WeightedDraw.IndexScaledWide(rows, row => row.Probability);

    public int GetToDayAdsCount() => SaveU.GetInt(ActivityKey + TODAYADSCOUNT);

    public void AddPlayAdCount() => SaveU.SetInt(ActivityKey + TODAYADSCOUNT, GetToDayAdsCount() + 1);

    public void ResetAdCount() => SaveU.SetInt(ActivityKey + TODAYADSCOUNT, 0);

    /// <summary>
    /// Counts 0 to 4 allow another video spin and 5 does not. TurntableView resets the count when
    /// the day changes.
    /// </summary>
    public bool IsCanAdsSpin() => GetToDayAdsCount() < maxAdCount;

    public int GetTurntableAddupCount() => SaveU.GetInt(TURNTABLEADDUPCOUNT);

    public void AddTurntableAddupCount() => SaveU.SetInt(TURNTABLEADDUPCOUNT, GetTurntableAddupCount() + 1);

    /// <summary>
    /// The chest's Times ends the key, so giving a chest another Times in the table also gives it
    /// another claimed mark.
    /// </summary>
    public bool IsFetchRewardBoxById(int times) => SaveU.GetBool(BOXREWARDSTATUS + times);

    public void FetchRewardBoxById(int times) => SaveU.SetBool(BOXREWARDSTATUS + times, true);

    /// <summary>Starts the count again if every chest has been claimed, and tells whether it did.</summary>
    public bool ResetBoxReward()
    {
        // An empty table would count as all claimed, but its Check demands at least one chest.
        if (!boxJson.configs.All(row => IsFetchRewardBoxById(row.Times)))
            return false;
        // The count and the marks go back together: old marks would keep the chests shut, and an
        // old count would earn them again at once.
        SaveU.SetInt(TURNTABLEADDUPCOUNT, 0);
        foreach (var row in boxJson.configs)
            SaveU.SetBool(BOXREWARDSTATUS + row.Times, false);
        return true;
    }

    public bool IsNewTagShow() => !SaveU.GetBool(NewTagKey);

    public void ClickNewTagShow() => SaveU.SetBool(NewTagKey, true);
}
