/*
 * Keeps the activity's record in memory, and saves one flag per found piece, one per played
 * sparkle and one for the reward. Server text enters through ParseNetData and saved text through
 * LoadLocalActivityData; both pass through TryTake, which alone replaces the record.
 * AddRandomTreasure then fills the map piece by piece, and FetchReward ends the activity's
 * validity.
 */
namespace Tumbleway.Game;

/// <summary>The treasure map: each won hard level gives one of six pieces, and the whole map pays a reward.</summary>
public sealed class TreasureMapMgr : Single<TreasureMapMgr>, IActivityBaseMgr
{
    public const int PieceCount = 6;

    private const string LOCALACTIVITY_KEY = "LOCALTREASUREMAPKEY";
    private const string POPOPENHINT_KEY = "POPOPENHINTKEY";
    private const string CURHAVETREASURE_KEY = "CURHAVETREASUREKEY";
    private const string CURPLAYTREASUREEFFECT_KEY = "CURPLAYTREASUREEFFECT_KEY";
    private const string FECTTREASUREREWARD_KEY = "FECTTREASUREREWARDKEY";
    private const string WinCacheKey = nameof(SysOpenType.Treasure) + "CacheRewardCount";

    public TreasureMapConfigJson json = new();

    /// <summary>
    /// False until a text has been parsed, so that the blank record below is never judged by its
    /// times or taken for a held map.
    /// </summary>
    private bool isHaveData;
    private NetBaseActivityData activityData = new();

    public static IEnumerable<int> PieceIds => Enumerable.Range(1, PieceCount);

    public string GetActivityKey() => "ActivityTreasureMap";

    public int GetActivityId() => activityData.id;

    public bool IsLocalActivity() => false;

    /// <summary>
    /// Restores the record only. The pieces need no restoring, as each is read from its own saved
    /// flag.
    /// </summary>
    public void LoadLocalActivityData() => TryTake(SaveU.GetString(KeyOf(LOCALACTIVITY_KEY)));

    /// <summary>Starts a new map; the one already held, sent again, keeps its pieces. Unreadable text changes nothing.</summary>
    public void ParseNetData(string netRes)
    {
        // Must be read before TryTake replaces activityData; otherwise the new record would be
        // compared with itself.
        var held = isHaveData ? activityData : default;
        if (!TryTake(netRes))
            return;

        if (!activityData.IsSameInstance(held))
            ResetActivityData();
        SaveU.SetString(KeyOf(LOCALACTIVITY_KEY), activityData.Kept());
    }

    public long GetEndTime() => activityData.end_time;

    public long GetOpenTime() => activityData.open_time;

    public bool ActivityIsEnd() => GetEndTime() < TimeUtil.GetServerTime();

    /// <summary>A completed map stays valid after the end, until its reward is taken.</summary>
    public bool ActivityIsValid()
    {
        if (!isHaveData || IsFetchReward())
            return false;

        var now = TimeUtil.GetServerTime();
        // With five pieces the activity closes at its end time; with all six it stays valid past
        // it, so the reward can still be taken.
        return ActivityIsEnd() ? IsAllHave() : GetOpenTime() < now && now < GetEndTime();
    }

    public int GetWinCacheRewardCount(bool isClear) => WinCache.Read(KeyOf(WinCacheKey), isClear);

    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(KeyOf(WinCacheKey), count);

    /// <summary>
    /// The pattern binds left only when time remains; at zero or below the label is "End".
    /// </summary>
    public string GetActivityTimeLabel() => GetEndTime() - TimeUtil.GetServerTime() is > 0 and var left
        ? TimeUtil.TimeStringDHMS_3(left)
        : StringUtils.FormatLocalization("End");

    /// <summary>
    /// Clears pieces, sparkles and the reward flag, but leaves the hint flag and the cached win
    /// count as they are.
    /// </summary>
    public void ResetActivityData()
    {
        foreach (var id in PieceIds)
        {
            SaveU.SetBool(KeyOf(CURHAVETREASURE_KEY + id), false);
            SaveU.SetBool(KeyOf(CURPLAYTREASUREEFFECT_KEY + id), false);
        }

        SaveU.SetBool(KeyOf(FECTTREASUREREWARD_KEY), false);
    }

    public bool IsHaveTreasureMapById(int id) => SaveU.GetBool(KeyOf(CURHAVETREASURE_KEY + id));

    public int GetHaveMapCount() => PieceIds.Count(IsHaveTreasureMapById);

    public bool IsAllHave() => GetHaveMapCount() == PieceCount;

    /// <summary>Gives one of the missing pieces, if there is any.</summary>
    public void AddRandomTreasure()
    {
        // Draws among the missing pieces only, so a call never lands on an owned one. With 2 and 5
        // missing, the array is [2, 5] and the random number is an index into it, not an id.
        var missing = PieceIds.Where(id => !IsHaveTreasureMapById(id)).ToArray();
        if (missing.Length > 0)
            SaveU.SetBool(KeyOf(CURHAVETREASURE_KEY + missing[RandomUtils.RanInt(missing.Length)]), true);
    }

    /// <summary>
    /// Kept apart from ownership, so a piece won during a level can still sparkle when it is next
    /// drawn.
    /// </summary>
    public bool IsPlayTreasureMapEffectById(int id) => SaveU.GetBool(KeyOf(CURPLAYTREASUREEFFECT_KEY + id));

    public void SetPlayTreasureMapEffectById(int id) => SaveU.SetBool(KeyOf(CURPLAYTREASUREEFFECT_KEY + id), true);

    public bool IsFetchReward() => SaveU.GetBool(KeyOf(FECTTREASUREREWARD_KEY));

    public void FetchReward() => SaveU.SetBool(KeyOf(FECTTREASUREREWARD_KEY), true);

    /// <summary>
    /// Relies on the table's check for at least one row; an empty array would throw here.
    /// </summary>
    public PropConfig[] GetRewardConfig() => json.configs[0].props;

    public bool IsPopOpenHint() => SaveU.GetBool(KeyOf(POPOPENHINT_KEY));

    public void SetPopOpenHint(bool b) => SaveU.SetBool(KeyOf(POPOPENHINT_KEY), b);

    /// <summary>
    /// Assigns only after a successful parse, so a failure leaves both the record and isHaveData
    /// untouched.
    /// </summary>
    private bool TryTake(string text)
    {
        if (!NetBaseActivityData.TryParse(text, out var record))
            return false;

        activityData = record;
        isHaveData = true;
        return true;
    }

    /// <summary>
    /// Piece 3, for example, is saved under "ActivityTreasureMapCURHAVETREASUREKEY3".
    /// </summary>
    private string KeyOf(string name) => GetActivityKey() + name;
}
