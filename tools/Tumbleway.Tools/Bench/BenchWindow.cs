using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tumbleway.Desktop;

namespace Tumbleway.Tools;

/// <summary>What one frame took, from the start of its logic until OpenGL had finished it.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, int Sprites);

/// <summary>The game's own window and view at a fixed size, for showing a driven game and timing its frames.</summary>
internal sealed class BenchWindow : IDisposable
{
    private const int Height = 1000;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(GameHost.FrameSeconds);

    private readonly GameWindow window = new(Height);
    private readonly NoticeBanner banner = new();
    private readonly GlFinish finish;
    private long lastShown;

    public BenchWindow()
    {
        if (window.Atlas == null)
            throw new DisplayException("the bench needs OpenGL.");

        // Waiting for the display is not part of a frame's cost; waiting for the driver is.
        SDL3.SDL_GL_SetSwapInterval(0);
        finish = Marshal.GetDelegateForFunctionPointer<GlFinish>(SDL3.SDL_GL_GetProcAddress("glFinish"));
        View = new GameView(window, banner);
    }

    private delegate void GlFinish();

    public GameView View { get; }

    /// <summary>Shows every frame that the action plays, in real time, and tells what each took.</summary>
    public List<FrameCost> Record(TestGame game, Action play)
    {
        var costs = new List<FrameCost>();
        var (start, allocated) = (0L, 0L);
        game.FrameStarting += Start;
        game.FramePlayed += Finish;
        play();
        game.FrameStarting -= Start;
        game.FramePlayed -= Finish;
        return costs;

        void Start() => (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void Finish()
        {
            Draw();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            costs.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes, View.Renderer.SpriteCount));
            AwaitNextFrame();
        }
    }

    /// <summary>Shows one frame of something other than the game, and tells its milliseconds.</summary>
    public double Time(Action<SKCanvas, int, int> paint)
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw(paint);
        finish();
        var time = Stopwatch.GetElapsedTime(start);
        AwaitNextFrame();
        return time.TotalMilliseconds;
    }

    public void Draw()
    {
        View.Draw();
        finish();
    }

    public void AwaitNextFrame()
    {
        window.PollEvents(input: null, banner);
        Machine.Wait(FrameTime - Stopwatch.GetElapsedTime(lastShown));
        lastShown = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        View.Dispose();
        window.Dispose();
    }
}
