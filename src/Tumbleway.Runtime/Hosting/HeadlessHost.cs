using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Runs a game with no window, as fast as it is told to. Touches go through the real hit testing.</summary>
public class HeadlessHost : IDisposable
{
    private readonly Action startGame;
    private Renderer? renderer;

    /// <param name="options">Its clock must be a <see cref="ManualClock"/>.</param>
    /// <param name="startGame">Starts the game on the current host; called again at every restart.</param>
    public HeadlessHost(HostOptions options, Action startGame)
    {
        Clock = (ManualClock)options.Clock;
        this.startGame = startGame;
        Host = new GameHost(options);
        startGame();
    }

    /// <summary>A logic frame is about to be played.</summary>
    public event Action? FrameStarting;

    public event Action? FramePlayed;

    public GameHost Host { get; private set; }

    public ManualClock Clock { get; }

    /// <summary>Plays one logic frame.</summary>
    public virtual void Frame()
    {
        var frame = Host.FrameCount;
        Clock.Advance(TimeSpan.FromTicks(Ticks(frame + 1) - Ticks(frame)));
        FrameStarting?.Invoke();
        Host.Frame();
        FramePlayed?.Invoke();

        static long Ticks(long frames) => frames * TimeSpan.TicksPerSecond / GameHost.FramesPerSecond;
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * GameHost.FramesPerSecond); frames > 0; frames--)
            Frame();
    }

    /// <summary>Plays until the condition holds, and tells whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds)
    {
        for (var frames = (int)(limitSeconds * GameHost.FramesPerSecond); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>Presses and releases at a screen point, over two frames.</summary>
    public void TapScreen(Vector2 screen)
    {
        Host.Input.PointerDown(screen);
        Frame();
        Host.Input.PointerUp(screen);
        Frame();
    }

    public void TapWorld(Vector2 world) => TapScreen(Host.Scene.Camera.WorldToScreen(world));

    /// <summary>Taps a point given from the screen's centre, as layouts give them.</summary>
    public void TapCanvas(Vector2 point) => TapScreen(point + Screen.Centre);

    /// <summary>Drags between two points given from the screen's centre.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Host.Input.PointerDown(from + Screen.Centre);
        Frame();
        var frames = Math.Max((int)(seconds * GameHost.FramesPerSecond), 1);
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.PointerMove(Vector2.Lerp(from, to, (float)i / frames) + Screen.Centre);
            Frame();
        }

        Host.Input.PointerUp(to + Screen.Centre);
        Frame();
    }

    /// <summary>Closes the game in order, or drops it as a crash would, and starts a new one over the same save.</summary>
    public void Relaunch(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            Host.Shutdown();
        Clock.Advance(away);
        Host = new GameHost(Host.Options with { Seed = Host.Options.Seed + 1 });
        startGame();
    }

    /// <summary>Draws the present frame.</summary>
    public SKImage Capture(int width = Screen.Width / 2)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Host.MakeCurrent();
        (renderer ??= new Renderer()).Render(Host, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void SavePicture(string path, int width = Screen.Width / 2)
    {
        using var image = Capture(width);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer?.Dispose();
        GC.SuppressFinalize(this);
    }
}
