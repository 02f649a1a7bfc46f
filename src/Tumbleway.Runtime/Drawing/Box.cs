/*
 * Fills the node's whole rectangle with its colour, rounding the corners by CornerRadius.
 */
namespace Tumbleway.Runtime;

/// <summary>A rectangle of one colour.</summary>
public class Box : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(DrawContext context) => context.Draw(new(DrawContext.Bounds(Rect), CornerRadius, Color));
}
