/*
 * Draws the picture, then for part of each period adds it again inside a slanted band that moves
 * across.
 */
namespace Tumbleway.Game;

/// <summary>A picture over which a band of light can sweep now and then.</summary>
public sealed class ShiningImage : Image
{
    private const double PeriodSeconds = 2.6;
    private const float SweepShare = 0.45f;
    private const float BandShare = 0.24f;
    private const float Slant = 30;

    public bool Shines { get; set; }

    protected override void Draw(DrawContext context)
    {
        base.Draw(context);
        // The sweep lasts 0.45 of 2.6 seconds, or 1.17. At 1.3 seconds progress is 0.5 / 0.45,
        // above 1, so no band is drawn.
        var progress = (float)(context.Time % PeriodSeconds / PeriodSeconds) / SweepShare;
        if (!Shines || progress > 1)
            return;

        var (canvas, band) = (context.Canvas, Width * BandShare);
        canvas.Save();
        canvas.RotateDegrees(Slant);
        // Progress 0 to 1 moves the band's centre from -Width to Width.
        canvas.ClipRect(DrawContext.Bounds(Rect.Around(new((2 * progress - 1) * Width, 0), new(band, 2 * Height))), antialias: true);
        // Turning back keeps the clip slanted but draws the picture upright.
        canvas.RotateDegrees(-Slant);
        context.DrawPicture(Picture!, DrawContext.Bounds(Rect), Color, additive: true);
        canvas.Restore();
    }
}
