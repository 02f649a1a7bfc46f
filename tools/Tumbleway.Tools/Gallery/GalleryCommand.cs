/*
 * Finds the static methods marked GalleryScene by reflection, plays them, and turns their pictures
 * into contact sheets and an exit code. Create declares the command line and hands the parsed
 * values to Run. Run filters the scenes by name, gives each its own Stage, and lets Play run them
 * in parallel. Play turns an exception into an entry in the stage's problems, so Run can gather
 * files, strips and problems from every stage before it calls WriteSheets and reports.
 */
using System.CommandLine;
using System.Reflection;
using SkiaSharp;

namespace Tumbleway.Tools;

/// <summary>Renders every registered screen state to a picture, and gathers them on contact sheets.</summary>
public static class GalleryCommand
{
    private const int SheetColumns = 5;
    private const int SheetRows = 2;
    private const int CellWidth = 378;
    /// <summary>
    /// Keeps the screen's proportions; multiplying before dividing matters, since integer division
    /// first would lose the fraction.
    /// </summary>
    private const int CellHeight = CellWidth * Screen.Height / Screen.Width;
    private const int CaptionHeight = 24;

    /// <summary>Each scene by name: its class without "Gallery", a dot, and its method.</summary>
    public static SortedDictionary<string, Action<Stage>> Scenes() => new(
        typeof(Stage).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GallerySceneAttribute)))
            .ToDictionary(method => $"{method.DeclaringType!.Name.Replace("Gallery", "")}.{method.Name}", method => method.CreateDelegate<Action<Stage>>()),
        StringComparer.Ordinal);

    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder for the pictures." };
        var only = new Option<string>("--only") { Description = "Only the scenes whose name holds this text.", DefaultValueFactory = _ => "" };
        var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.English };
        var width = new Option<int>("--width") { Description = "Of each picture, in pixels.", DefaultValueFactory = _ => Screen.Width / 2 };
        var command = new Command("gallery", "Renders every screen to a picture.") { folder, only, language, width };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(only), line.GetValue(language), line.GetValue(width)));
        return command;
    }

    /// <summary>Gathers the pictures on contact sheets, and tells how many sheets that took.</summary>
    public static int WriteSheets(string folder, List<string> files)
    {
        // A run with fewer pictures would otherwise leave higher-numbered sheets of an earlier run
        // behind. The folder must exist by now, or GetFiles throws.
        foreach (var old in Directory.GetFiles(folder, "sheet*.png"))
            File.Delete(old);
        // Ten pictures go on a sheet, so 23 files make sheets of 10, 10 and 3.
        var sheets = files.Chunk(SheetColumns * SheetRows).ToList();
        Parallel.For(0, sheets.Count, i => WriteSheet(Path.Combine(folder, $"sheet{i + 1:00}.png"), sheets[i]));
        return sheets.Count;
    }

    private static int Run(string folder, string only, Language language, int width)
    {
        Directory.CreateDirectory(folder);
        // AsOrdered keeps the name order of the dictionary whichever scene finishes first, so
        // pictures keep their order on the sheets.
        var stages = Scenes().Where(scene => scene.Key.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList()
            .AsParallel().AsOrdered().Select(scene => Play(scene.Key, scene.Value, new Stage(scene.Key, language, folder, width))).ToList();
        var files = stages.SelectMany(stage => stage.Files).ToList();
        var sheets = WriteSheets(folder, files);
        var strips = stages.Sum(stage => stage.Strips.Count);

        var problems = stages.SelectMany(stage => stage.Problems).ToList();
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{files.Count} pictures, {strips} frame strips and {sheets} sheets (sheet01.png ...) in {folder}");
        // A filter that matches no scene yields no picture and no strip, and that counts as
        // failure too.
        return problems.Count == 0 && files.Count + strips > 0 ? 0 : 1;
    }

    private static Stage Play(string name, Action<Stage> scene, Stage stage)
    {
        // The stage is disposed before it is returned; Run reads only its lists afterwards.
        using (stage)
        {
            try
            {
                scene(stage);
            }
            catch (Exception e)
            {
                // An exception that left here would end the whole parallel query and lose the
                // other scenes' results.
                stage.Problems.Add($"{name}: {e}");
            }
        }

        return stage;
    }

    private static void WriteSheet(string path, string[] files)
    {
        // Rounds up: 7 files give (7 + 4) / 5 = 2 rows, and 5 files give 1.
        var rows = (files.Length + SheetColumns - 1) / SheetColumns;
        // A sheet with fewer than five files is only as wide as they need: 3 files take 1134
        // pixels.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(files.Length, SheetColumns) * CellWidth, rows * (CellHeight + CaptionHeight)));
        using var font = Font.Default.AtSize(14);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        for (var i = 0; i < files.Length; i++)
        {
            // File 7 lands in column 2 of row 1, so x is 756 and y is one cell plus one caption
            // down.
            var (x, y) = (i % SheetColumns * CellWidth, i / SheetColumns * (CellHeight + CaptionHeight));
            using var image = SKImage.FromEncodedData(files[i]);
            surface.Canvas.DrawImage(image, SKRect.Create(x + 2, y, CellWidth - 4, CellHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(files[i]), x + 6, y + CellHeight + 17, SKTextAlign.Left, font, white);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
