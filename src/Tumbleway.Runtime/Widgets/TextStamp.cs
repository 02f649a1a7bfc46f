using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>
/// A label's letters as pixels. They are set to the pixel wherever the label comes to rest, and drawn like any picture
/// while it moves: outlining the glyphs anew at every size that an animation passes through takes far longer than a frame.
/// </summary>
internal sealed class TextStamp(Label owner)
{
    private const float Tolerance = 0.001f;
    private const float LongestSide = 4096;

    private Raster? raster;
    private Lettering lettering;
    private SKRect bounds;
    private float density;
    private Matrix3x2 madeAt;
    private Matrix3x2 drawnAt;

    public Label Owner => owner;

    /// <summary>Draws about the origin of the context's matrix.</summary>
    public void Draw(DrawContext context, in Lettering wanted, float opacity)
    {
        MakeFor(wanted, context.Matrix, context.Pictures);
        drawnAt = context.Matrix;
        context.DrawRaster(raster!, bounds, Color.White.WithAlpha(opacity));
    }

    public bool Wants(in Lettering wanted, in Matrix3x2 pose, PictureCache pictures) => Wanted(wanted, pose, pictures) != null;

    /// <summary>Makes the pixels that a draw at this pose would make, if any.</summary>
    public void MakeFor(in Lettering wanted, in Matrix3x2 pose, PictureCache pictures)
    {
        if (Wanted(wanted, pose, pictures) is { } pixelsPerUnit)
            Make(wanted, pose, pixelsPerUnit);
    }

    /// <summary>The density at which the letters have to be made afresh for a draw at this pose, if they have to be.</summary>
    private float? Wanted(in Lettering wanted, in Matrix3x2 pose, PictureCache pictures)
    {
        var scale = DrawContext.ScaleOf(pose);
        var isUpright = pose.M12 == 0 && pose.M21 == 0 && pose.M11 > 0 && Math.Abs(pose.M11 + pose.M22) < Tolerance * scale;
        var isResting = isUpright && IsNear(pose, drawnAt, scale);
        var isSet = Math.Abs(density - scale) < Tolerance * scale && IsNear(pose, madeAt, scale);
        if (raster != null && wanted == lettering && (isResting ? isSet : scale <= density * PictureCache.Slack))
            return null;
        return isResting ? scale : pictures.StepUp(scale);
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b, float scale) =>
        Math.Abs(a.M11 - b.M11) < Tolerance * Tolerance * scale && Vector2.Distance(a.Translation, b.Translation) < Tolerance;

    private void Make(in Lettering wanted, in Matrix3x2 pose, float pixelsPerUnit)
    {
        (lettering, madeAt, density) = (wanted, pose, pixelsPerUnit);
        var area = wanted.Bounds;
        var scale = Math.Min(density, LongestSide / Math.Max(area.Width, area.Height));

        // The raster's pixels are laid on those of the screen.
        var phase = pose.Translation - new Vector2(MathF.Floor(pose.M31), MathF.Floor(pose.M32));
        var origin = phase + new Vector2(MathF.Ceiling(-area.Left * scale), MathF.Ceiling(-area.Top * scale));
        var (width, height) = ((int)(area.Width * scale) + 3, (int)(area.Height * scale) + 3);
        bounds = SKRect.Create(-origin.X / scale, -origin.Y / scale, width / scale, height / scale);

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
        wanted.Paint(surface.Canvas, paint, 1);
        raster?.Dispose();
        raster = new(surface.Snapshot());
    }
}
