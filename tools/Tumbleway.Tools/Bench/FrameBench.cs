/*
 * Drives real games through the bench window and turns the recorded frame costs into figures.
 * Level and Home each launch a game through Start, bring it to a demanding state, and record short
 * stretches whose costs are thrown away before the ones that count. The level's mean frame is also
 * set against BareLoop, which draws a like number of sprites in the same window, so that figure is
 * a ratio rather than a time. The order of the steps matters, since each recording carries on from
 * the state the last one left.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Tumbleway.LocalServer;

namespace Tumbleway.Tools;

/// <summary>Times the frames of the busiest level, the fullest home page and the rank list in the window.</summary>
internal static class FrameBench
{
    private const double FrameBudget = 16.7;
    private const int HomeLevel = 125;
    private const int BareFrames = 120;

    // The bot joins in once the chains have covered this much of their roads.
    private const float FullRoad = 0.6f;

    /// <summary>
    /// The spread runs both parts to their end here, the level first, before any figure is handed
    /// back.
    /// </summary>
    public static IEnumerable<Figure> Measure(BenchRun run) => [.. Level(run), .. Home(run)];

    private static IEnumerable<Figure> Level(BenchRun run)
    {
        var (window, number) = (run.Window, BusiestLevel());
        var game = Start(window, new() { Level = number });
        game.EnterLevel();
        // Stops early if the level ends before any chain is far enough along.
        game.RunUntil(() => game.Play.engines.Any(IsFull) || !game.Play.isStart, 300);
        // This second is played and drawn but its costs are dropped, so one-off work after the run
        // without drawing stays out of the figures.
        window.Record(game, () => game.Run(1));
        // Recorded before the bot exists, so no shots add to the allocation of a chain that merely
        // rolls.
        var rolling = window.Record(game, () => game.Run(2));
        var balls = game.Play.engines.Sum(engine => engine.ballArray.Count);
        var bot = new PlayerBot(game);
        var frames = window.Record(game, () => bot.PlayFor(run.IsShort ? 4 : 20));

        var (mean, sprites) = (frames.Average(frame => frame.Milliseconds), (int)frames.Average(frame => frame.Sprites));
        // The bare loop gets the mean sprite count of the frames just measured, so both sides of
        // the ratio draw about the same amount.
        var bare = BareLoop(window, sprites);
        yield return Figure.AtMost("Busiest level: mean frame against a bare Skia loop", mean / bare, 2, "x",
            $"{mean:0.0} ms against {bare:0.0} ms for {sprites} sprites; level {number}, from {balls} balls");
        yield return SlowFrames("Busiest level", frames);
        yield return Figure.Under("Allocation in a drawn frame while the chain rolls", rolling.Average(frame => frame.Bytes), 1024, "B", "the mean");

        // The last ball in the array is the head of the chain. With 1000 road points it must be
        // past position 600; an empty chain never counts as full.
        static bool IsFull(Engine engine) =>
            engine.ballArray is [.., var head] && head.GetPos() > FullRoad * engine.road.roadPoints.Length;
    }

    private static IEnumerable<Figure> Home(BenchRun run)
    {
        var (window, seconds) = (run.Window, run.IsShort ? 2 : 10);
        var game = Start(window, new() { Level = HomeLevel, Assets = OpenEveryActivity });
        window.Record(game, () => game.Run(1));
        var buttons = game.Host.Scene.Canvas.All<HomeBaseBtn>().Count(button => button.Active);
        yield return SlowFrames("Home page with every activity open", window.Record(game, () => game.Run(seconds)), $"{buttons} buttons; ");

        // Opening the rank page is drawn but not counted, so the figure below covers scrolling
        // alone.
        window.Record(game, () =>
        {
            game.Tap("tabRank");
            game.Run(1);
        });
        yield return SlowFrames("Scrolling the rank list", window.Record(game, () =>
        {
            for (var drag = 0; drag < 2 * seconds; drag++)
            {
                // The first half of the drags goes from -450 to 50 and the second half back from
                // 50 to -450. A short run has 2 seconds and so makes 4 drags, two each way.
                var way = drag < seconds ? 1 : -1;
                game.Drag(new(0, -200 - 250 * way), new(0, -200 + 250 * way));
                game.Run(0.25f);
            }
        }));
    }

    private static TestGame Start(BenchWindow window, GameSetup setup)
    {
        var game = TestGame.Launch(setup);
        // The view must watch the host before the start is finished, as those frames are already
        // drawn through it.
        window.View.Watch(game.Host);
        window.Record(game, game.FinishStarting);
        return game;
    }

    private static Figure SlowFrames(string what, List<FrameCost> frames, string note = "")
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        // With 150 frames the percentile is the 149th in ascending order, so a single slow frame
        // shows only as the longest in the note.
        return Figure.Under($"{what}: 99th percentile", times.Percentile(0.99), FrameBudget, "ms",
            $"{note}mean {times.Average():0.0} ms, longest {times.Max():0.0} ms of {times.Count} frames");
    }

    /// <summary>The packaged level with two roads that has room for the most balls.</summary>
    private static int BusiestLevel()
    {
        var assets = new AssetStore(Repository.Data);
        return Enumerable.Range(1, GameMgr.MAXLEVEL).MaxBy(number =>
        {
            var level = Json.Parse<LevelJson>(assets.ReadText(LevelManager.GetLevelAsset(number)));
            // A level without a second road scores 0, so it cannot beat one with two roads. Road
            // length stands for the room for balls.
            return level.track2 is { Length: > 0 } ? Length(level.track1!) + Length(level.track2) : 0;
        });

        static float Length(ZPoint[] track) => track.Zip(track.Skip(1), (a, b) => float.Hypot(a.x - b.x, a.y - b.y)).Sum();
    }

    private static AssetStore OpenEveryActivity(AssetStore assets)
    {
        var calendar = JsonNode.Parse(assets.ReadText(ActivityCalendar.FileName))!;
        // Sets the first day of each activity to the game's default date, in a changed copy of the
        // calendar text that is handed on with the other assets.
        foreach (var activity in calendar["activities"]!.AsArray())
            activity!["first"] = $"{GameSetup.DefaultNow:yyyy-MM-dd}";
        return assets.With(ActivityCalendar.FileName, calendar.ToJsonString());
    }

    /// <summary>The mean milliseconds of a background and so many turning balls, drawn with nothing but Skia.</summary>
    private static double BareLoop(BenchWindow window, int sprites)
    {
        const int Side = 48;
        const int Columns = 14;
        var assets = new AssetStore(Repository.Data);
        using var background = assets.ReadPicture("Textures/Game/GameBg/Map1.svg").Rasterise(Screen.Width / 2, Screen.Height / 2);
        using var ball = assets.ReadPicture("Textures/Game/Icons/BallRed.svg").Rasterise(Side, Side);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // Whole division plus one leaves a row for the remainder: 100 sprites in 14 columns give 8
        // rows.
        var rows = sprites / Columns + 1;
        var times = Enumerable.Range(0, BareFrames).Select(frame => window.Time((canvas, width, height) =>
        {
            canvas.Clear(Renderer.BarColor);
            canvas.DrawImage(background, SKRect.Create(width, height), sampling);
            // Starts at 1 because the background already counts as one of the sprites.
            for (var i = 1; i < sprites; i++)
            {
                var place = SKMatrix.CreateTranslation((i % Columns + 0.5f) * width / Columns, (i / Columns + 0.5f) * height / rows);
                // Each ball turns one degree a frame and is 7 degrees ahead of the one before, so
                // the pictures are drawn rotated, about their own centres.
                canvas.SetMatrix(place.PreConcat(SKMatrix.CreateRotationDegrees(frame + 7 * i)));
                canvas.DrawImage(ball, SKRect.Create(-Side / 2, -Side / 2, Side, Side), sampling);
            }
        }));

        // The first frames upload the pictures.
        return times.ToList().Skip(BareFrames / 10).Average();
    }
}
