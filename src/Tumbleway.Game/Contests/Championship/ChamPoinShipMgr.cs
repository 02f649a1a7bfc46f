using System.Globalization;

namespace Tumbleway.Game;

/// <summary>The championship: a personal sequence of main levels played again, a crown for each win.</summary>
public sealed partial class ChamPoinShipMgr : BaseActivityMgr, IRankContest
{
    internal const string KINGCOUNTKEY = "KINGCOUNTKEY";
    private const string SUCCESSMEDALRANKREWARD = "SUCCESSMEDALRANKREWARDKEY";
    private const string KINGPROREWARDKEY = "KINGPROREWARDKEY";

    private int curChampiontshipIndex = 1;
    private ChampionShipTaskJson taskJson = null!;
    private ChampionShipJson json = null!;

    public static ChamPoinShipMgr I => PerGame<ChamPoinShipMgr>.Value;

    int IRankContest.Score => GetKingCount();

    public override string GetActivityKey() => nameof(SysOpenType.ChampoinShip);

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.ChampoinShip;

    public override NetActivityType GetNetActivityKey() => NetActivityType.ChampoinShips;

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "ChampionProRewardConfig")
            taskJson = Tables.Parse<ChampionShipTaskJson>(configName, txt);
        else if (configName == "ChampionRewardConfig")
            json = Tables.Parse<ChampionShipJson>(configName, txt);
    }

    public override void LoadActivityDataDone()
    {
        // Without a readable number the championship keeps that of the one before.
        if (int.TryParse(activityData.custom_data, out var number) && number > 0)
            curChampiontshipIndex = number;
    }

    protected override string KeptCustomData(string customData) =>
        int.TryParse(customData, out var number) && number > 0 ? number.ToString(CultureInfo.InvariantCulture) : "";

    public override void ResetActivityData()
    {
        // A level of the old sequence that stands on offer is played as it was shown; the new one is drawn after it.
        ServerLevelHold.I.Replace(this, DrawLevels);
        lists = null;
        SaveU.SetInt(KeyOf(KINGCOUNTKEY), 0);
        SaveU.SetBool(KeyOf(SUCCESSMEDALRANKREWARD), false);
        foreach (var chest in GetTaskConfigs())
            SaveU.SetBool(KeyOf(KINGPROREWARDKEY + chest.Id), false);
    }

    /// <summary>A championship in which a crown was won outlasts its end, until it is settled.</summary>
    public override bool ActivityIsValid() =>
        base.ActivityIsValid()
        || (SysOpenMgr.IsOpenBySysType(GetSysOpenType()) && isHaveData && !IsSuccessRankReward() && GetKingCount() > 0);

    public int GetCurChampionshipIndex() => curChampiontshipIndex;

    public int GetKingCount() => SaveU.GetInt(KeyOf(KINGCOUNTKEY));

    public void AddKingCount(int count) => SaveU.SetInt(KeyOf(KINGCOUNTKEY), SaveU.Add(GetKingCount(), count));

    /// <summary>Everything a won level does: scores, keeps the crowns for the home screen and tells the server.</summary>
    public void CreditWin(int crowns)
    {
        AddKingCount(crowns);
        SetWinCacheRewardCount(crowns);
        UploadKingCount();
    }

    public ChampionShipConfig[] GetConfigs() => json.configs;

    public ChampionShipTaskConfig[] GetTaskConfigs() => taskJson.configs;

    public ChampionShipConfig GetRankRewardByRank(int rank) => json.ForRank(rank);

    ChestRow IRankContest.GetRankRewardByRank(int rank) => GetRankRewardByRank(rank);

    public ChampionShipConfig GetConfigsByRank(int rank) => Array.Find(json.configs, row => row.Id == rank) ?? json.configs[0];

    public int GetLastRank() => json.LastRank;

    public bool IsClaimProRewardById(int id) => SaveU.GetBool(KeyOf(KINGPROREWARDKEY + id));

    public void ClaimProRewardById(int id) => SaveU.SetBool(KeyOf(KINGPROREWARDKEY + id), true);

    public bool IsSuccessRankReward() => SaveU.GetBool(KeyOf(SUCCESSMEDALRANKREWARD));

    public void SuccessRankReward() => SaveU.SetBool(KeyOf(SUCCESSMEDALRANKREWARD), true);
}
