/*
 * Turns a win into Earning values, which pair a credit to an activity with the icon and amount for
 * its card. Most methods hand Earning.Credit a running check, an amount and the action that pays
 * it. The settlement gathers the results in a list, from which the card grid shows those above 0.
 * Amounts come from the OwedWin or from the caller, not from the level in play, so a win kept in
 * the save settles the same way.
 */
namespace Tumbleway.Game;

/// <summary>Credits the level just won to the activities that more than one kind of level feeds, each only while it runs.</summary>
public static class WinEarnings
{
    private const string Key = "Textures/Prop/prop16.svg";
    private const string Pearl = "Textures/Prop/prop17.svg";
    private const string ChristmasKey = "Textures/Events/ChristmasTimeBox/Key.svg";
    private const string Diamond = "Textures/Game/Icons/Diamond.svg";
    private const string ChristmasCandy = "Textures/Game/Icons/ChristmasCandy.svg";

    public static void CountColorTasks(OwedWin won)
    {
        foreach (var (color, count) in won.Colors)
        {
            AchievementMgr.I.AddTaskBaseColorBall(color, count);
            WeekendTaskMgr.I.AddTaskBaseColorBall(color, count, -1);
        }
    }

    /// <summary>
    /// The caller has already doubled the tickets for a difficult level: three stars bring 6 there
    /// and 3 elsewhere.
    /// </summary>
    public static Earning PassCheckActivity(int tickets) => Earning.Credit(
        "PassCheck", LevelStartArt.PassTicket, SysOpenMgr.IsOpenBySysType(SysOpenType.PassCheck), tickets, PassCheckMgr.SetCachePassCheck);

    public static Earning TimeBoxActivity(int keys)
    {
        var box = TimeBoxMgr.I;
        // The system gate binds only the local run. With the gate closed, a valid net activity
        // still earns keys.
        var runsLocally = SysOpenMgr.IsOpenBySysType(SysOpenType.UnLimitedBox) && box.ActivityIsValid();
        return CreditKeys(box, "TimeBoxKey", Key, runsLocally || box.NetActivityIsValid(), keys);
    }

    public static Earning ChristmasTimeBoxActivity(int keys)
    {
        var box = ChristmasTimeBoxMgr.I;
        var isRunning = SysOpenMgr.IsOpenBySysType(SysOpenType.ChristmasTimeBox) && box.ActivityIsValid();
        return CreditKeys(box, "ChristmasTimeBoxKey", ChristmasKey, isRunning, keys);
    }

    /// <summary>
    /// The amount is what CollectForWin answers, which need not be the star count, so the Earning
    /// is built directly. While the activity is closed the amount is 0 and no card appears.
    /// </summary>
    public static Earning CollectPearlsActivity(int stars) =>
        new("CollectPearls", Pearl, CollectPearlsMgr.I.ActivityIsValid() ? CollectPearlsMgr.I.CollectForWin(stars) : 0);

    public static Earning MedalContestActivity(int medals, bool refreshList) => Earning.Credit(
        "MedalContest", ContestArt.Medal, MedalContestMgr.I.IsRunning(), medals, won => MedalContestMgr.I.CreditWin(won, refreshList));

    public static Earning CandyContestActivity(OwedWin won, bool refreshList)
    {
        var contest = CandyContestMgr.I;
        // Inside the lambda, won is the amount being credited and hides the OwedWin of the same
        // name.
        return Earning.Credit(
            "CandyContest", ContestArt.Candy, contest.IsRunning(), won.Candies, won => contest.CreditWin(won, refreshList));
    }

    public static Earning RedBallRankActivity(OwedWin won)
    {
        var room = CollectRedBallMgr.I;
        // A valid room is not enough: its status must be Open too, or the red balls earn nothing
        // here.
        var isOpen = room.ActivityIsValid() && room.GetStatus() == RedBallRankActivityStatus.Open;
        return Earning.Credit("RedBallRank", ContestArt.RedBall, isOpen, won.RedBalls, room.CreditWin);
    }

    public static Earning ExchangeShopDiamondActivity(OwedWin won) => Earning.Credit(
        "ExchangeShopDiamond",
        Diamond,
        ExchangeShopMgr.I.IsRunning(),
        won.Diamonds,
        won => PropData.AddPropNum(ExchangeShopMgr.activityPropId, won));

    public static Earning CandyShopActivity(OwedWin won) =>
        Earning.Credit("ChristmasCandy", ChristmasCandy, CandyShopMgr.I.IsRunning(), won.ChristmasCandies, won =>
        {
            PropData.AddPropNum(CandyShopMgr.activityPropId, won);
            CandyShopMgr.I.SetWinCacheRewardCount(won);
        });

    private static Earning CreditKeys(KeyBoxMgr box, string name, Picture icon, bool isRunning, int keys) =>
        Earning.Credit(name, icon, isRunning, keys, won =>
        {
            box.AddPro(won);
            box.SetWinCacheRewardCount(won);
        });
}
