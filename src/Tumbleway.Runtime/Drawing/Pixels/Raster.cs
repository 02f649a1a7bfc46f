using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Pixels that are ready to be drawn, with what the sprite batch has made of them.</summary>
internal sealed class Raster : IDisposable
{
    // Filtering between neighbours skips pixels of a picture that is shrunk by more than this.
    private const float MostShrinking = 1.8f;
    private const int FewestPixelsToSplit = 40_000;

    private SKShader? smooth;
    private SKShader? sharp;
    private Raster? half;

    public Raster(SKImage image)
    {
        (Image, Size) = (image, new(image.Width, image.Height));
        using var pixmap = image.PeekPixels();
        var coverage = new Coverage(pixmap);
        Bounds = coverage.Bounds();
        Parts = Size.Width * Size.Height < FewestPixelsToSplit ? null : coverage.Parts();
    }

    public SKImage Image { get; }

    public SKSizeI Size { get; }

    /// <summary>Outside these the raster is clear.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Outside these a large raster is clear.</summary>
    public SKRectI[]? Parts { get; }

    /// <summary>Where an atlas has put these pixels, and in which of its fillings.</summary>
    public (int Filling, SKPointI Corner) AtlasPlace { get; set; }

    public bool IsTooFineFor(float width) => Size.Width > MostShrinking * width;

    /// <summary>These pixels, halved until they suit a drawing that is so many pixels wide.</summary>
    public Raster ForWidth(float width) =>
        IsTooFineFor(width) && Math.Min(Size.Width, Size.Height) > 2 ? (half ??= Halve()).ForWidth(width) : this;

    public SKShader Shader(bool isPixelForPixel) =>
        isPixelForPixel ? sharp ??= MakeShader(SKFilterMode.Nearest) : smooth ??= MakeShader(SKFilterMode.Linear);

    public void Dispose()
    {
        smooth?.Dispose();
        sharp?.Dispose();
        half?.Dispose();
        Image.Dispose();
    }

    private SKShader MakeShader(SKFilterMode filter) => Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));

    private Raster Halve()
    {
        var info = Image.Info.WithSize((Size.Width + 1) / 2, (Size.Height + 1) / 2);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(Image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return new(surface.Snapshot());
    }
}
