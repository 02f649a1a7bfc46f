namespace Tumbleway.Game;

/// <summary>The key box: one local window of a day when the feature opens, and after it the windows the server sends.</summary>
public sealed class TimeBoxMgr : KeyBoxMgr
{
    internal const string ActivityKey = "ACTIVITYTIMEKEY";
    private const string ACTIVITYBOXOPENHINTKEY = ActivityKey + "ACTIVITYBOXOPENHINTKEY";

    /// <summary>The server window. The inherited record is the local one.</summary>
    public NetBaseActivityData activityData2 = new();

    public bool isHaveData2;

    public static TimeBoxMgr I => PerGame<TimeBoxMgr>.Value;

    private string LocalWindowKey => ActivityKey + GetLocalActivityCacheKey();

    private string ServerWindowKey => LocalWindowKey + "NET";

    public override string GetActivityKey() => ActivityKey;

    public override SysOpenType GetSysOpenType() => SysOpenType.UnLimitedBox;

    public override NetActivityType GetNetActivityKey() => NetActivityType.TimeBox;

    public override void ParseConfig(string configName, string txt)
    {
    }

    public void ParseTimeBoxConfig(TimeBoxJson json) => KeepTable(json);

    /// <summary>Whether the local window runs. The first time this is asked with the feature open, the window begins.</summary>
    public override bool ActivityIsValid() => GetActivityTime() > 0;

    /// <summary>Milliseconds left of the local window, counted from its opening as a period's are, so that a clock behind it
    /// shows no more than its day; -1 unless it runs. The first time this is asked with the feature open, the window begins.</summary>
    public override long GetActivityTime()
    {
        if (!SysOpenMgr.IsOpenBySysType(GetSysOpenType()))
            return -1;

        CheckActivityOpenData();

        // The window runs from the instant it begins, when this tells 0, the instant it is moved to now among them: read as
        // not yet running then, it would let the server's window start and reset the keys that the two share.
        var sinceOpened = TimeUtil.SinceOpening(activityData.open_time, BeginLocalWindowAt);
        var left = activityData.end_time - activityData.open_time - sinceOpened;
        return !AllSuccess() && left > 0 ? left : -1;
    }

    public override string GetActivityTimeLabel() =>
        GetActivityTime() is > 0 and var left ? TimeUtil.TimeStringDHMS_3(left) : StringUtils.FormatLocalization("End");

    /// <summary>Whether the server window runs; never while the local one does.</summary>
    public bool NetActivityIsValid() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.TimeBox2) && !ActivityIsValid() && IsRunning(activityData2);

    public void CheckActivityOpenData()
    {
        if (activityData.open_time == 0)
        {
            // Asking before the stored window has been restored must not start a second one.
            LoadLocalActivityData();
        }

        if (activityData.open_time != 0)
            return;

        var now = TimeUtil.GetServerTime();
        ResetActivityData();
        activityData = new NetBaseActivityData { id = 1, open_time = now, end_time = now + TimeUtil.DAY_TIME, custom_data = "123" };
        SaveU.SetString(LocalWindowKey, Json.Write(activityData));
    }

    public string GetActivityTimeLabelNet() => NetActivityIsValid()
        ? TimeUtil.TimeStringDHMS_3(activityData2.end_time - TimeUtil.GetServerTime())
        : StringUtils.FormatLocalization("End");

    /// <summary>A new server window starts the box afresh; the one already held, sent again, keeps its progress.</summary>
    public override void ParseNetData(string netRes)
    {
        var held = isHaveData2 ? activityData2 : default;
        if (!TryHoldServerWindow(netRes))
            return;

        if (!activityData2.IsSameInstance(held))
            ResetActivityData();
        SaveU.SetString(ServerWindowKey, activityData2.Kept());
    }

    public void NetLoadLocalActivityData() => TryHoldServerWindow(SaveU.GetString(ServerWindowKey));

    public override bool GetIsOpenHint() => SaveU.GetBool(ACTIVITYBOXOPENHINTKEY);

    public override void SetOpenHint() => SaveU.SetBool(ACTIVITYBOXOPENHINTKEY, true);

    /// <summary>Moves the local window to begin at this time, with its day and the keys and boxes won in it.</summary>
    private void BeginLocalWindowAt(long time)
    {
        var length = Math.Clamp(activityData.end_time - activityData.open_time, 0, TimeUtil.DAY_TIME);
        activityData.open_time = time;
        activityData.end_time = time + length;
        SaveU.SetString(LocalWindowKey, Json.Write(activityData));
    }

    private bool IsRunning(NetBaseActivityData window)
    {
        var now = TimeUtil.GetServerTime();
        return !AllSuccess() && window.open_time < now && now < window.end_time;
    }

    private bool TryHoldServerWindow(string text)
    {
        if (!NetBaseActivityData.TryParse(text, out var record))
            return false;

        activityData2 = record;
        isHaveData2 = true;
        return true;
    }
}
