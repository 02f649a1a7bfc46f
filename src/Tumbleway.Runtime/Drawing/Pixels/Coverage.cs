using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Finds the parts of a picture that are not clear. Without a graphics card a clear pixel costs as much as any other.</summary>
internal readonly ref struct Coverage(SKPixmap pixmap)
{
    private const int Tile = 32;

    private readonly ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
    private readonly SKRectI whole = pixmap.Rect;

    /// <summary>The box around all that shows, with a pixel to spare for filtering.</summary>
    public SKRectI Bounds()
    {
        var (left, top, right, bottom) = (whole.Width, whole.Height, 0, 0);
        for (var y = 0; y < whole.Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        return right == 0 ? whole : WithMargin(new(left, top, right, bottom));
    }

    /// <summary>Rectangles that do not overlap, and together hold all that shows.</summary>
    public SKRectI[] Parts()
    {
        var parts = new List<SKRectI>();
        for (var top = 0; top < whole.Height; top += Tile)
        {
            for (var left = 0; left < whole.Width; left += Tile)
            {
                var run = new SKRectI(left, top, left, Math.Min(top + Tile, whole.Height));
                for (; left < whole.Width && Shows(SKRectI.Create(left, top, Tile, Tile)); left += Tile)
                    run.Right = Math.Min(left + Tile, whole.Width);
                if (run.Width > 0)
                    Join(parts, run);
            }
        }

        return [.. parts];
    }

    private static void Join(List<SKRectI> parts, SKRectI run)
    {
        var above = parts.FindLastIndex(part => part.Bottom == run.Top && part.Left == run.Left && part.Right == run.Right);
        if (above < 0)
            parts.Add(run);
        else
            parts[above] = SKRectI.Union(parts[above], run);
    }

    private bool Shows(SKRectI tile)
    {
        var area = WithMargin(tile);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (Row(y)[area.Left..area.Right].ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }

    private SKRectI WithMargin(SKRectI area) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), whole);

    private ReadOnlySpan<uint> Row(int y) => pixels.Slice(y * whole.Width, whole.Width);
}
