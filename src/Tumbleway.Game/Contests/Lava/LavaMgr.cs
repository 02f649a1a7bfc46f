namespace Tumbleway.Game;

/// <summary>The lava run: once a day, seven main-level wins in a row within 24 hours, among a crowd that thins out.</summary>
public sealed class LavaMgr : BaseActivityMgr
{
    public const int LastStage = 7;
    public const int CrowdSize = 100;

    private const string ACTIVITYOPENTIME = "ACTIVITYOPENTIME";
    private const string ACTIVITYISSETTLEMENT = "ACTIVITYISSETTLEMENT";
    private const string ACTIVITYISFASIL = "ACTIVITYISFASIL";
    private const string ACTIVITYCURLEVELINDEX = "ACTIVITYCURLEVELINDEX";
    private const string ACTIVITYCURLEVELCACHEINDEX = "ACTIVITYCURLEVELCACHEINDEX";
    private const string ACTIVITYRANDOMAVATARIDIDS = "ACTIVITYRANDOMAVATARIDIDS";
    private const string ACTIVITYRANDOMALLLEVELPLAYERS = "ACTIVITYRANDOMALLLEVELPLAYERS";

    private const long activity_time = TimeUtil.DAY_TIME;
    private const int OpponentCount = 10;

    /// <summary>How many players are left at each stage, both ends included.</summary>
    private static readonly IReadOnlyList<(int Min, int Max)> CrowdByStage =
        [(CrowdSize, CrowdSize), (75, 80), (55, 60), (31, 35), (21, 25), (15, 20), (10, 15), (4, 4)];

    public static LavaMgr I => PerGame<LavaMgr>.Value;

    private long TimeSinceStart => TimeUtil.SinceOpening(KeyOf(ACTIVITYOPENTIME));

    public override string GetActivityKey() => GetSysOpenType() + "ACTIVITYLAVA";

    public override SysOpenType GetSysOpenType() => SysOpenType.Lava;

    public override NetActivityType GetNetActivityKey() => NetActivityType.Lava;

    public override bool IsLocalActivity() => false;

    /// <summary>A run may outlast the server's window, and a finished one hides the event for the rest of its day.</summary>
    public override bool ActivityIsValid() =>
        (base.ActivityIsValid() || TimeSinceStart <= activity_time)
        && SysOpenMgr.IsOpenBySysType(GetSysOpenType())
        && U.IsFullScreen()
        && !(TimeUtil.isSameDay(GetOpenActivityTime()) && IsSettlement());

    public override string GetActivityTimeLabel() =>
        TimeUtil.TimeStringDHMS_3(IsOpening() ? activity_time - TimeSinceStart : TimeUtil.GetNextDayTimeOffset());

    public override void ParseConfig(string configName, string txt)
    {
    }

    public override void ResetActivityData()
    {
        SaveU.SetBool(KeyOf(ACTIVITYISSETTLEMENT), false);
        SaveU.SetBool(KeyOf(ACTIVITYISFASIL), false);
        SaveU.SetInt(KeyOf(ACTIVITYCURLEVELINDEX), 0);
        SetCacheLevelId(0);
    }

    /// <summary>Starts a run now, with a freshly drawn crowd.</summary>
    public void OpenNewActivity()
    {
        SetOpenActivityTime();
        ResetActivityData();
        SaveU.SetIntArray(
            KeyOf(ACTIVITYRANDOMAVATARIDIDS), Enumerable.Range(0, OpponentCount).Select(_ => RankRobot.GetRobotRandomAvatarId()));
        SaveU.SetIntArray(KeyOf(ACTIVITYRANDOMALLLEVELPLAYERS), CrowdByStage.Select(left => RandomUtils.RanInt(left.Min, left.Max)));
    }

    /// <summary>Whether a run is going.</summary>
    public bool IsOpening() => GetOpenActivityTime() > 0 && TimeSinceStart < activity_time && !IsSettlement();

    /// <summary>Whether a new run may be offered. It wipes the last one, whose prize or loss therefore comes first.</summary>
    public bool CanStartRun() => ActivityIsValid() && !TimeUtil.isSameDay(GetOpenActivityTime()) && !IsOpening() && !HasNewsToShow();

    /// <summary>Whether the board has something to show on the way home: new wins, a loss or the prize.</summary>
    public bool HasNewsToShow() =>
        !IsSettlement() && (IsLevelFail() || IsNeedSettlement() || (IsOpening() && GetCurLevelId() != GetCurCacheLevelId()));

    public long GetOpenActivityTime() => SaveU.GetLong(KeyOf(ACTIVITYOPENTIME));

    public void SetOpenActivityTime() => SaveU.SetLong(KeyOf(ACTIVITYOPENTIME), TimeUtil.GetServerTime());

    /// <summary>The stage reached: the levels won in this run.</summary>
    public int GetCurLevelId() => StageAt(ACTIVITYCURLEVELINDEX);

    public void AddCurLevelId() => SaveU.SetInt(KeyOf(ACTIVITYCURLEVELINDEX), Math.Min(GetCurLevelId() + 1, LastStage));

    /// <summary>The stage that the board showed last.</summary>
    public int GetCurCacheLevelId() => StageAt(ACTIVITYCURLEVELCACHEINDEX);

    public void SetCacheLevelId(int levelId) => SaveU.SetInt(KeyOf(ACTIVITYCURLEVELCACHEINDEX), levelId);

    public bool IsSettlement() => SaveU.GetBool(KeyOf(ACTIVITYISSETTLEMENT));

    public void SetSettlement() => SaveU.SetBool(KeyOf(ACTIVITYISSETTLEMENT), true);

    public bool IsLevelFail() => SaveU.GetBool(KeyOf(ACTIVITYISFASIL));

    /// <summary>Fails the run, unless its prize is already won.</summary>
    public void SetLevelFail()
    {
        if (!IsNeedSettlement())
            SaveU.SetBool(KeyOf(ACTIVITYISFASIL), true);
    }

    public bool IsNeedSettlement() => GetCurLevelId() >= LastStage;

    public int[] GetPlayerAvatarIds() => [.. SaveU.GetIntArray(KeyOf(ACTIVITYRANDOMAVATARIDIDS))];

    /// <summary>The players left at each stage of this run.</summary>
    public int[] GetLevelAllPlayers() =>
        SaveU.GetIntArray(KeyOf(ACTIVITYRANDOMALLLEVELPLAYERS)) is { Count: > LastStage } crowd
            ? [.. crowd]
            : [.. CrowdByStage.Select(left => left.Min)];

    private int StageAt(string key) => Math.Clamp(SaveU.GetInt(KeyOf(key)), 0, LastStage);
}
