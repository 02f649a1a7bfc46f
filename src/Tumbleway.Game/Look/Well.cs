/*
 * Draws a darker plate and, 6 units lower at the top, a second one in the well's colour, so that
 * the strip left showing looks like a shaded inner rim.
 */
namespace Tumbleway.Game;

/// <summary>A sunken place that holds a goal, a reward or a list.</summary>
public class Well : Box
{
    private const float Depth = 6;

    public Well() => (Color, CornerRadius) = (Palette.Sand, 44);

    protected override void Draw(DrawContext context)
    {
        var bounds = DrawContext.Bounds(Rect);
        var radius = Math.Min(CornerRadius, Math.Min(Width, Height) / 2);
        var shade = new Color(Color.R * 0.92f, Color.G * 0.87f, Color.B * 0.8f, Color.A);
        context.Draw(new(bounds, radius, shade) { Hidden = Color.A == 1 && context.IsSolid ? (bounds.Top + Depth, bounds.Bottom) : default });
        // A translucent well gets the shade alone.
        if (Color.A == 1)
            context.Draw(new(bounds with { Top = bounds.Top + Depth }, radius, Color));
    }
}
