/*
 * Plays one SoakRun per seed and turns the outcomes into a report and an exit code. Run queues the
 * seeds and starts a lane for each processor; a lane takes a seed, hands it to Supervise and goes
 * on until the queue is empty. Supervise plays the run on a further thread, watches it for silence
 * and then merges its figures, forms and fault into the shared totals under the gate. Run prints
 * those totals only after it has joined the lanes, so it takes no lock.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumbleway.Tools;

/// <summary>Plays numbered runs on all cores, prints each failure with the command that repeats it, and adds up the figures.</summary>
/// <param name="repeat">The command line that plays the run of a seed alone.</param>
internal sealed class SoakRunner(Action<SoakRun> play, Func<int, string> repeat)
{
    private const int StackLinesShown = 9;

    /// <summary>
    /// Measured from the run's last beat and not from its start, so a long run passes as long as
    /// its frames keep ending.
    /// </summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(60);

    private readonly SortedDictionary<string, long> figures = new(StringComparer.Ordinal);
    private readonly HashSet<string> forms = [];
    private readonly HashSet<string> faultsShown = [];
    /// <summary>
    /// Held while a lane changes figures, forms, faultsShown or failures, and while Report prints,
    /// so that the lines of one failure stay together.
    /// </summary>
    private readonly Lock gate = new();
    private int failures;

    public static List<UIFromEnum> Catalogue => [.. Enum.GetValues<UIFromEnum>().Where(form => form != UIFromEnum.None)];

    /// <summary>The forms that no run has opened.</summary>
    public List<UIFromEnum> FormsMissed => Catalogue.FindAll(form => !forms.Contains(ResUtils.GetUIFormAsset(GameEnum.OfUIFromEnum(form))));

    /// <summary>Returns the exit code.</summary>
    public int Run(int firstSeed, int runs, bool listsForms = false)
    {
        var time = Stopwatch.StartNew();
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(firstSeed, runs));
        var lanes = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
        {
            while (seeds.TryDequeue(out var seed))
                Supervise(new SoakRun(seed), isAlone: runs == 1);
        })).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        foreach (var (figure, amount) in figures)
            Console.WriteLine($"{amount,12:N0} {figure}");
        if (listsForms)
            Console.WriteLine($"Opened {Catalogue.Count - FormsMissed.Count} of the {Catalogue.Count} forms; not opened: "
                + $"{string.Join(", ", FormsMissed)}.");
        Console.WriteLine($"{runs - failures} runs passed, {failures} failed, in {time.Elapsed.TotalSeconds:0} s.");
        return failures == 0 ? 0 : 1;
    }

    private static void Photograph(SoakRun run)
    {
        if (run.Game is not { } game)
            return;

        var path = Path.Combine(Path.GetTempPath(), $"soak-{run.Seed}.png");
        game.SavePicture(path);
        Console.WriteLine($"The last frame is in {path}.");
    }

    // A run has a thread of its own, because one that hangs can only be left behind.
    private void Supervise(SoakRun run, bool isAlone)
    {
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            // An exception that left this thread would end the whole process, so it is kept for
            // the supervising lane to report.
            try
            {
                play(run);
            }
            catch (Exception e)
            {
                fault = e;
                if (isAlone)
                    Photograph(run);
            }
        });
        // A background thread does not keep the process alive, so a run that was left hanging
        // cannot stop the soak from exiting.
        thread.IsBackground = true;
        thread.Start();
        while (!thread.Join(TimeSpan.FromSeconds(1)))
        {
            if (run.Silence > HangLimit)
            {
                fault = new SoakFault($"It hangs: no frame has ended for {HangLimit.TotalSeconds} s.");
                break;
            }
        }

        lock (gate)
        {
            forms.UnionWith(run.Forms);
            foreach (var (figure, amount) in run.Figures)
                figures[figure] = figures.GetValueOrDefault(figure) + amount;
            if (fault != null)
                Report(run, fault);
        }
    }

    private void Report(SoakRun run, Exception fault)
    {
        failures++;
        // A SoakFault gets no stack, because its message says what broke. Array.Find then yields
        // null, and the message alone is the key that recognises a repeat.
        var stack = fault is SoakFault ? [] : (fault.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries);
        var what = fault is SoakFault ? fault.Message : $"{fault.GetType().Name}: {fault.Message}";
        Console.WriteLine($"FAILED {repeat(run.Seed)} ({run.Subject}): {what}");

        // The same fault again adds nothing but its seed.
        if (!faultsShown.Add(Array.Find(stack, line => line.Contains("at Tumbleway.")) + what))
            return;
        foreach (var line in stack.Take(StackLinesShown).Concat(run.Trail.Select(deed => "after " + deed)))
            Console.WriteLine("    " + line);
    }
}
