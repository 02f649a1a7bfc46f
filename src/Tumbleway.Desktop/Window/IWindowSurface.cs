using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null where there is no graphics card to hold one.</summary>
    IAtlasTexture? Atlas { get; }

    /// <summary>A canvas for the next frame, of this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
