namespace Tumbleway.Game;

/// <summary>The season pass: periods of thirty days in which won levels climb a free and a paid track of rewards.</summary>
public sealed partial class PassCheckMgr : Single<PassCheckMgr>, IActivityBaseMgr
{
    public const int openDay = 30;

    private const string ActivityKey = "Activity_PassCheck";
    private const string LOCALACTIVITYDATAKEY = ActivityKey + "LOCALACTIVITYDATAKEY";
    private const string ISBUYKEY = ActivityKey + "ISBUYKEY";
    private const string OPENHIT = ActivityKey + "OPENHIT";
    private const string WinRewardKey = ActivityKey + nameof(SysOpenType.PassCheck) + "CacheRewardCount";

    public PassCheckJson config = new();
    public LocalPassCheckActivityData data;
    public bool isHaveData;

    /// <summary>What is left of the period, which runs from when it was stamped as begun.</summary>
    private long TimeLeft => Period - TimeUtil.SinceOpening(data.open_time, BeginAt);

    /// <summary>
    /// The stored period's length. The record is read from the save, where a stamp of before any time and an end far
    /// away would wrap the difference round to a period without end; no period is longer than the one this game starts.
    /// </summary>
    private long Period => data.open_time > 0 && data.end_time > data.open_time
        ? Math.Min(data.end_time - data.open_time, openDay * TimeUtil.DAY_TIME)
        : 0;

    public void ParseRewardConfig(PassCheckJson json) => config = json;

    public string GetActivityKey() => ActivityKey;

    public int GetActivityId() => data.id;

    public bool IsLocalActivity() => true;

    /// <summary>Restores the stored period, or starts one when there is none or it is over.</summary>
    public void LoadLocalActivityData()
    {
        isHaveData = true;
        var stored = SaveU.GetString(LOCALACTIVITYDATAKEY);
        var readable = Json.TryParse(stored, out data) && data.end_time > 0;
        if (!readable && stored != "")
        {
            // A damaged record says nothing about whether the period is over, so the player keeps what was bought and won.
            StartPeriod();
        }
        else if (ActivityIsEnd())
        {
            StartPeriod();
            ResetData();
        }
    }

    /// <summary>Makes sure that what the player does next counts for a period that still has time to run.</summary>
    public void RenewIfOver()
    {
        LoadLocalActivityData();
        if (TimeLeft <= 0)
        {
            StartPeriod();
            ResetData();
        }
    }

    public void ParseNetData(string netRes)
    {
    }

    public long GetEndTime() => data.end_time;

    public long GetOpenTime() => data.open_time;

    public bool ActivityIsEnd() => TimeLeft < 0;

    public bool ActivityIsValid() => isHaveData && TimeLeft > 0;

    public int GetWinCacheRewardCount(bool isClear) => WinCache.Read(WinRewardKey, isClear);

    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(WinRewardKey, count);

    public string GetActivityTime() => TimeUtil.TimeStringDHMS_2(Math.Max(TimeLeft, 0));

    public string GetActivityTimeLabel() =>
        ActivityIsValid() ? TimeUtil.TimeStringDHMS_3(TimeLeft) : StringUtils.FormatLocalization("End");

    public bool IsBuy() => SaveU.GetBool(ISBUYKEY);

    public void SetBuy() => SaveU.SetBool(ISBUYKEY, true);

    /// <summary>Whether the pass has been offered in this period.</summary>
    public bool IsOpenHit() => SaveU.GetBool(OPENHIT);

    public void SetOpenHit() => SaveU.SetBool(OPENHIT, true);

    /// <summary>Clears a period's progress. Points that have not reached the bar yet carry over.</summary>
    public void ResetData()
    {
        SaveU.SetBool(ISBUYKEY, false);
        foreach (var row in config.configs)
            SaveU.SetBool(ISFECTKEY + row.Id, false);

        SaveU.SetInt(CURLEVELKEY, 1);
        SaveU.SetInt(CURPROPCOUNTKEY, 0);
        SaveU.SetBool(OPENHIT, false);
    }

    /// <summary>Moves the period to begin at this time, with its own length and with what was bought and earned in it.</summary>
    private void BeginAt(long time)
    {
        var length = Period;
        data.open_time = time;
        data.end_time = time + length;
        SaveU.SetString(LOCALACTIVITYDATAKEY, Json.Write(data));
    }

    private void StartPeriod()
    {
        var now = TimeUtil.GetServerTime();
        data = new LocalPassCheckActivityData { id = 1, open_time = now, end_time = now + (openDay * TimeUtil.DAY_TIME) };
        SaveU.SetString(LOCALACTIVITYDATAKEY, Json.Write(data));
    }
}
