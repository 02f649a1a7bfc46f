using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>Draws a game in the window, and uses the time behind the logo to get pictures, code and shaders ready.</summary>
internal sealed class GameView : IDisposable
{
    private readonly GameWindow window;
    private readonly Action<SKCanvas, int, int> paint;
    private readonly Queue<Node> shaderSamples;
    private GameHost game = null!;
    private bool hasDrawn;

    public GameView(GameWindow window, NoticeBanner banner)
    {
        this.window = window;
        Renderer = new Renderer(window.Atlas) { Pictures = { InBackground = true } };
        Renderer.Pictures.SetScreenHeight(Renderer.Viewport(window.PixelSize.Width, window.PixelSize.Height).Height);
        shaderSamples = new(window.Atlas == null ? [] : ShaderSamples.All());
        paint = (canvas, width, height) =>
        {
            Renderer.Render(game, canvas, width, height, hasDrawn && shaderSamples.TryDequeue(out var sample) ? sample : null);
            banner.Draw(canvas, width, height);
        };
    }

    public Renderer Renderer { get; }

    /// <summary>Takes on a game that has not been started yet.</summary>
    public void Watch(GameHost host)
    {
        game = host;
        host.Assets.PictureLoaded += Renderer.Pictures.Warm;
        host.Assets.PictureKept += Renderer.Pictures.Keep;
        host.Scene.Expected += Renderer.Expect;
    }

    public void Draw()
    {
        window.Draw(paint);
        if (hasDrawn)
            return;

        hasDrawn = true;
        WarmUp.Start(game.Assets.Store);
    }

    public void Dispose() => Renderer.Dispose();
}
