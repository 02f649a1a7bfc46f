using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>
/// Draws rasters and rounded rectangles on the graphics card as quads out of one atlas. A change of texture costs a
/// driver more than a small sprite does, and every new kind of paint costs it a shader to compile.
/// </summary>
internal sealed class SpriteBatch(IAtlasTexture texture) : IDisposable
{
    // From this many pixels on, the middle of a rectangle is worth a draw of its own that reads no texture.
    private const float LargeMiddle = 90_000;
    private const float NearlyWhole = 0.2f;
    private const int LargestExactRadius = 12;
    private const int LargestRadius = 512;
    private const float RadiusStep = 1.15f;

    private readonly Atlas atlas = new(texture);
    private readonly QuadBuffer quads = new();
    private readonly Dictionary<int, Raster> corners = [];

    public void BeginFrame(SKCanvas canvas)
    {
        quads.Canvas = canvas;
        atlas.BeginFrame();
    }

    public void Flush() => quads.Flush();

    public void Draw(Raster raster, in Matrix3x2 matrix, SKRect into, SKColor tint, SKBlendMode blend, SKColorFilter? filter)
    {
        var (shader, corner) = Locate(raster, IsPixelForPixel(raster, matrix, into));
        var style = new QuadStyle(shader, blend, filter);
        var unit = new Vector2(into.Width / raster.Size.Width, into.Height / raster.Size.Height);
        var toDevice = Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(into.Left, into.Top) * matrix;

        // Turned, the parts would not meet exactly.
        ReadOnlySpan<SKRectI> whole = [raster.Bounds];
        foreach (SKRect part in raster.Parts != null && matrix.M12 == 0 ? raster.Parts : whole)
            quads.Add(style, toDevice, part, SKRect.Create(part.Location + corner, part.Size), tint, tint);
    }

    /// <summary>Draws nine patches, whose corners mirror one quarter of a disc and whose sides stretch its ends.</summary>
    public void DrawRounded(RoundedRect shape, Matrix3x2 matrix, float pixelScale, SKColorFilter? filter)
    {
        var b = shape.Bounds;
        var radius = Math.Min(Math.Max(shape.Radius, 0.5f / pixelScale), Math.Min(b.Width, b.Height) / 2);
        var pixels = CornerRadius(radius * pixelScale);
        var (shader, origin) = Locate(Corner(pixels), isPixelForPixel: false);
        var fringe = radius / pixels;
        ReadOnlySpan<float> xs = [b.Left - fringe, b.Left + radius, b.Right - radius, b.Right + fringe];
        ReadOnlySpan<float> ys = [b.Top - fringe, b.Top + radius, b.Bottom - radius, b.Bottom + fringe];
        ReadOnlySpan<(float From, float To)> texels = [(0, pixels + 1), (pixels + 1.5f, pixels + 1.5f), (pixels + 1, 0)];
        var (hiddenFrom, hiddenTo) = (shape.Hidden.From + 2 / pixelScale, shape.Hidden.To - 2 / pixelScale);
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var patch = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var source = new SKRect(texels[column].From, texels[row].From, texels[column].To, texels[row].To);
            source.Offset(origin);
            var isPlain = row == 1 && column == 1 && filter == null;
            if (column == 1 && hiddenFrom < hiddenTo)
            {
                Add(patch, source, patch.Top, Math.Min(patch.Bottom, hiddenFrom), isPlain);
                Add(patch, source, Math.Max(patch.Top, hiddenTo), patch.Bottom, isPlain);
            }
            else
            {
                Add(patch, source, patch.Top, patch.Bottom, isPlain);
            }
        }

        // Adds the part of a patch between two heights.
        void Add(SKRect patch, SKRect source, float from, float to, bool isPlain)
        {
            if (patch.Width <= 0 || to <= from)
                return;

            var (top, bottom) = (shape.ColorAt(from).Skia, shape.ColorAt(to).Skia);
            var style = isPlain && patch.Width * (to - from) * pixelScale * pixelScale > LargeMiddle
                ? new QuadStyle(null, Math.Min(top.Alpha, bottom.Alpha) == byte.MaxValue ? SKBlendMode.Src : SKBlendMode.SrcOver, null)
                : new QuadStyle(shader, SKBlendMode.SrcOver, filter);
            var texelsPerUnit = source.Height / patch.Height;
            (source.Top, source.Bottom) = (source.Top + (from - patch.Top) * texelsPerUnit, source.Top + (to - patch.Top) * texelsPerUnit);
            quads.Add(style, matrix, patch with { Top = from, Bottom = to }, source, top, bottom);
        }
    }

    public void Dispose()
    {
        foreach (var corner in corners.Values)
            corner.Dispose();
        quads.Dispose();
        atlas.Dispose();
    }

    // Without a graphics card, a background that needs no filtering is drawn in half the time.
    private static bool IsPixelForPixel(Raster raster, in Matrix3x2 matrix, SKRect into)
    {
        var (start, end) = (Vector2.Transform(new(into.Left, into.Top), matrix), Vector2.Transform(new(into.Right, into.Bottom), matrix));
        var size = new Vector2(raster.Size.Width, raster.Size.Height);
        var (first, last) = (Vector2.Round(start), Vector2.Round(end));
        return Vector2.Abs(last - first) == size && Math.Max(Vector2.Distance(start, first), Vector2.Distance(end, last)) < NearlyWhole;
    }

    private static int CornerRadius(float pixels) => pixels <= LargestExactRadius
        ? (int)MathF.Ceiling(pixels)
        : (int)Math.Min(MathF.Pow(RadiusStep, MathF.Round(MathF.Log(pixels, RadiusStep))) + 0.5f, LargestRadius);

    private (SKShader Shader, SKPoint Corner) Locate(Raster raster, bool isPixelForPixel) =>
        atlas.Place(raster) is { } corner ? (atlas.Shader, corner) : (raster.Shader(isPixelForPixel), default);

    /// <summary>A white top left corner, with one clear pixel outside it and one straight one after it.</summary>
    private Raster Corner(int radius)
    {
        if (corners.TryGetValue(radius, out var known))
            return known;

        using var surface = SKSurface.Create(new SKImageInfo(radius + 2, radius + 2));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(1, 1, 2 * radius + 2, 2 * radius + 2), radius, radius, paint);
        return corners[radius] = new(surface.Snapshot());
    }
}
