using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas for the next frame, of this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
