/*
 * Prints each diary, then sets the forms and paying screens that the travellers met against the
 * full lists of them. Those two summaries are printed for a journey of any length, but only a full
 * one can fail, with a line for each broken promise. Figures from single diaries feed the check on
 * revives, while forms, payers and contests are pooled over all travellers.
 */
namespace Tumbleway.Tools;

/// <summary>Prints what the travellers met, and holds it against what the game promises.</summary>
internal sealed class JourneyReport(List<Diary> diaries, List<UIFromEnum> formsMissed)
{
    /// <summary>The levels that it takes to meet everything. A shorter journey only has to get through.</summary>
    public const int FullLength = 300;

    // The share of its failed tries that a player who never buys, but watches the videos, can pay to revive.
    private const double LeastReviveShare = 0.1;
    /// <summary>
    /// With 50 failed tries, 5 to 40 revives are accepted.
    /// </summary>
    private const double MostReviveShare = 0.8;

    /// <summary>
    /// Taken off both the expected number of forms and the unseen ones, so the printed count is
    /// right only while each key is in the catalogue as well.
    /// </summary>
    private static readonly Dictionary<UIFromEnum, string> NeverOpened = new()
    {
        [UIFromEnum.InputNode] = "the input lock is part of the overlay",
        [UIFromEnum.LevelStartHardRewardTip] = "it is shown as a part of the level-start dialog",
        [UIFromEnum.MenuFrom] = "the menu belongs to its procedure",
        [UIFromEnum.GameScoreChainUI] = "no score is shown with it",
        [UIFromEnum.DialogRate] = "the native layer asks for ratings itself",
        [UIFromEnum.DialogLevelGift] = "the level gift comes by balloon",
    };

    /// <summary>The screen on which each activity pays. The home page stands for the chapter chests.</summary>
    private static readonly string[] Activities =
    [
        nameof(HomeView), nameof(DialogAchievement), nameof(DialogAdsCoins), nameof(DialogSign), nameof(DialogLifeGift),
        nameof(DialogNextDayLoginReward), nameof(TurntableView), nameof(DialogStarBoxRewardShow), nameof(DialogPassCheck),
        nameof(DialogTimeBox), nameof(DialogChristmasTimeBox), nameof(DialogExchangeShop), nameof(DialogCandyShop),
        nameof(DialogWeekendTask), nameof(DialogCandyContest), nameof(DialogMedalContest), nameof(DialogChampoinShip),
        nameof(DialogRedBallRankReward), nameof(DialogLavaEnd), nameof(DialogTreasureHunt), nameof(DialogTreasureMap),
        nameof(DialogCollectPearls), nameof(DialogLinkPack), nameof(DialogLinkPack2), nameof(DialogLuckyStore),
    ];

    /// <summary>Tells whether the promises were kept.</summary>
    public bool Print(bool isFullLength)
    {
        diaries.ForEach(PrintDiary);
        var forms = SoakRunner.Catalogue.Count - NeverOpened.Count;
        var unseen = formsMissed.Except(NeverOpened.Keys).ToList();
        // Diary names payers by their type, which is why the list is written with nameof. One
        // traveller's gain is enough, and it need not be coins, but something bought does not
        // count.
        var unpaid = Activities.Except(diaries.SelectMany(diary => diary.Payers.Keys)).ToList();
        Console.WriteLine($"\nOpened and left {forms - unseen.Count} of {forms} forms. {string.Join(", ", unseen)}");
        foreach (var (form, reason) in NeverOpened)
            Console.WriteLine($"    Nothing opens {form}: {reason}.");
        Console.WriteLine($"Paid by {Activities.Length - unpaid.Count} of {Activities.Length} activities. {string.Join(", ", unpaid)}");
        // A shorter journey has its gaps printed above, yet they are not held against it.
        if (!isFullLength)
            return true;

        // All the misses are gathered before any is printed, so one run shows the full list.
        List<string> misses =
        [
            .. unseen.Select(form => $"{form} was never opened."),
            .. unpaid.Select(activity => $"{activity} never paid."),
            .. CheckRevives(),
            .. CheckContests(),
        ];
        misses.ForEach(miss => Console.WriteLine($"FAILED {miss}"));
        return misses.Count == 0;
    }

    private static void PrintDiary(Diary diary)
    {
        Console.WriteLine($"\n{diary.Plan.Name}:");
        // Sorted by name, as a dictionary promises no order, which keeps the output of two runs
        // easy to compare.
        foreach (var (figure, amount) in diary.Figures.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{amount,12:N0} {figure}");
        Console.WriteLine($"{diary.CoinsEarned,12:N0} coins earned");
        Console.WriteLine($"    Coins by screen: {string.Join(", ", diary.Payers.Select(payer => $"{payer.Key} {payer.Value}"))}");
        if (diary.Sellers.Count > 0)
            Console.WriteLine($"    Bought in: {string.Join(", ", diary.Sellers)}");
        // One line for each contest, with a place and score for every round that was noted.
        foreach (var contest in diary.Standings.GroupBy(standing => standing.Contest))
            Console.WriteLine($"    {contest.Key}, place (score): {string.Join(", ", contest.Select(end => $"{end.Place} ({end.Score})"))}");
    }

    private IEnumerable<string> CheckRevives()
    {
        // Picks the player who neither buys nor starts at a later level; the veteran also does not
        // buy, but has a FirstLevel. First throws if that diary is missing.
        var saver = diaries.First(diary => diary.Plan is { Spends: false, FirstLevel: null });
        // A figure that was never counted is absent from the dictionary and reads as 0.
        var (revives, failures) = (saver.Figures.GetValueOrDefault(Diary.Revives), saver.Figures.GetValueOrDefault(Diary.Failures));
        // Both comparisons are strict, so no revives in no failed tries passes. Too few means that
        // earned coins hardly help, too many that they pay for nearly everything.
        if (revives < LeastReviveShare * failures || revives > MostReviveShare * failures)
            yield return $"Earned coins paid for {revives} revives in {failures} failed tries.";
    }

    // The championship is left out: the travellers play only a few of its levels.
    private IEnumerable<string> CheckContests() => diaries.SelectMany(diary => diary.Standings)
        .Where(standing => standing.Contest != Diary.Championship)
        .GroupBy(standing => standing.Contest)
        .Where(contest => contest.All(end => end.Place == 1) || contest.All(end => end.Place > 3))
        .Select(contest => $"The {contest.Key} is always won, or its podium never reached.");
}
