namespace Tumbleway.Game;

/// <summary>Base of the activities that the server switches on: keeps the record, so that it also runs offline.</summary>
public abstract class BaseActivityMgr : IActivityBaseMgr
{
    public NetBaseActivityData activityData = new();
    public bool isHaveData;

    private string CacheKey => GetActivityKey() + GetLocalActivityCacheKey();

    private string OpenHintKey => GetActivityKey() + "ACTIVITYOPENHINTKEY";

    private string WinRewardKey => GetActivityKey() + GetSysOpenType() + "CacheRewardCount";

    public abstract string GetActivityKey();

    public abstract SysOpenType GetSysOpenType();

    public abstract NetActivityType GetNetActivityKey();

    public abstract bool IsLocalActivity();

    /// <summary>Clears the activity's progress before a new record is applied.</summary>
    public abstract void ResetActivityData();

    /// <summary>Keeps a table that it knows by its name, and ignores any other.</summary>
    public abstract void ParseConfig(string configName, string txt);

    public virtual string GetLocalActivityCacheKey() => "LOCALACTIVITYCACHEKEY";

    /// <summary>Whether a record can be applied. An activity that needs its custom data tests that too.</summary>
    public virtual bool CanRead(string netRes) => NetBaseActivityData.TryParse(netRes, out _);

    public virtual void LoadLocalActivityData()
    {
        if (TryRead(SaveU.GetString(CacheKey), out var record))
        {
            activityData = record;
            isHaveData = true;
            LoadActivityDataDone();
        }
    }

    /// <summary>
    /// Applies a record from the server. A new instance starts the activity afresh; the one already held keeps what
    /// the player has done in it. Unreadable text changes nothing.
    /// </summary>
    public virtual void ParseNetData(string netRes)
    {
        if (!TryRead(netRes, out var record))
            return;

        if (!record.IsSameInstance(activityData))
        {
            SaveU.SetBool(OpenHintKey, false);
            ResetActivityData();
        }

        activityData = record;
        if (ActivityIsEnd())
            return;

        SaveU.SetString(CacheKey, record.Kept(KeptCustomData(record.custom_data)));
        isHaveData = true;
        LoadActivityDataDone();
    }

    /// <summary>What of a record's custom data is kept with it: what the activity reads of it, and by default nothing.</summary>
    protected virtual string KeptCustomData(string customData) => "";

    /// <summary>Called once a record has been loaded or accepted.</summary>
    public virtual void LoadActivityDataDone()
    {
    }

    public int GetActivityId() => activityData.id;

    public long GetOpenTime() => activityData.open_time;

    public long GetEndTime() => activityData.end_time;

    public bool ActivityIsEnd() => GetEndTime() < TimeUtil.GetServerTime();

    public virtual bool ActivityIsValid()
    {
        var now = TimeUtil.GetServerTime();
        return SysOpenMgr.IsOpenBySysType(GetSysOpenType()) && isHaveData && GetOpenTime() < now && now < GetEndTime();
    }

    /// <summary>Milliseconds left; -1 unless the activity is running.</summary>
    public virtual long GetActivityTime() => TimeLeft();

    public virtual string GetActivityTimeLabel() =>
        TimeLeft() is > 0 and var left ? TimeUtil.TimeStringDHMS_3(left) : StringUtils.FormatLocalization("End");

    /// <summary>Whether the opening hint of the current record has been shown.</summary>
    public virtual bool GetIsOpenHint() => SaveU.GetBool(OpenHintKey);

    public virtual void SetOpenHint() => SaveU.SetBool(OpenHintKey, true);

    /// <summary>The rewards won in levels that the home screen has not shown yet.</summary>
    public int GetWinCacheRewardCount(bool isClear)
    {
        var count = SaveU.GetInt(WinRewardKey);
        if (isClear)
            SaveU.SetInt(WinRewardKey, 0);

        return count;
    }

    /// <summary>Adds to the rewards waiting to be shown.</summary>
    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(WinRewardKey, SaveU.Add(SaveU.GetInt(WinRewardKey), count));

    /// <summary>The stored key of one of the activity's values.</summary>
    protected string KeyOf(string word) => GetActivityKey() + word;

    private bool TryRead(string text, out NetBaseActivityData record) =>
        NetBaseActivityData.TryParse(text, out record) && CanRead(text);

    private long TimeLeft()
    {
        var left = GetEndTime() - TimeUtil.GetServerTime();
        return ActivityIsValid() && left > 0 ? left : -1;
    }
}
