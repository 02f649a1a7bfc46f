namespace Tumbleway.Game;

/// <summary>A glossy bar that grows in a dark groove, with a label over it.</summary>
public class ProgressBar : Slab, IFillable
{
    private const float Inset = 5;
    private const double SheenPeriodSeconds = 1.6;
    private const float SheenWidth = 1.4f;

    public ProgressBar(Accent? accent = null)
        : base(accent ?? Palette.Go)
    {
        (Size, Lip, Outline) = (new(600, 64), 0, 4);
        Label = Add(new NumberText { Name = "Text", Stretch = true, SizeDelta = new(-30, 0), FontSize = 40 });
    }

    public NumberText Label { get; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Color Groove { get; set; } = Color.Hex(0x6b3a16);

    /// <summary>While set, a band of light runs again and again along the filled part, as long as the bar is still live.</summary>
    public bool Shines { get; set; }

    /// <summary>A bar that is taller than wide grows downwards unless this is set.</summary>
    public bool Rises { get; init; }

    /// <summary>The world point that the bar has grown to.</summary>
    public Vector2 TipPosition => ToWorld(Width >= Height ? new(Filled.Max.X, Filled.Centre.Y) : new(Filled.Centre.X, Rises ? Filled.Max.Y : Filled.Min.Y));

    private Rect Filled
    {
        get
        {
            var room = Rect.Inflate(-Inset);
            var thickness = Math.Min(room.Size.X, room.Size.Y);
            if (Width >= Height)
                return room with { Size = new(Math.Max(room.Size.X * Fill, thickness), thickness) };

            var length = Math.Max(room.Size.Y * Fill, thickness);
            return new(Rises ? room.Min : new(room.Min.X, room.Max.Y - length), new(thickness, length));
        }
    }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(int value, int total) => (Fill, Label.Text) = ((float)value / total, $"{value}/{total}");

    protected override void Draw(DrawContext context)
    {
        Round(Rect.Inflate(3), Color.Lerp(Groove, Color.Black, 0.35f));
        Round(Rect.Inflate(-2), Groove);
        if (Fill > 0)
            Paint(context, Filled);
        if (Shines && Fill > 0)
            DrawSheen(context, Filled);

        void Round(Rect rect, Color color)
        {
            var radius = Math.Min(rect.Size.X, rect.Size.Y) / 2;
            context.Draw(new(DrawContext.Bounds(rect), radius, color));
        }
    }

    /// <summary>The band crosses the filled part from its start to its tip, clipped to it.</summary>
    private static void DrawSheen(DrawContext context, Rect filled)
    {
        var isWide = filled.Size.X >= filled.Size.Y;
        var (length, thickness) = isWide ? (filled.Size.X, filled.Size.Y) : (filled.Size.Y, filled.Size.X);
        var band = thickness * SheenWidth;
        var at = (float)(context.Time % SheenPeriodSeconds / SheenPeriodSeconds) * (length + band) - band;
        var (from, to) = (Math.Max(at, 0), Math.Min(at + band, length));
        if (to <= from)
            return;

        var lit = isWide
            ? new Rect(filled.Min with { X = filled.Min.X + from }, new(to - from, thickness))
            : new Rect(filled.Min with { Y = filled.Min.Y + from }, new(thickness, to - from));
        context.Draw(new(DrawContext.Bounds(lit), Math.Min(lit.Size.X, lit.Size.Y) / 2, Color.White.WithAlpha(0.35f)));
    }
}
