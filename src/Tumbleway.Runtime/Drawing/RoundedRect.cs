using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A rounded rectangle in the canvas's coordinates, whose colour may change from its top to its bottom.</summary>
public readonly record struct RoundedRect(SKRect Bounds, float Radius, Color Top, Color Bottom)
{
    public RoundedRect(SKRect bounds, float radius, Color color)
        : this(bounds, radius, color, color)
    {
    }

    /// <summary>Between these heights, all but the left and right ends will be painted over, and so need not be drawn.</summary>
    public (float From, float To) Hidden { get; init; }

    internal Color ColorAt(float y) => Color.Lerp(Top, Bottom, Math.Clamp((y - Bounds.Top) / Bounds.Height, 0, 1));
}
