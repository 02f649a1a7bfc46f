namespace Tumbleway.Game;

/// <summary>The frame of a contest's dialogs: its illustration, its title, a countdown and perhaps a help button.</summary>
public sealed class ContestPanel : DialogPanel
{
    /// <summary>The height at which the panel and its illustration together just fill the screen.</summary>
    public const float Tall = 1476;

    private const float HeaderRise = 452;

    public ContestPanel(ContestLook look, float height, Action close, Action? help, bool hasFooter = true)
        : base(look.Accent, new(980, height), look.TitleKey, close, hasFooter ? ButtonFooter : 40, ContestArt.Header(look.Folder))
    {
        Y = 6 - HeaderRise / 2;

        // The ribbon sits lower and flatter than usual, so that it leaves the illustration's characters in view.
        (Title.Y, Title.Height, Title.Label.FontSize) = (-12, 116, 72);
        (Header.Y, Header.Size) = (10, Header.Size * 0.94f);
        var frame = Add(new Slab(Palette.Gold) { Anchor = Anchors.Top, Pivot = Anchors.Bottom, Lip = 0, Radius = 44 });
        (frame.Size, frame.SiblingIndex) = (Header.Size + new Vector2(20), 0);
        (TitleAccent, Corners) = (look.Ribbon, look.Corners);
        Children.Add(
        [
            Timer = new TimerPill(290, 64) { Position = new(14, SheetTop - 62) },
            new HelpButton(help) { Anchor = Anchors.TopLeft, Position = new(36, -116), Active = help != null },
        ]);
    }

    public TimerPill Timer { get; }

    /// <summary>The heights of the sheet's edges, from the panel's centre.</summary>
    public float SheetTop => Sheet.Y + Sheet.Height / 2;

    public float SheetBottom => Sheet.Y - Sheet.Height / 2;

    /// <summary>Adds a green button to the footer.</summary>
    public SlabButton AddButton(string name, string key, Action click) =>
        Add(new SlabButton(Palette.Go, key) { Name = name, Y = FooterY, Width = 520, Click = click });

    /// <summary>Adds a rank board that fills the sheet, but for some room at its top.</summary>
    public RankBoard AddBoard(float roomAbove, Func<RankRow> makeRow)
    {
        var (top, bottom) = (SheetTop - roomAbove, SheetBottom + 14);
        return Add(new RankBoard(top - bottom, makeRow) { Y = (top + bottom) / 2 });
    }

    // The frame reaches up around the illustration.
    protected override void Draw(DrawContext context) => Paint(context, Rect with { Size = Size + new Vector2(0, HeaderRise) });
}
