namespace Tumbleway.Desktop;

/// <summary>Draws a game in the window.</summary>
internal sealed class GameView(GameWindow window) : IDisposable
{
    public Renderer Renderer { get; } = new();

    public void Watch(GameHost game) => game.Assets.PictureLoaded += Renderer.Pictures.Warm;

    public void Draw(GameHost game, NoticeBanner? banner = null)
    {
        window.Draw((canvas, width, height) =>
        {
            Renderer.Render(game, canvas, width, height);
            banner?.Draw(canvas, width, height);
        });
        Renderer.Pictures.InBackground = true;
    }

    public void Dispose() => Renderer.Dispose();
}
