using System.CommandLine;
using System.Runtime.InteropServices;
using Tumbleway.Desktop;

namespace Tumbleway.Tools;

/// <summary>Measures the game's speed and memory, and holds each figure against its target.</summary>
public static class BenchCommand
{
    // Forms come first: their first opening is only a first in a process that has run none of the game yet.
    private static readonly (string Name, Func<BenchRun, IEnumerable<Figure>> Measure)[] Groups =
    [
        ("forms", FormBench.Measure),
        ("frames", FrameBench.Measure),
        ("logic", LogicBench.Measure),
        ("heap", HeapBench.Measure),
        ("launch", LaunchBench.Measure),
    ];

    public static Command Create()
    {
        var figuresOnly = new Option<bool>("--figures-only") { Description = "Take short samples, and do not fail on a miss." };
        var only = new Option<string>("--only") { Description = "Measure only this group." };
        only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]);
        var command = new Command("bench", "Measures speed and memory against their targets. It needs a display.") { figuresOnly, only };
        command.SetAction(line => Run(line.GetValue(figuresOnly), line.GetValue(only)));
        return command;
    }

    private static int Run(bool figuresOnly, string? only)
    {
        // The bench's own memory is measured too, so it hands out memory as the game does.
        NativeHeap.Configure();
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}");
        Console.WriteLine();
        Console.WriteLine(Figure.Heading);
        var misses = 0;
        try
        {
            using var run = new BenchRun(isShort: figuresOnly);
            foreach (var figure in Groups.Where(group => only == null || group.Name == only).SelectMany(group => group.Measure(run)))
            {
                Console.WriteLine(figure);
                misses += figure.IsMet ? 0 : 1;
            }
        }
        catch (DisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        Console.WriteLine();
        Console.WriteLine(misses == 0 ? "Every target is met." : $"Targets missed: {misses}.");
        return misses == 0 || figuresOnly ? 0 : 1;
    }
}
