/*
 * Turns a form's number into the path from which UIMgr builds its asset name. OfUIFromEnum first
 * settles the numbers that have a fixed path, then joins Folder's answer to the enum member's own
 * name. Renaming a member therefore changes the path that is asked for.
 */
namespace Tumbleway.Game;

/// <summary>The asset names of the forms.</summary>
public static class GameEnum
{
    /// <summary>
    /// The early arms must stay above the last: 35 and 86 also lie in ranges of Folder, and would
    /// otherwise get paths made of their member names.
    /// </summary>
    public static string OfUIFromEnum(UIFromEnum ue) => (int)ue switch
    {
        < 1 or > 103 or 2 => "Common/DialogPropBuy",
        35 => "Game/Collects/CollectCandy",
        60 => "Activitys/LuckyStore/LuckyStore",
        86 => "Activitys/ChampoinShips/DialogChampoinshpWinFrom",
        103 => "Shop/Shop",
        var number => Folder(number) + ue,
    };

    /// <summary>
    /// A number with no arm, such as 5, gets an empty folder, so its path is the bare member name.
    /// </summary>
    private static string Folder(int form) => form switch
    {
        38 or 39 or 40 => "Common/",
        3 => "Common/LevelStart/",
        4 or 6 or 7 or 20 or 22 or 24 or 25 or 27 or 28 or 44 => "Game/",
        >= 29 and <= 37 => "Game/Collects/",
        16 or 18 or (>= 63 and <= 77) or 93 or 96 or 97 => "Dialog/",
        43 => "Sign/",
        9 or 19 or 23 => "Activitys/StarBox/",
        13 or 14 => "Activitys/LinkPack/",
        26 or 41 or 42 => "Activitys/PassCheck/",
        45 => "Activitys/WinStreak/",
        46 or 47 or 48 => "Activitys/TreasureMap/",
        49 or 50 or 51 => "Activitys/Medal/",
        52 or 53 or 78 => "Activitys/WeekendTask/",
        54 or 55 or 56 => "Activitys/Candy/",
        57 => "Activitys/StarFall/",
        58 or 59 => "Activitys/Gift/",
        61 => "Activitys/TimeBox/",
        62 => "Activitys/PigBank/",
        79 or 80 or 81 => "Activitys/TreasureHunt/",
        82 => "Activitys/ExchangeShop/",
        83 or 84 => "Activitys/CollectPearls/",
        >= 85 and <= 88 => "Activitys/ChampoinShips/",
        >= 89 and <= 92 => "Activitys/RedBallRank/",
        94 => "Activitys/CandyShop/",
        95 => "Activitys/ChristmasTimeBox/",
        >= 98 and <= 102 => "Activitys/Lava/",
        _ => "",
    };
}
