namespace Tumbleway.Game;

/// <summary>The daily ladder of coin rewards: the first step is free, each further one costs a video.</summary>
public sealed class AdsCoinMgr : BaseActivityMgr
{
    private const string ActivityKey = nameof(SysOpenType.AdsCoin);
    private const string RESETDATATIME = ActivityKey + "RESETDATATIME";
    private const string TODAYADSINDEX = ActivityKey + "TODAYADSINDEX";

    public AdsCoinsConfigJson json = new();

    public static AdsCoinMgr I => PerGame<AdsCoinMgr>.Value;

    public override string GetActivityKey() => ActivityKey;

    public override bool IsLocalActivity() => true;

    public override SysOpenType GetSysOpenType() => SysOpenType.AdsCoin;

    public override NetActivityType GetNetActivityKey() => NetActivityType.None;

    public override void ResetActivityData() => SaveU.SetInt(TODAYADSINDEX, 0);

    public override bool ActivityIsValid() => SysOpenMgr.IsOpenBySysType(GetSysOpenType()) && !IsTodayAllClaim();

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "AdsCoinsConfig")
            json = Tables.Parse<AdsCoinsConfigJson>(configName, txt);
    }

    /// <summary>The steps taken today.</summary>
    public int GetToDayAdsIndex() => SaveU.GetCount(TODAYADSINDEX);

    public void AddToDayAdsIndex() => SaveU.SetInt(TODAYADSINDEX, GetToDayAdsIndex() + 1);

    public bool IsTodayAllClaim() => GetToDayAdsIndex() >= json.configs.Length;

    /// <summary>Returns to the foot of the ladder on the first call of a new date.</summary>
    public void CheckResetAdsCoin()
    {
        if (!TimeUtil.isSameDay(SaveU.GetLong(RESETDATATIME)))
        {
            SaveU.SetLong(RESETDATATIME, TimeUtil.GetServerTime());
            ResetActivityData();
        }
    }

    public AdsCoinsConfig[] GetConfigs() => json.configs;

    public AdsCoinsConfig GetCurConfig() => Array.Find(json.configs, step => step.Id == GetToDayAdsIndex() + 1) ?? json.configs[^1];
}
