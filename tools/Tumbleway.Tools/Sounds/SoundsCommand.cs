/*
 * Defines the "sounds" command, which lists effects and music as pairs of output path and render
 * function, then filters them by path. Each match is rendered, encoded and reported before the
 * next one starts. The exit code is 0 on success and 1 when nothing matches or the encoder cannot
 * start.
 */
using System.CommandLine;
using System.ComponentModel;

namespace Tumbleway.Tools.Sounds;

/// <summary>The command that makes the files under data/Sounds and data/Music from their recipes.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Make only the files whose path contains this text." };
        var command = new Command("sounds", "Synthesise the sounds and the music into data/. Needs the lame encoder.") { only };
        command.SetAction(arguments => Run(arguments.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        // Render is passed as a method, not called, so recipes that are filtered out cost no
        // synthesis. The folder is part of the path and case is ignored: "music/" selects all the
        // pieces.
        var recipes = SoundRecipes.All.Select(sound => (Path: $"Sounds/{sound.Name}.mp3", Render: (Func<Recording>)sound.Render))
            .Concat(MusicRecipes.All.Select(piece => (Path: $"Music/{piece.Name}.mp3", Render: (Func<Recording>)piece.Song.Render)))
            .Where(recipe => recipe.Path.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (recipes.Count == 0)
        {
            Console.Error.WriteLine($"No sound matches \"{only}\".");
            return 1;
        }

        // Files finished before a failure stay on disk. Exceptions other than Win32Exception, such
        // as a FormatException from a misspelt note, pass through.
        try
        {
            foreach (var (path, render) in recipes)
                Write(path, render());
            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("The lame encoder could not be started. Install it and put it on the PATH.");
            return 1;
        }
    }

    private static void Write(string name, Recording recording)
    {
        var path = Path.Combine(Repository.Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Mp3Encoder.Write(recording, path);
        // A peak of 1 prints as 0 dB and 0.75 as -2.5 dB.
        Console.WriteLine($"{name,-42}{recording.Left.Seconds,6:F2} s   peak {20 * Math.Log10(recording.Peak),5:F1} dB");
    }
}
