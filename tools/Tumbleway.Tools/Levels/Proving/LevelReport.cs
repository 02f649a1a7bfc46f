/*
 * Make reads a level's file, checks it with FileRules, then lets the bot play it on fixed seeds
 * and gathers the faults in one list. Only the first tries are kept for the win rate, while the
 * length of a win may also come from extra ones.
 */
namespace Tumbleway.Tools;

/// <summary>What was found out about one packaged level by reading it and playing it.</summary>
public sealed record LevelReport(
    LevelRecipe Recipe, string Text, LevelJson Level, bool HasBridge, LevelOutcome[] Tries, List<string> Faults)
{
    public const int Seeds = 5;
    private const int ExtraSeeds = 25;

    // About one to three minutes, and less in the opening levels.
    private const float ShortestWin = 50;
    private const float LongestWin = 200;
    private const float LongestOpeningWin = 100;

    public int Number => Recipe.level;

    public int Wins => Tries.Count(outcome => outcome.IsWon);

    /// <summary>The mean length of a win.</summary>
    public float WinSeconds { get; private init; }

    /// <exception cref="InvalidDataException">The game would refuse the file.</exception>
    public static LevelReport Make(LevelRecipe recipe)
    {
        var number = recipe.level;
        var text = File.ReadAllText(LevelFile.PathOf(number));
        var level = LevelFile.Parse(number, text);

        var survey = new BoardSurvey(level);
        var faults = FileRules.FindFaults(number, level, survey).ToList();
        var tries = Enumerable.Range(1, Seeds).Select(seed => Play(seed, PlayerBot.Play)).ToList();
        // Extra tries only look for a win to measure and stop at the first. If that comes with
        // seed 9, Wins stays 0 but WinSeconds is that win's length.
        while (!tries.Exists(outcome => outcome.IsWon) && tries.Count < Seeds + ExtraSeeds)
            tries.Add(Play(tries.Count + 1, PlayerBot.Play));
        if (Play(0, PlayerBot.Watch).IsWon)
            faults.Add("a player who never shoots wins");

        // Without a win the default entry makes the average 0, where an empty sequence would
        // throw.
        var seconds = tries.Where(outcome => outcome.IsWon).Select(outcome => outcome.Seconds).DefaultIfEmpty().Average();
        if (seconds == 0)
            faults.Add("the bot never wins");
        else if (number <= SetRules.OpeningLevels ? seconds > LongestOpeningWin : seconds is < ShortestWin or > LongestWin)
            faults.Add($"a win takes {seconds:0} s");
        return new(recipe, text, level, survey.HasBridge, [.. tries.Take(Seeds)], faults) { WinSeconds = seconds };

        // Adds to the shared fault list, so trouble in an extra try or the watching run is
        // reported too, though its outcome is not kept.
        LevelOutcome Play(int seed, Func<TestGame, LevelOutcome> player)
        {
            try
            {
                var outcome = Trial.Run(number, text, seed, player);
                if (outcome.End == LevelEnd.Undecided)
                    faults.Add($"seed {seed} ends neither won nor lost");
                if (outcome.IsAided)
                    faults.Add($"seed {seed} is helped by a prop or a revive");
                return outcome;
            }
            catch (Exception e)
            {
                // An exception becomes a fault of this seed, so the remaining seeds are still
                // played.
                faults.Add($"seed {seed} breaks the game: {e}");
                return new(LevelEnd.Undecided, 0);
            }
        }
    }
}
