namespace Tumbleway.Runtime;

/// <summary>A rectangle of one colour.</summary>
public class Box : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(DrawContext context) =>
        context.Canvas.DrawRoundRect(DrawContext.Bounds(Rect), CornerRadius, CornerRadius, context.Paint(Color));
}
