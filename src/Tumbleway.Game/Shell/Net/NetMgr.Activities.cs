/*
 * Loads the cached record of each activity whose system gate is open, then asks the server for a
 * newer one. The members of activityList, which OnInit fills, go through one shared loop, and the
 * other activities are named one by one. Each request ends in Fetch, which sends the md5 stored
 * for that kind of data and hands the answer to the parser only if the activity can read it and no
 * later request of the kind has been answered already.
 */
namespace Tumbleway.Game;

public sealed partial class NetMgr
{
    /// <summary>The activities that are asked for by name, in the order of asking.</summary>
    public readonly List<BaseActivityMgr> activityList = [];

    /// <summary>
    /// The query is lazy, so the gates are read again at each enumeration, and an activity whose
    /// gate opens during play is included from the next call on.
    /// </summary>
    private IEnumerable<BaseActivityMgr> OpenActivities => activityList.Where(activity => IsOpen(activity.GetSysOpenType()));

    /// <summary>
    /// Appends without looking for duplicates, so OnInit clears the list first. A second call alone
    /// would have every entry loaded and asked for twice.
    /// </summary>
    public void AddActivity() => activityList.AddRange(
    [
        StarFallMgr.I,
        TimeBoxMgr.I,
        PigBankMgr.I,
        SuperSellMgr.I,
        GameVerMgr.I,
        TreasureHuntMgr.I,
        ExchangeShopMgr.I,
        LuckyStoreMgr.I,
        CollectPearlsMgr.I,
        ChamPoinShipMgr.I,
        RedBallTaskMgr.I,
        CollectRedBallMgr.I,
        LavaMgr.I,
        CandyShopMgr.I,
        ChristmasTimeBoxMgr.I,
    ]);

    /// <summary>Loads the cached record of every open activity.</summary>
    public void LoadLocalActivityData()
    {
        WhenOpen(SysOpenType.LinkGift, LinkPackMgr.I.LoadLocalActivityData);
        WhenOpen(SysOpenType.LinkPack2, LinkPackMgr.I.LoadLocalActivityData2);
        // Only the cache of PassCheckMgr is loaded; GetAllActivity sends no request for it.
        WhenOpen(SysOpenType.PassCheck, PassCheckMgr.I.LoadLocalActivityData);
        WhenOpen(SysOpenType.Treasure, TreasureMapMgr.I.LoadLocalActivityData);
        WhenOpen(SysOpenType.MedalChallenge, MedalContestMgr.I.LoadLocalActivityData);
        WhenOpen(SysOpenType.CandyChallenge, CandyContestMgr.I.LoadLocalActivityData);
        // Loaded whatever its gate says, and again by the loop below when that gate is open.
        GameVerMgr.I.LoadLocalActivityData();
        foreach (var activity in OpenActivities)
            activity.LoadLocalActivityData();

        // Must follow the loop, because the test asks whether TimeBoxMgr is valid and the loop
        // loads that manager's cached record.
        WhenSecondTimeBoxIsDue(TimeBoxMgr.I.NetLoadLocalActivityData);
    }

    /// <summary>Loads the caches, then asks the server for every open activity.</summary>
    public void GetAllActivity()
    {
        // An answer without readable data calls no parser, so what is loaded here stays in use.
        // The time box test below also relies on it.
        LoadLocalActivityData();
        WhenOpen(SysOpenType.LinkGift, () => GetNetLinkPackActivity(LinkPackMgr.I.ParseNetData));
        WhenOpen(SysOpenType.LinkPack2, () => GetNetLinkPackActivity2(LinkPackMgr.I.ParseNetData2));
        WhenOpen(SysOpenType.Treasure, () => GetNetTreasureMapActivity(TreasureMapMgr.I.ParseNetData));
        WhenOpen(SysOpenType.MedalChallenge, () => GetNetMedalContestActivity(MedalContestMgr.I.ParseNetData));
        WhenOpen(SysOpenType.CandyChallenge, () => GetNetCandyContestActivity(CandyContestMgr.I.ParseNetData));
        WhenSecondTimeBoxIsDue(() => GetNetTimeBoxActivity(TimeBoxMgr.I.ParseNetData));
        foreach (var activity in OpenActivities)
            GetNetActivity(activity.GetNetActivityKey().ToString(), activity, activity.ParseNetData);
    }

    /// <summary>
    /// The md5 is kept under the activity's own key, and the activity's CanRead decides whether an
    /// answer counts. With a null callback the md5 of a readable answer is still stored.
    /// </summary>
    public void GetNetActivity(string netActivityKey, IActivityBaseMgr activityKeyInterFace, Action<string>? actionCall) =>
        FetchNamed(netActivityKey, Md5Key(activityKeyInterFace), activityKeyInterFace.CanRead, actionCall);

    /// <summary>Asks for a plain record whose md5 is kept under <paramref name="activityKey"/>.</summary>
    public void GetNetActivity(string netActivityKey, string activityKey, Action<string>? actionCall) =>
        FetchNamed(netActivityKey, activityKey + NETAVTIVITY_MD5KEY, data => NetBaseActivityData.TryParse(data, out _), actionCall);

    public void GetNetLinkPackActivity(Action<string> actionCall) =>
        FetchAt("/getGameLinkPackActivity", LinkPackMgr.I, actionCall);

    /// <summary>
    /// Goes by the second key of LinkPackMgr, which gives this pack an md5 and an answer order of
    /// its own, and checks the data as a plain record.
    /// </summary>
    public void GetNetLinkPackActivity2(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.LinkPack2), LinkPackMgr.I.GetActivityKey2(), actionCall);

    public void GetNetMedalContestActivity(Action<string> actionCall) =>
        FetchAt("/getGameMedalContestActivity", MedalContestMgr.I, actionCall);

    public void GetNetCandyContestActivity(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.CandyContest), CandyContestMgr.I, actionCall);

    public void GetNetTreasureMapActivity(Action<string> actionCall) =>
        FetchAt("/getGameTreasureMapActivity", TreasureMapMgr.I, actionCall);

    /// <summary>
    /// Uses the md5 key of TimeBoxMgr, as the request from the list does, so Fetch orders the
    /// answers to both as one kind.
    /// </summary>
    public void GetNetTimeBoxActivity(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.TimeBox2), TimeBoxMgr.I, actionCall);

    public void GetNetStarFallActivity(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.StarFall), StarFallMgr.I, actionCall);

    public void GetNetPigBankActivity(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.PigBank), PigBankMgr.I, actionCall);

    public void GetNetSuperSellActivity(Action<string> actionCall) =>
        GetNetActivity(nameof(NetActivityType.SuperSell), SuperSellMgr.I, actionCall);

    private static bool IsOpen(SysOpenType gate) => SysOpenMgr.IsOpenBySysType(gate);

    private static string Md5Key(IActivityBaseMgr activity) => activity.GetActivityKey() + NETAVTIVITY_MD5KEY;

    private static void WhenOpen(SysOpenType gate, Action action)
    {
        if (IsOpen(gate))
            action();
    }

    /// <summary>
    /// Runs the action only while the TimeBox2 gate is open and TimeBoxMgr has no valid activity,
    /// so a running time box is not replaced by the second one.
    /// </summary>
    private static void WhenSecondTimeBoxIsDue(Action action)
    {
        if (IsOpen(SysOpenType.TimeBox2) && !TimeBoxMgr.I.ActivityIsValid())
            action();
    }

    /// <summary>
    /// One path serves all these activities, and the activityKey field tells the server which is
    /// meant.
    /// </summary>
    private void FetchNamed(string netActivityKey, string md5Key, Func<string, bool> canRead, Action<string>? actionCall) =>
        Fetch("/getGameActivity", PlayerForm().AddField("activityKey", netActivityKey), md5Key, canRead, actionCall);

    /// <summary>
    /// The path itself names the activity here, so the form carries no activityKey.
    /// </summary>
    private void FetchAt(string path, IActivityBaseMgr activity, Action<string> actionCall) =>
        Fetch(path, PlayerForm(), Md5Key(activity), activity.CanRead, actionCall);
}
