using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A veil over its rectangle, with a round or square hole in it if asked. It takes touches, hole and all.</summary>
public class Dimmer : Graphic
{
    private const float CornerRadius = 32;

    public Dimmer()
    {
        Stretch = true;
        Hittable = true;
        Color = Color.Black.WithAlpha(0.7f);
    }

    /// <summary>In the node's own coordinates.</summary>
    public Vector2 HoleCentre { get; set; }

    /// <summary>Half the hole's width and height.</summary>
    public Vector2 HoleExtent { get; set; }

    public bool RoundHole { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        var paint = context.Paint(Color);
        if (HoleExtent == default)
        {
            paint.IsAntialias = false;
            context.Canvas.DrawRect(DrawContext.Bounds(Rect), paint);
            return;
        }

        // The outer shape has to hold the hole, which starts out larger than the screen.
        var hole = Rect.Around(HoleCentre, HoleExtent * 2);
        var radius = RoundHole ? HoleExtent : new Vector2(CornerRadius);
        using var outer = new SKRoundRect(SKRect.Union(DrawContext.Bounds(Rect), DrawContext.Bounds(hole.Inflate(2))));
        using var inner = new SKRoundRect(DrawContext.Bounds(hole), radius.X, radius.Y);
        context.Canvas.DrawRoundRectDifference(outer, inner, paint);
    }
}
