namespace Tumbleway.Runtime;

/// <summary>A text. Given a size, it shrinks to fit it, and in the last resort a single line is cut short.</summary>
public class Label(string text = "") : Graphic
{
    private TextLayout? layout;
    private TextStamp? stamp;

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

    internal TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, Size, Align, Wrap, Markup, LetterSpacing);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    private TextStamp Stamp => stamp ??= new(this);

    // A clone starts out with its original's stamp. A label's own stamp may have been made before it was ever shown.
    protected override void OnCreated()
    {
        if (stamp?.Owner != this)
            stamp = null;
    }

    /// <summary>Whether a draw with this matrix would make the letters' pixels afresh.</summary>
    internal bool WantsStamp(in Matrix3x2 matrix, PictureCache pictures) =>
        Stamp.Wants(Letters(), Matrix3x2.CreateTranslation(Rect.Centre) * matrix, pictures);

    /// <summary>Makes ahead, on any thread, the pixels that a draw with this matrix would make.</summary>
    internal void MakeStamp(in Matrix3x2 matrix, PictureCache pictures) =>
        Stamp.MakeFor(Letters(), Matrix3x2.CreateTranslation(Rect.Centre) * matrix, pictures);

    protected internal override void Draw(DrawContext context)
    {
        var lettering = Letters();
        context.SetMatrix(Matrix3x2.CreateTranslation(Rect.Centre) * context.Matrix);
        if (context.IsBatching)
        {
            Stamp.Draw(context, lettering, Color.A);
            return;
        }

        var paint = context.Paint(Color);
        lettering.Paint(context.Canvas, paint, paint.ColorF.Alpha);
    }

    private Lettering Letters()
    {
        var size = FontSize * Layout.Share;
        return new Lettering(Layout, Color.WithAlpha(1), Outline, OutlineWidth * size, Shadow * size);
    }
}
