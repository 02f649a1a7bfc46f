/*
 * Turns a number of taps into whole runs of 2000, each of which launches a game from a random
 * starting point, allows mischief, plays and shuts the host down.
 */
using System.CommandLine;

namespace Tumbleway.Tools;

/// <summary>Random taps from saves across the game, while the clock, the process and the server misbehave.</summary>
internal static class MonkeyCommand
{
    private const int TapsPerRun = 2000;

    public static Command Create()
    {
        var taps = SoakCommand.Amount("--taps", 1_000_000, $"How many taps and drags, in runs of {TapsPerRun}.");
        var seed = SoakCommand.FirstSeed();
        var command = new Command("monkey", "Taps at random, looking for exceptions and dead ends.") { taps, seed };
        // A failed seed is reported with one run's worth of taps, which Runs turns back into (1999
        // / 2000) + 1 = 1 run.
        command.SetAction(line => new SoakRunner(Play, failed => $"soak monkey --taps {TapsPerRun} --seed {failed}")
            .Run(line.GetValue(seed), SoakCommand.Runs(line.GetValue(taps), TapsPerRun), listsForms: true));
        return command;
    }

    private static void Play(SoakRun run)
    {
        var monkey = new Monkey(run, StartingPoints.Any(run));
        monkey.AllowMischief();
        monkey.Play(TapsPerRun);
        monkey.Game.Host.Shutdown();
    }
}
