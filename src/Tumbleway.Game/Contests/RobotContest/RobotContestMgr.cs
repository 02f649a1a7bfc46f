namespace Tumbleway.Game;

/// <summary>The words under which a contest stores its state, each after the activity key.</summary>
public sealed record ContestKeys(string Activity, string Record, string Score, string Rank, string OpenHint, string RobotCount);

/// <summary>A timed contest that ranks a score against other players and ten robots, and pays by rank at its end.</summary>
public abstract partial class RobotContestMgr<TSelf, TReward>(NetActivityType type, SysOpenType gate, ContestKeys keys)
    : Single<TSelf>, IRobotContest
    where TSelf : RobotContestMgr<TSelf, TReward>, new()
    where TReward : ChestRow
{
    private const string SUCCESSMEDALRANKREWARD = "SUCCESSMEDALRANKREWARDKEY";
    private const string ISFRISTOPEN = "ISFRISTOPEN";
    private const int Unranked = 150;

    private NetBaseActivityData activityData;
    private bool isHaveData;

    public RankRewardTable<TReward> json = null!;

    public int Score => SaveU.GetInt(KeyOf(keys.Score));

    /// <summary>Whether the player has done enough for the contest to wait, after its end, until it is settled.</summary>
    protected abstract bool TookPart { get; }

    /// <summary>Whether the place that the server answers to an upload counts as the player's rank.</summary>
    protected virtual bool IsRanked => true;

    private string WinCacheKey => KeyOf(gate + "CacheRewardCount");

    public string GetActivityKey() => keys.Activity;

    public int GetActivityId() => activityData.id;

    public bool IsLocalActivity() => false;

    public long GetEndTime() => activityData.end_time;

    public long GetOpenTime() => activityData.open_time;

    public bool ActivityIsEnd() => GetEndTime() < TimeUtil.GetServerTime();

    public bool ActivityIsValid()
    {
        var now = TimeUtil.GetServerTime();
        var isRunning = GetOpenTime() < now && now < GetEndTime();
        return SysOpenMgr.IsOpenBySysType(gate) && isHaveData && (isRunning || (!IsSuccessRankReward() && TookPart));
    }

    public string GetActivityTimeLabel()
    {
        var left = GetEndTime() - TimeUtil.GetServerTime();
        return left > 0 ? TimeUtil.TimeStringDHMS_3(left) : StringUtils.FormatLocalization("End");
    }

    public void LoadLocalActivityData()
    {
        if (NetBaseActivityData.TryParse(SaveU.GetString(KeyOf(keys.Record)), out var record))
        {
            activityData = record;
            Begin();
        }
    }

    /// <summary>Starts a new instance. The one already held, sent again by a server that does not heed the md5, keeps its score.</summary>
    public void ParseNetData(string netRes)
    {
        if (!NetBaseActivityData.TryParse(netRes, out var record))
            return;

        if (!record.IsSameInstance(activityData))
            ResetActivityData();
        activityData = record;
        if (!ActivityIsEnd())
        {
            var custom = Json.TryParse<CandyCustomConfig>(record.custom_data, out var read) ? Json.Write(read) : "";
            SaveU.SetString(KeyOf(keys.Record), record.Kept(custom));
            Begin();
        }
    }

    public virtual void ResetActivityData()
    {
        SetCacheRank(Unranked);
        SaveU.SetInt(KeyOf(keys.Score), 0);
        SaveU.SetBool(KeyOf(keys.OpenHint), false);
        SaveU.SetBool(KeyOf(SUCCESSMEDALRANKREWARD), false);
        SaveU.SetBool(KeyOf(ISFRISTOPEN), false);
        lists = null;
        CreateRoster();
    }

    public int GetWinCacheRewardCount(bool isClear) => WinCache.Read(WinCacheKey, isClear);

    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(WinCacheKey, count);

    /// <summary>Everything a won level does: scores, keeps the amount for the home button and tells the server.</summary>
    public void CreditWin(int amount, bool refreshList = true)
    {
        AddScore(amount);
        SetWinCacheRewardCount(amount);
        UploadScore(refreshList);
    }

    public bool IsOpenHint() => SaveU.GetBool(KeyOf(keys.OpenHint));

    public void SetOpenHint() => SaveU.SetBool(KeyOf(keys.OpenHint), true);

    public bool IsFristOpenRank() => SaveU.GetBool(KeyOf(ISFRISTOPEN));

    public void SetFristOpenRank() => SaveU.SetBool(KeyOf(ISFRISTOPEN), true);

    public bool IsSuccessRankReward() => SaveU.GetBool(KeyOf(SUCCESSMEDALRANKREWARD));

    public void SuccessRankReward() => SaveU.SetBool(KeyOf(SUCCESSMEDALRANKREWARD), true);

    public int GetLastRank() => json.LastRank;

    public TReward GetRankRewardByRank(int rank) => json.ForRank(rank);

    ChestRow IRankContest.GetRankRewardByRank(int rank) => GetRankRewardByRank(rank);

    protected string KeyOf(string word) => keys.Activity + word;

    protected void AddScore(int gain)
    {
        SaveU.SetInt(KeyOf(keys.Score), SaveU.Add(Score, gain));
        if (isOpenRobot())
            Robots.ForEach(robot => robot.AddScore(gain));
    }

    private void Begin()
    {
        isHaveData = true;
        robotsOn = Json.TryParse<CandyCustomConfig>(activityData.custom_data, out var custom) && custom.isOpenRobot == 1;
        if (robotsOn)
            LoadRoster();
    }
}
