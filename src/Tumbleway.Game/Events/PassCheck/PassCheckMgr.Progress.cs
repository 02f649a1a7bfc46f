namespace Tumbleway.Game;

public sealed partial class PassCheckMgr
{
    private const string ISFECTKEY = ActivityKey + "ISFECTKEY";
    internal const string CURLEVELKEY = ActivityKey + "CURLEVELKEY";
    internal const string CURPROPCOUNTKEY = ActivityKey + "CURPROPCOUNTKEY";
    internal const string CURCACHEPROPCOUNTKEY = ActivityKey + "CURCACHEPROPCOUNTKEY";

    /// <summary>The number of rows in each track.</summary>
    public int LevelCount => config.configs.Length / 2;

    /// <summary>The first paid row: it comes with the purchase and is never claimed.</summary>
    public PassCheckConfig PurchaseBonus => config.configs[LevelCount];

    /// <summary>Adds the points of a win. They wait until a screen moves them into the bar.</summary>
    public static void SetCachePassCheck(int star) => I.AddCacheCollectCount(star);

    public PassCheckConfig[] GetConfigs() => config.configs;

    /// <summary>The free row of the current level; the last one once every level is complete.</summary>
    public PassCheckConfig GetCurConfig()
    {
        var level = GetCurLevel();
        return config.configs[(level < 1 || level > LevelCount ? LevelCount : level) - 1];
    }

    public int GetCurLevel() => SaveU.GetCount(CURLEVELKEY, 1);

    public void AddCurLevel()
    {
        if (GetCurLevel() <= LevelCount)
            SaveU.SetInt(CURLEVELKEY, GetCurLevel() + 1);
    }

    /// <summary>The points in the bar.</summary>
    public int GetCurCollectCount() => SaveU.GetInt(CURPROPCOUNTKEY);

    public void AddCurCollectCount(int v) => SaveU.SetInt(CURPROPCOUNTKEY, SaveU.Add(GetCurCollectCount(), v));

    /// <summary>The points won that are not in the bar yet.</summary>
    public int GetCacheCollectCount() => SaveU.GetInt(CURCACHEPROPCOUNTKEY);

    public void SetCacheCollectCount(int v) => SaveU.SetInt(CURCACHEPROPCOUNTKEY, v);

    public void AddCacheCollectCount(int v) => SetCacheCollectCount(SaveU.Add(GetCacheCollectCount(), v));

    public bool GetItemIsFetch(int id) => SaveU.GetBool(ISFECTKEY + id);

    public void SetItemFetch(int id) => SaveU.SetBool(ISFECTKEY + id, true);

    /// <summary>Whether a row's level is complete, its track is open to the player and its reward is still there.</summary>
    public bool IsClaimable(PassCheckConfig row)
    {
        var isFree = Array.IndexOf(config.configs, row) < LevelCount;
        return row.Level < GetCurLevel() && !GetItemIsFetch(row.Id) && (isFree || (IsBuy() && row != PurchaseBonus));
    }

    public int GetClaimableCount() => config.configs.Count(IsClaimable);
}
