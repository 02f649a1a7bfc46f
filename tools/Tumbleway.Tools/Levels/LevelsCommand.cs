/*
 * Builds the "levels" command, whose subcommands all pass through Sub: it loads the plan, runs the
 * handler and returns its number as the exit code. Generate turns each recipe into text with
 * TextOf and writes the files; Tune first stores new speeds in the plan, then ends in Generate so
 * that the files match them. Verify plays the chosen levels, prints a table and gathers faults,
 * with JudgeWhole adding those that only the full set can show. DrawShapes stands apart and works
 * from the plan's shapes, not its recipes. The heavy work runs through Trial.OnAllCores, and its
 * results are matched to their inputs by position.
 */
using System.CommandLine;

namespace Tumbleway.Tools;

/// <summary>The commands that make, tune, prove and show the levels.</summary>
public static class LevelsCommand
{
    private const int SheetWidth = 378;

    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => int.MaxValue };
        var every = new Option<int>("--every") { Description = "Only every Nth level.", DefaultValueFactory = _ => 1 };
        var tries = new Option<int>("--tries") { Description = "Tries at each level.", DefaultValueFactory = _ => 8 };
        var untuned = new Option<bool>("--untuned") { Description = "Only the levels that speeds.json lacks." };
        var plot = new Option<string>("--plot") { Description = "Where a full run writes its difficulty plot, as SVG." };
        var folder = new Argument<string>("OUT") { Description = "The folder for the pictures." };
        // Chosen takes a remainder by this number, so zero would divide by zero.
        every.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--every must be at least 1.");
        });

        return new Command("levels", "Makes the level files and proves them.")
        {
            Sub(new("generate", "Writes data/levels from the plan."), (plan, _) => Generate(plan)),
            Sub(
                new("verify", "Has the bot play the packaged levels, and fails if one breaks a rule.") { from, to, every, plot },
                (plan, line) => Verify(plan, Chosen(plan, line), line.GetValue(plot))),
            Sub(
                new("tune", "Has the bot find each drawn level's speed, then generates.") { from, to, every, untuned, tries },
                (plan, line) => Tune(plan, Chosen(plan, line), line.GetValue(untuned), line.GetValue(tries))),
            Sub(
                new("shapes", "Draws every road shape in the game, on contact sheets.") { folder },
                (plan, line) => DrawShapes(plan, line.GetRequiredValue(folder))),
        };

        // Steps are counted from --from, not from level 1: --from 5 --every 3 chooses 5, 8, 11 and
        // so on. Only commands that declare these three options should call it.
        List<LevelRecipe> Chosen(LevelPlan plan, ParseResult line) => Progression.Of(plan).FindAll(recipe =>
            recipe.level >= line.GetValue(from) && recipe.level <= line.GetValue(to)
            && (recipe.level - line.GetValue(from)) % line.GetValue(every) == 0);
    }

    /// <summary>The text of the file that a recipe gives.</summary>
    public static string TextOf(LevelPlan plan, LevelRecipe recipe)
    {
        // One maker serves both the guess and the final level, so the board is laid once. A speed
        // above zero in the recipe wins, then a tuned one from the plan; the tuner guesses only
        // when both are lacking.
        var maker = new LevelMaker(plan, recipe);
        var speed = recipe.speed > 0 ? recipe.speed
            : plan.Speeds.TryGetValue(recipe.level, out var tuned) ? tuned : SpeedTuner.Guess(maker);
        return LevelFile.ToText(maker.Make(speed));
    }

    private static Command Sub(Command command, Func<LevelPlan, ParseResult, int> run)
    {
        // The plan is loaded inside the action, so it is read only when the subcommand really
        // runs.
        command.SetAction(line => run(LevelPlan.Load(), line));
        return command;
    }

    private static int Generate(LevelPlan plan)
    {
        var recipes = Progression.Of(plan);
        // Every text is made before the first file is written, so a recipe that throws leaves the
        // old files untouched.
        foreach (var (recipe, text) in recipes.Zip(Trial.OnAllCores(recipes, recipe => TextOf(plan, recipe))))
            File.WriteAllText(LevelFile.PathOf(recipe.level), text);
        Console.WriteLine($"{recipes.Count} levels written.");
        return 0;
    }

    private static int Tune(LevelPlan plan, List<LevelRecipe> chosen, bool onlyUntuned, int tries)
    {
        // A recipe with its own speed is left out, as TextOf would ignore a tuned one. With
        // onlyUntuned, levels that already have an entry are left out too.
        var recipes = chosen.FindAll(recipe => recipe.speed == 0 && !(onlyUntuned && plan.Speeds.ContainsKey(recipe.level)));
        // The tuner gets the present speed to start with, or 0 where there is none. The plan's
        // dictionary is only read while the cores work; the new speeds go in afterwards, on one
        // thread.
        var speeds = Trial.OnAllCores(
            recipes, recipe => SpeedTuner.Tune(new(plan, recipe), plan.Speeds.GetValueOrDefault(recipe.level), tries));
        foreach (var (recipe, speed) in recipes.Zip(speeds))
            plan.Speeds[recipe.level] = speed;
        plan.SaveSpeeds();
        // Writes every level of the plan, not just the chosen ones.
        return Generate(plan);
    }

    private static int Verify(LevelPlan plan, List<LevelRecipe> recipes, string? plot)
    {
        var reports = Trial.OnAllCores(recipes, LevelReport.Make);
        Console.WriteLine("level  shape           mode     hard  colours  speed  balls  wins  seconds  elements");
        foreach (var report in reports)
        {
            var level = report.Level;
            Console.WriteLine(
                $"{report.Number,5}  {report.Recipe.shape,-14}  {(LevelMode)level.levelType,-7}  "
                + $"{(level.isDifficult ? "hard" : "-"),-4}  {level.ballColorNum,7}  {level.ballSpeed,5}  {level.totalBallNum,5}  "
                + $"{report.Wins,2}/{report.Tries.Length}  {report.WinSeconds,7:0}  {string.Join(" ", FileElements.In(level))}");
        }

        var faults = reports.SelectMany(report => report.Faults.Select(fault => $"Level {report.Number}: {fault}.")).ToList();
        // The rules for the whole set, and the plot, apply only when each level up to MAXLEVEL has
        // been played. A run narrowed by --from, --to or --every therefore skips both, even if a
        // plot was asked for.
        var main = Array.FindAll(reports, report => report.Number <= GameMgr.MAXLEVEL);
        if (main.Length == GameMgr.MAXLEVEL)
        {
            faults.AddRange(JudgeWhole(main, plan));
            if (plot != null)
                File.WriteAllText(plot, DifficultyPlot.Draw(main));
        }

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{reports.Length} levels played, {faults.Count} faults.");
        // A choice that matches no level fails as well, so an empty run cannot pass for a proof.
        return faults.Count == 0 && reports.Length > 0 ? 0 : 1;
    }

    private static List<string> JudgeWhole(LevelReport[] main, LevelPlan plan)
    {
        // The count of looks is printed here and also handed to FindRepeats, which supplies the
        // first faults.
        var looks = SetRules.ShapeLooksOf(main, plan);
        var faults = SetRules.FindRepeats(main, looks).ToList();
        Console.WriteLine();
        Console.WriteLine($"{"shapes that look different",-26}{looks,8}   (at least {SetRules.FewestShapes})");
        foreach (var (name, value, (least, most)) in SetRules.Figures(main))
        {
            var line = $"{name,-26}{value,8:0.0%}   ({least:0%} to {most:0%})";
            Console.WriteLine(line);
            // Both bounds are allowed values. The test is written as a negation so that NaN, for
            // which every comparison is false, counts as a fault too.
            if (!(value >= least && value <= most))
                faults.Add($"Out of range: {line}");
        }

        return faults;
    }

    /// <summary>Shows each shape as written, sound or not, so that a faulty one can be seen and mended.</summary>
    private static int DrawShapes(LevelPlan plan, string folder)
    {
        Directory.CreateDirectory(folder);
        var drawn = Trial.OnAllCores(plan.Shapes, shape =>
        {
            // The points are laid unchanged, without the scaling, lean or mirroring that
            // LevelMaker applies.
            var builder = LevelBuilder.Clear().Colors(4).StartBalls(12).With(level => shape.Lay(level, point => point));
            using var game = TestGame.InLevel(builder, new() { Level = 30 });
            var file = Path.Combine(folder, $"{shape.name}.png");
            game.SavePicture(file, SheetWidth);
            var survey = new BoardSurvey(builder.Level);
            // The road length is divided by the size of a ball to give balls. A sound shape has a
            // null fault, which prints as nothing, and a fault does not change the exit code.
            return (File: file, Line: $"{shape.name,-14}{survey.ShortestRoad / Engine.BALLSIZE_POS,4} balls  {survey.FindFault()}");
        });
        GalleryCommand.WriteSheets(folder, [.. drawn.Select(shape => shape.File)]);
        Array.ForEach(drawn, shape => Console.WriteLine(shape.Line));
        return 0;
    }
}
