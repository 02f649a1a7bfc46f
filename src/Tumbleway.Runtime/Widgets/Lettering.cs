using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A text as it is set, with its colours and its outline. Lengths are in the label's units.</summary>
internal readonly record struct Lettering(TextLayout Layout, Color Fill, Color Outline, float OutlineWidth, float Shadow)
{
    // Accents and tails reach beyond the lines, by less than this share of the font size.
    private const float Overhang = 0.2f;

    /// <summary>All that is painted, about the centre of the label, with y down.</summary>
    public SKRect Bounds
    {
        get
        {
            var (size, margin) = (Layout.Size, Overhang * Layout.Request.FontSize * Layout.Share + OutlineWidth);
            var left = Layout.LeftOf(size.X);
            return new(left - margin, -size.Y / 2 - margin, left + size.X + margin, size.Y / 2 + margin + Shadow);
        }
    }

    /// <summary>Paints about the canvas's origin. The paint's colour is replaced, and its filter kept.</summary>
    public void Paint(SKCanvas canvas, SKPaint paint, float opacity)
    {
        if (Outline.A > 0)
        {
            paint.Color = Outline.WithAlpha(Outline.A * opacity).Skia;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * OutlineWidth);
            foreach (var (blob, _) in Layout.Runs)
            {
                if (Shadow > 0)
                    canvas.DrawText(blob, 0, Shadow, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in Layout.Runs)
        {
            paint.Color = (color ?? Fill).WithAlpha(opacity).Skia;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
