namespace Tumbleway.Game;

/// <summary>The weekend task book: a one-time event of two weeks with six books of tasks and a row of daily gifts.</summary>
public sealed partial class WeekendTaskMgr : Single<WeekendTaskMgr>, IGameConfigParse
{
    public const int openDay = 14;
    public const int BookCount = 6;

    /// <summary>The points that complete a book.</summary>
    public const int BookPoints = 120;

    private const long Duration = openDay * TimeUtil.DAY_TIME;
    private const string ActivityKey = nameof(SysOpenType.WeekendTask);
    private const string OPENTIME = ActivityKey + "OPENTIME";
    private const string AutoPopKey = ActivityKey + "OPENAUTOPOP";
    private const string OpenHintKey = ActivityKey + "ACTIVITYOPENHINTKEY";
    private const string NewTagKey = ActivityKey + "NEWTAG";
    private const string SignDayKey = ActivityKey + "SIGNDAY";
    private const string SignTimeKey = ActivityKey + "SIGNTIME";

    public WeekendTaskConfigJson taskJson = new();
    public WeekendTaskSignConfigJson signJson = new();
    public WeekendTaskProRewardConfigJson proJson = new();

    public WeekendTaskMgr() => EventMgr.AddEventListener<TaskEvent>(TriggerTaskEventListener);

    private static bool IsFeatureOpen => SysOpenMgr.IsOpenBySysType(SysOpenType.WeekendTask);

    public string GetActivityKey() => ActivityKey;

    public string GetActityKey() => ActivityKey;

    public void ParseConfig(string configName, string txt)
    {
        switch (configName)
        {
            case "WeekendTaskConfig":
                taskJson = Tables.Parse<WeekendTaskConfigJson>(configName, txt);
                break;
            case "WeekendTaskSignConfig":
                signJson = Tables.Parse<WeekendTaskSignConfigJson>(configName, txt);
                break;
            case "WeekendTaskProRewardConfig":
                proJson = Tables.Parse<WeekendTaskProRewardConfigJson>(configName, txt);
                break;
        }
    }

    /// <summary>Whether the event runs. The first time this is asked with the feature open, its two weeks begin.</summary>
    public bool IsOpen()
    {
        if (!IsFeatureOpen)
            return false;

        if (GetOpenTime() <= 0)
            SaveU.SetLong(OPENTIME, TimeUtil.GetServerTime());

        return TimeLeft() > 0;
    }

    public long GetOpenTime() => SaveU.GetLong(OPENTIME);

    /// <summary>Milliseconds since the event opened, read as the opening of a period that the player plays in.</summary>
    public long SinceOpened() => TimeUtil.SinceOpening(OPENTIME);

    public string GetActivityTimeLabel() => IsOpen() ? TimeUtil.TimeStringDHMS_3(TimeLeft()) : StringUtils.FormatLocalization("End");

    public bool IsOpenAutoPop() => SaveU.GetBool(AutoPopKey);

    public void SetOpenAutoPop() => SaveU.SetBool(AutoPopKey, true);

    public bool GetIsOpenHint() => SaveU.GetBool(OpenHintKey);

    public void SetOpenHint() => SaveU.SetBool(OpenHintKey, true);

    public bool IsNewTagShow() => !SaveU.GetBool(NewTagKey);

    public void ClickNewTagShow() => SaveU.SetBool(NewTagKey, true);

    public List<WeekendTaskSignConfig> GetCurSignList() => [.. signJson.configs];

    /// <summary>The number of the next cell of the sign row.</summary>
    public int GetSignDay() => SaveU.GetCount(SignDayKey, 1);

    /// <summary>The cell that was taken today, or can be.</summary>
    public int GetTodayCell() => GetSignDay() - (TodayIsSign() ? 1 : 0);

    public bool TodayIsSign() => TimeUtil.isSameDay(SaveU.GetLong(SignTimeKey));

    public void OnSignEvent()
    {
        SaveU.SetLong(SignTimeKey, TimeUtil.GetServerTime());
        SaveU.SetInt(SignDayKey, GetSignDay() + 1);
    }

    public bool IsShowHomeBtnReddot() => GetCurTaskList().Exists(IsTaskClaimable) || IsShowBooksRewardReddot() || !TodayIsSign();

    private long TimeLeft() => Duration - SinceOpened();
}
