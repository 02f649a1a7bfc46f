using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>A text. Given a size, it shrinks to fit it, and in the last resort a single line is cut short.</summary>
public class Label(string text = "") : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public Font Font { get => field ?? Font.Default; set; }

    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Breaks lines at the label's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Reads the tags color=#rrggbb and size=n. Switch it off for text that a player wrote.</summary>
    public bool Markup { get; set; } = true;

    public float LetterSpacing { get; set; }

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    /// <summary>How far the outline is also drawn downwards, as a share of the font size.</summary>
    public float Shadow { get; set; } = 0.06f;

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>False if the text overflows or is cut even at the smallest size allowed.</summary>
    public bool Fits => Layout.Fits;

    protected internal override bool IsDrawn => Text.Length > 0 && base.IsDrawn;

    private TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, Size, Align, Wrap, Markup, LetterSpacing);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var (set, centre) = (Layout, Rect.Centre);
        if (Outline.A > 0)
        {
            var size = FontSize * set.Share;
            var stroke = context.Paint(Outline.WithAlpha(Outline.A * Color.A));
            (stroke.Style, stroke.StrokeJoin, stroke.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * OutlineWidth * size);
            foreach (var (blob, _) in set.Runs)
            {
                if (Shadow > 0)
                    context.Canvas.DrawText(blob, centre.X, Shadow * size - centre.Y, stroke);
                context.Canvas.DrawText(blob, centre.X, -centre.Y, stroke);
            }
        }

        foreach (var (blob, color) in set.Runs)
            context.Canvas.DrawText(blob, centre.X, -centre.Y, context.Paint(color?.WithAlpha(Color.A) ?? Color));
    }
}
