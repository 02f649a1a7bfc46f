namespace Tumbleway.Game;

/// <summary>Decides when to invite the player to update, and whether an update has just earned its reward.</summary>
public sealed class GameVerMgr : BaseActivityMgr
{
    private const string Key = "GAMEVERSIONM";
    private const string LASTVER = Key + "LASTVER";
    private const string NETLOCALCACHE = Key + "NETLOCALCACHE";
    private const string TIPCOUNT = Key + "TIPCOUNT";
    private const string REFRESHTIME = Key + "REFRESHTIME";
    private const int InvitationsPerDay = 3;
    private const int UpdateRewardCoins = 100;

    private NetVersionRes res = new();
    private bool invitedThisRun;

    public static GameVerMgr I => PerGame<GameVerMgr>.Value;

    /// <summary>The invitation was shown in this run.</summary>
    public static bool loginIsPop { get => I.invitedThisRun; set => I.invitedThisRun = value; }

    private static int InstalledVersion => SDKOrbix.I.GetVerCode();

    public override string GetActivityKey() => Key;

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.None;

    public override NetActivityType GetNetActivityKey() => NetActivityType.GameVersion;

    public override void ResetActivityData()
    {
    }

    public override bool CanRead(string netRes) => Read(netRes) != null;

    public override void LoadLocalActivityData() => ParseConfig("", GetNetLocalCache());

    /// <summary>Takes the server's version record; an unreadable one changes nothing.</summary>
    public override void ParseConfig(string configName, string txt)
    {
        if (Read(txt) is not { } record)
            return;

        res = record;
        isHaveData = true;

        // A first install is not an update, and earns no reward.
        if (GetLastVerCode() <= 0)
            SetLastVerCode();
    }

    /// <summary>Keeps what was read of the server's record for the next start, unless it is unreadable.</summary>
    public void SetNetLocalCache(string res)
    {
        if (Read(res) is { } record)
            SaveU.SetString(NETLOCALCACHE, Json.Write(record));
    }

    public string GetNetLocalCache() => SaveU.GetString(NETLOCALCACHE);

    public bool IsNetOk() => isHaveData;

    public void CheckRefreshTime()
    {
        if (TimeUtil.isSameDay(SaveU.GetLong(REFRESHTIME)))
            return;

        SaveU.SetLong(REFRESHTIME, TimeUtil.GetServerTime());
        SaveU.SetInt(TIPCOUNT, 0);
    }

    public bool IsNeedTipUpdate()
    {
        if (!isHaveData)
            return false;

        CheckRefreshTime();
        return InstalledVersion <= res.min_ver || (InstalledVersion < res.cur_ver && SaveU.GetInt(TIPCOUNT) < InvitationsPerDay);
    }

    public bool IsForceUpdate()
    {
        CheckRefreshTime();
        return IsNeedTipUpdate() && res.min_ver >= InstalledVersion;
    }

    public void AddTipCount() => SaveU.SetInt(TIPCOUNT, SaveU.GetInt(TIPCOUNT) + 1);

    public int GetLastVerCode() => SaveU.GetInt(LASTVER);

    public void SetLastVerCode() => SaveU.SetInt(LASTVER, InstalledVersion);

    public PropConfig GetUpdateReward() => new((int)PropItem.Coin, UpdateRewardCoins);

    private static NetVersionRes? Read(string text) => Json.TryParse<NetVersionRes>(text, out var record) ? record : null;
}
