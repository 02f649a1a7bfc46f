/*
 * Measures start-up and memory of the game as a separate process. Each launch gets an empty save
 * folder, and the child reports its milestones as lines on standard output, which are timed
 * against a clock started just before the process. Measure runs the launches one after another,
 * then reports the median times and the highest memory peak.
 */
using System.Diagnostics;
using Tumbleway.Desktop;

namespace Tumbleway.Tools;

/// <summary>Starts the real program as a new player would, and watches it from outside.</summary>
internal static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Figure> Measure(BenchRun run)
    {
        // ToList finishes every launch here, so no two games compete for the machine and all three
        // figures describe the same launches.
        var launches = Enumerable.Range(0, run.IsShort ? 1 : 5).Select(_ => Launch(TimeSpan.FromSeconds(run.IsShort ? 1 : 5))).ToList();
        yield return Timing("Launch to first frame", launches.ConvertAll(launch => launch.FirstFrame), 1);
        yield return Timing("Launch to level 1 on screen", launches.ConvertAll(launch => launch.Level), 4);
        yield return Figure.Under("Resident memory of the real program", launches.Max(launch => launch.Megabytes), 400, "MB", "the peak, in level 1");
    }

    private static Figure Timing(string name, List<double> seconds, double limit) =>
        Figure.Under(name, seconds.Median(), limit, "s", $"the median of {seconds.Count}; longest {seconds.Max():0.00} s");

    private static (double FirstFrame, double Level, double Megabytes) Launch(TimeSpan stay)
    {
        var saveFolder = Directory.CreateTempSubdirectory("tumbleway-bench");
        string[] arguments = [typeof(LaunchTrace).Assembly.Location, "--save-dir", saveFolder.FullName, LaunchTrace.Option];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The tuple is evaluated from left to right, which must match the order in which the
            // game prints its milestones.
            var (firstFrame, level) = (SecondsTo(LaunchTrace.FirstFrame), SecondsTo(LaunchTrace.LevelShown));
            // The game plays on for a while, so that the peak read next covers more than loading.
            Thread.Sleep(stay);
            return (firstFrame, level, game.PeakWorkingSet64 / Figure.Megabyte);
        }
        finally
        {
            // Runs also when a milestone fails, so no game is left behind. Waiting for the exit
            // comes before deleting the folder the game was using.
            game.Kill();
            game.WaitForExit();
            saveFolder.Delete(recursive: true);
        }

        // Reads exactly one line, which must be the milestone itself. Any other line, or the end
        // of the output, throws, and so does a silence of 60 seconds.
        double SecondsTo(string milestone) => game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result == milestone
            ? clock.Elapsed.TotalSeconds
            : throw new InvalidOperationException($"The game did not get as far as \"{milestone}\".");
    }
}
