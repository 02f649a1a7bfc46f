namespace Tumbleway.Game;

/// <summary>A glossy bar that grows in a dark groove, with a label over it.</summary>
public class ProgressBar : Slab, IFillable
{
    private const float Inset = 5;

    public ProgressBar(Accent? accent = null)
        : base(accent ?? Palette.Go)
    {
        (Size, Lip, Outline) = (new(600, 64), 0, 4);
        Label = Add(new NumberText { Name = "Text", Stretch = true, SizeDelta = new(-30, 0), FontSize = 40 });
    }

    public NumberText Label { get; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Color Groove { get; set; } = Color.Hex(0x6b3a16);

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

        void Round(Rect rect, Color color)
        {
            var radius = Math.Min(rect.Size.X, rect.Size.Y) / 2;
            context.Draw(new(DrawContext.Bounds(rect), radius, color));
        }
    }
}
