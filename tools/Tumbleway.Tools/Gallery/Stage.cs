using SkiaSharp;

namespace Tumbleway.Tools;

/// <summary>Marks a static method that takes a <see cref="Stage"/>, plays the game to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySceneAttribute : Attribute;

/// <summary>Where one gallery scene runs. Without a folder it only checks the texts of each shot.</summary>
public sealed class Stage(string scene, Language language, string? folder, int width = Screen.Width / 2) : IDisposable
{
    private TestGame? game;

    /// <summary>The scene has launched a game, and no frame of it has been played yet.</summary>
    public event Action<TestGame>? Launched;

    /// <summary>A host has been made for the scene's game, which has not started on it yet: at launch and at each restart.</summary>
    public event Action<GameHost>? Booting;

    public List<string> Files { get; } = [];

    /// <summary>The frame strips, which are too wide for a contact sheet.</summary>
    public List<string> Strips { get; } = [];

    /// <summary>Texts that overflow, have no translation, or need a glyph that the font lacks.</summary>
    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    public TestGame Start(GameSetup? setup = null)
    {
        var started = Launch(setup);
        started.FinishStarting();
        return started;
    }

    public TestGame Launch(GameSetup? setup = null) =>
        Use(TestGame.Launch((setup ?? new()) with { Language = language, Booting = host => Booting?.Invoke(host) }));

    /// <summary>Shoots the game that was started last.</summary>
    public void Shot(string state)
    {
        Check();
        if (folder == null)
            return;

        Files.Add(Path.Combine(folder, $"{scene}-{state}.png"));
        game!.SavePicture(Files[^1], width);
    }

    /// <summary>Shoots so many frames, this far apart, side by side in one picture, to show how something moves.</summary>
    public void Strip(string state, int frames, float step)
    {
        using var surface = folder == null ? null : SKSurface.Create(new SKImageInfo(frames * width, width * Screen.Height / Screen.Width));
        for (var i = 0; i < frames; i++)
        {
            if (i > 0)
                game!.Run(step);
            Check();
            if (surface == null)
                continue;
            using var image = game!.Capture(width);
            surface.Canvas.DrawImage(image, i * width, 0, SKSamplingOptions.Default);
        }

        if (surface == null)
            return;
        Strips.Add(Path.Combine(folder!, $"{scene}-{state}.png"));
        using var strip = surface.Snapshot();
        using var png = strip.Encode();
        File.WriteAllBytes(Strips[^1], png.ToArray());
    }

    public void Dispose() => game?.Dispose();

    private void Check()
    {
        var host = game!.Host;
        host.Scene.Canvas.All<SlabButton>().ForEach(button => button.Arrange());
        foreach (var label in host.Scene.Root.All<Label>().Where(label => label.IsLive && label.Text != ""))
        {
            if (label.Markup && !label.Fits)
                Problems.Add($"{scene}: \"{label.Text}\" does not fit {label}");
            if (label.Text.Any(character => character != '\n' && !Font.Default.Has(character)))
                Problems.Add($"{scene}: the font cannot show \"{label.Text}\"");
        }

        Problems.UnionWith(host.Localization.MissingKeys.Select(key => $"{scene}: no {language} text for \"{key}\""));
    }

    private TestGame Use(TestGame next)
    {
        game?.Dispose();
        Launched?.Invoke(next);
        return game = next;
    }
}
