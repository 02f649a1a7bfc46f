/*
 * Pays out one won championship level and reports what it brought. WinSettleAccounts first counts
 * the cleared balls by colour for the achievement and weekend tasks, then calls one method for
 * each activity. Such a method decides whether its activity takes the win and, mostly through
 * Credit, books the amount and returns it. Crediting and reporting are thus one step, and the
 * returned list is only a record of what has been booked. Nothing here remembers a level that was
 * already paid, so call it once for each win.
 */
namespace Tumbleway.Game;

/// <summary>What a win brought in one activity.</summary>
internal readonly record struct Earning(string Name, Picture Icon, int Amount);

/// <summary>Credits a won championship level to every running activity that it feeds.</summary>
internal static class ChampionshipSettlement
{
    /// <summary>A championship level has no stars of its own; activities that count them take it as a full three.</summary>
    private const int Stars = 3;

    /// <summary>
    /// Icons for the earnings that have no picture in ContestArt.
    /// </summary>
    private const string Pearl = "Textures/Prop/prop17.svg";
    private const string PassTicket = "Textures/Prop/prop24.svg";
    private const string Key = "Textures/Prop/prop16.svg";
    private const string Diamond = "Textures/Prop/prop25.svg";
    private const string ChristmasKey = "Textures/Events/ChristmasTimeBox/Key.svg";
    private const string ChristmasCandy = "Textures/Game/Icons/ChristmasCandy.svg";

    /// <summary>
    /// The level must still hold its final counts of balls, candies and diamonds, since the amounts
    /// are read straight from it.
    /// </summary>
    public static List<Earning> WinSettleAccounts(LevelData level)
    {
        // Both ends are included, and the loop steps through the numeric values of the enum, so
        // the ball colours must stay consecutive from Red to Purple.
        for (var colour = (int)BaseColorType.Red; colour <= (int)BaseColorType.Purple; colour++)
        {
            var count = level.GetEliminateBaseColorBallCount(colour);
            AchievementMgr.I.AddTaskBaseColorBall(colour, count, -1);
            WeekendTaskMgr.I.AddTaskBaseColorBall(colour, count, -1);
        }

        // Building this array is what pays the win: the calls run from top to bottom, each
        // crediting its activity before the next is asked. The order of the rows is therefore the
        // order of crediting as well as of the result.
        Earning[] earnings =
        [
            new("CollectPearls", Pearl, CollectPearlsActivity()),
            new("PassCheck", PassTicket, PassCheckActivity()),
            new("MedalContest", ContestArt.Medal, MedalContestActivity()),
            new("CandyContest", ContestArt.Candy, CandyContestActivity(level.candyCount)),
            new("CollectRedBall", ContestArt.RedBall, RedBallRankActivity(level.redBallCollectCount)),
            new("ChampoinshipNode", ContestArt.Crown, ChamPoinShipsActivity()),
            new("ExchangeShopDiamond", Diamond, ExchangeShopDiamondActivity(level.diamondCount)),
            new("ChristmasCandy", ChristmasCandy, CandyShopActivity(level.christmasCandyCount)),
            new("TimeBoxKey", Key, TimeBoxActivity()),
            new("ChristmassTimeBoxKey", ChristmasKey, ChristmasTimeBoxActivity()),
        ];
        // Activities that took nothing returned 0 and drop out here, so a win that feeds none of
        // them gives an empty list.
        return [.. earnings.Where(earning => earning.Amount > 0)];
    }

    /// <summary>Credits the amount if the activity takes it, and tells how much that was.</summary>
    private static int Credit(bool isTaken, int amount, Action<int> credit)
    {
        // A level with 0 candies stops here even while the contest runs, so the credit callback
        // only ever sees a positive amount.
        if (!isTaken || amount <= 0)
            return 0;

        credit(amount);
        return amount;
    }

    /// <summary>
    /// Bypasses Credit because the amount is not known beforehand: CollectForWin turns the stars
    /// into pearls and returns the number to report.
    /// </summary>
    private static int CollectPearlsActivity() => CollectPearlsMgr.I.ActivityIsValid() ? CollectPearlsMgr.I.CollectForWin(Stars) : 0;

    private static int PassCheckActivity() =>
        Credit(SysOpenMgr.IsOpenBySysType(SysOpenType.PassCheck), Stars, PassCheckMgr.SetCachePassCheck);

    private static int MedalContestActivity() =>
        Credit(MedalContestMgr.I.IsRunning(), Stars, medals => MedalContestMgr.I.CreditWin(medals, refreshList: false));

    private static int CandyContestActivity(int count) =>
        Credit(CandyContestMgr.I.IsRunning(), count, candies => CandyContestMgr.I.CreditWin(candies, refreshList: false));

    private static int RedBallRankActivity(int count)
    {
        // Being valid is not enough here; the status must also be Open, or the red balls count as
        // 0.
        var room = CollectRedBallMgr.I;
        return Credit(room.ActivityIsValid() && room.GetStatus() == RedBallRankActivityStatus.Open, count, room.CreditWin);
    }

    /// <summary>
    /// The crown goes into the saved count, which is also the contest's score, before the upload is
    /// requested.
    /// </summary>
    private static int ChamPoinShipsActivity() => Credit(ChamPoinShipMgr.I.IsRunning(), 1, crowns =>
    {
        ChamPoinShipMgr.I.AddKingCount(crowns);
        ChamPoinShipMgr.I.SetWinCacheRewardCount(crowns);
        ChamPoinShipMgr.I.UploadKingCount();
    });

    private static int ExchangeShopDiamondActivity(int count) =>
        Credit(ExchangeShopMgr.I.IsRunning(), count, diamonds => PropData.AddPropNum(ExchangeShopMgr.activityPropId, diamonds));

    private static int CandyShopActivity(int count) => Credit(CandyShopMgr.I.IsRunning(), count, candies =>
    {
        PropData.AddPropNum(CandyShopMgr.activityPropId, candies);
        CandyShopMgr.I.SetWinCacheRewardCount(candies);
    });

    private static int TimeBoxActivity()
    {
        // Either of two conditions lets the box take a key: its system is open and the activity
        // valid, or the net activity is valid by itself.
        var box = TimeBoxMgr.I;
        var runsLocally = SysOpenMgr.IsOpenBySysType(SysOpenType.UnLimitedBox) && box.ActivityIsValid();
        return CreditKey(box, runsLocally || box.NetActivityIsValid());
    }

    private static int ChristmasTimeBoxActivity() => CreditKey(
        ChristmasTimeBoxMgr.I,
        SysOpenMgr.IsOpenBySysType(SysOpenType.ChristmasTimeBox) && ChristmasTimeBoxMgr.I.ActivityIsValid());

    /// <summary>
    /// Shared by both key boxes, whose own conditions arrive as isRunning; a win is worth one key
    /// in each.
    /// </summary>
    private static int CreditKey(KeyBoxMgr box, bool isRunning) => Credit(isRunning, 1, keys =>
    {
        box.AddPro(keys);
        box.SetWinCacheRewardCount(keys);
    });
}
