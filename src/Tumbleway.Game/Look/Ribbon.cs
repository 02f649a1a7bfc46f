using SkiaSharp;

namespace Tumbleway.Game;

/// <summary>A title on a banner with swallowtail ends, which reach 80 beyond its rectangle on each side.</summary>
public class Ribbon : Slab
{
    public Ribbon(string key = "", Accent? accent = null)
        : base(accent ?? Palette.Berry)
    {
        (Size, Radius) = (new(660, 150), 40);
        Label = Add(new TitleText(key) { Name = "Text", Stretch = true, SizeDelta = new(-80, -30), FontSize = 80, Outline = Accent.Dark });
    }

    public TitleText Label { get; }

    public void SetAccent(Accent accent) => (Accent, Label.Outline) = (accent, accent.Dark);

    protected override void Draw(DrawContext context)
    {
        var bounds = DrawContext.Bounds(Rect);
        var (top, bottom) = (bounds.Top + Height / 3, bounds.Bottom + Height / 5);
        using var builder = new SKPathBuilder();
        foreach (var (edge, side) in (ReadOnlySpan<(float, int)>)[(bounds.Left, -1), (bounds.Right, 1)])
        {
            var (root, tip) = (edge - side * 40, edge + side * 80);
            builder.AddPoly([new(root, top), new(tip, top), new(edge + side * 36, (top + bottom) / 2), new(tip, bottom), new(root, bottom)]);
        }

        using var tails = builder.Detach();
        context.Canvas.DrawPath(tails, context.Paint(Color.Lerp(Accent.Body, Accent.Dark, 0.45f)));
        var outline = context.Paint(Accent.Dark);
        (outline.Style, outline.StrokeWidth, outline.StrokeJoin) = (SKPaintStyle.Stroke, Outline, SKStrokeJoin.Round);
        context.Canvas.DrawPath(tails, outline);
        base.Draw(context);
    }
}
