using System.Diagnostics;

namespace Tumbleway.Tools;

/// <summary>Plays the gallery's scenes in the window, and times the frames that follow each form's first opening.</summary>
internal sealed class FormBench(BenchWindow window)
{
    private const int FramesOfOpening = 30;
    private const int ShortRunStride = 12;

    // Between openings the game runs ahead, and is drawn only this often.
    private const int FramesSkipped = 20;

    private readonly Dictionary<string, double> longestFrames = [];
    private string opening = "";
    private int framesLeft;
    private bool hasLaunched;
    private long frameStart;

    public static IEnumerable<Figure> Measure(BenchRun run)
    {
        var bench = new FormBench(run.Window);
        foreach (var (name, scene) in GalleryCommand.Scenes().Where((_, index) => !run.IsShort || index % ShortRunStride == 0))
        {
            using var stage = new Stage(name, Language.English, folder: null);

            // As in the game, the window watches a host before the game starts on it, and so warms what the start loads.
            stage.Booting += run.Window.View.Watch;
            stage.Launched += bench.Follow;
            scene(stage);
        }

        var forms = bench.longestFrames;
        var (slowest, longest) = forms.MaxBy(form => form.Value);
        yield return Figure.Under("Longest frame when a form first opens", longest, 50, "ms",
            $"{slowest}; the median of {forms.Count} forms is {forms.Values.Median():0} ms");

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Figure.Megabyte;
        yield return Figure.Under("Resident memory after showing those forms", peak, 400, "MB", "the peak of the bench's own process");
    }

    /// <summary>The pages of the menu count as forms too.</summary>
    private static IEnumerable<string> Showing(TestGame game) => game.Host.Forms.OpenForms
        .Select(form => Path.GetFileNameWithoutExtension(form.Asset))
        .Concat(game.Procedure is ProcedureMenu { menu: { } menu } ? [$"menu page {menu.GetCurPage()}"] : []);

    private void Follow(TestGame game)
    {
        game.FramePlayed += () => OnFrame(game);
        framesLeft = 0;
        frameStart = Stopwatch.GetTimestamp();
    }

    // A frame counts from the end of the one before, as a scene may open a form between two frames.
    private void OnFrame(TestGame game)
    {
        foreach (var form in Showing(game))
        {
            if (longestFrames.TryAdd(form, 0))
                (opening, framesLeft, hasLaunched) = (form, FramesOfOpening, true);
        }

        if (framesLeft > 0)
        {
            framesLeft--;
            window.Draw();
            longestFrames[opening] = Math.Max(longestFrames[opening], Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            window.AwaitNextFrame();
        }
        else if (!hasLaunched)
        {
            // The first launch takes its real time, as the game warms up behind its logo.
            window.Draw();
            window.AwaitNextFrame();
        }
        else if (game.Host.FrameCount % FramesSkipped == 0)
        {
            // Pictures that are being made in the background get the time that was skipped, and no more.
            SpinWait.SpinUntil(() => !window.View.Renderer.Pictures.IsBusy, TimeSpan.FromSeconds(FramesSkipped * GameHost.FrameSeconds));
            window.Draw();
        }

        frameStart = Stopwatch.GetTimestamp();
    }
}
