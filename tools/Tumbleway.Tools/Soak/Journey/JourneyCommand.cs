/*
 * Sends three travellers through the game, one for each seed from the first on, and turns their
 * diaries into a report. A run finds its plan by how far its seed lies from the first. The exit
 * code is the runner's if the report is satisfied, and 1 otherwise.
 */
using System.CommandLine;
using System.Collections.Concurrent;

namespace Tumbleway.Tools;

/// <summary>Two new players go through the game by taps alone, one who buys and one who never does, and a third plays its end.</summary>
internal static class JourneyCommand
{
    public static Command Create()
    {
        var levels = SoakCommand.Amount("--levels", JourneyReport.FullLength, $"How many levels, at {Itinerary.UsualLevelsPerDay} a day.");
        var seed = SoakCommand.FirstSeed();
        var command = new Command("journey", "Plays as new players do, and fails if a form is never seen or an activity never pays.")
        {
            levels,
            seed,
        };
        command.SetAction(line => Run(Math.Min(line.GetValue(levels), GameMgr.MAXLEVEL), line.GetValue(seed)));
        return command;
    }

    private static int Run(int levels, int firstSeed)
    {
        // Leaves six levels, so the veteran's goal is one past the last level.
        const int FinaleStart = GameMgr.MAXLEVEL - 5;
        Itinerary[] plans =
        [
            new("the spender", levels) { Spends = true, IsSteady = false },
            new("the saver", levels),
            new("the veteran", GameMgr.MAXLEVEL + 1 - FinaleStart) { FirstLevel = FinaleStart },
        ];
        var diaries = new ConcurrentDictionary<int, Diary>();
        // Repeats the whole journey from the first seed: given a later seed as its start, the
        // plans would shift.
        var runner = new SoakRunner(Travel, _ => $"soak journey --levels {levels} --seed {firstSeed}");
        var status = runner.Run(firstSeed, plans.Length);
        var report = new JourneyReport([.. diaries.OrderBy(entry => entry.Key).Select(entry => entry.Value)], runner.FormsMissed);
        return report.Print(isFullLength: levels >= JourneyReport.FullLength) ? status : 1;

        void Travel(SoakRun run)
        {
            var traveller = new Traveller(run, plans[run.Seed - firstSeed]);
            // Stored before the journey starts, so a traveller who fails still appears in the
            // report.
            diaries[run.Seed] = traveller.Diary;
            traveller.Travel();
        }
    }
}
