namespace Tumbleway.Game;

/// <summary>
/// A dialog's frame, named "bgbox" so that it scales in: a cream sheet in a coloured slab, a ribbon and a close button.
/// Children are placed from its centre. The sheet runs from 110 below the top to <c>footer</c> above the bottom.
/// </summary>
public class DialogPanel : Slab
{
    /// <summary>The room below the sheet that one large button needs.</summary>
    public const float ButtonFooter = 240;

    private const float Margin = 40;
    private const float Head = 110;

    private readonly Image leftCorner;
    private readonly Image rightCorner;

    /// <param name="header">An illustration that stands on the top edge, behind the ribbon.</param>
    public DialogPanel(Accent accent, Vector2 size, string titleKey, Action? close, float footer = Margin, Picture? header = null)
        : base(accent)
    {
        (Name, Size, Radius, Lip, Outline, Gloss, Hittable) = ("bgbox", size, 80, 22, 8, false, true);
        Children.Add(
        [
            Header = new Image(header) { Name = "header", Anchor = Anchors.Top, Pivot = Anchors.Bottom, Y = -30 },
            Sheet = new Slab(Palette.Cream)
            {
                Name = "sheet",
                Stretch = true,
                SizeDelta = new(-2 * Margin, -Head - footer),
                Y = (footer - Head) / 2,
                Radius = 56,
                Lip = 0,
                Gloss = false,
            },
            leftCorner = new Image { Anchor = Anchors.BottomLeft, Position = new(36, 18), Size = new(160) },
            rightCorner = new Image { Anchor = Anchors.BottomRight, Position = new(-32, 14), Size = new(148) },

            // The tails end well above the sheet, so that the frame runs on below them in one piece.
            Title = new Ribbon(titleKey) { Name = "title", Anchor = Anchors.Top, Y = 18, Size = new(Math.Min(size.X - 300, 660), 138) },
            CloseButton = new CloseButton(close) { Anchor = Anchors.TopRight, Position = new(-36, -116), Active = close != null },
        ]);
        SetAccent(accent);
        Corners = Corners.Posies;
    }

    public Image Header { get; }

    public Slab Sheet { get; }

    public Ribbon Title { get; }

    public CloseButton CloseButton { get; }

    public Corners Corners
    {
        init => (leftCorner.Picture, rightCorner.Picture) = (value.Left, value.Right);
    }

    public Accent TitleAccent
    {
        init => Title.SetAccent(value);
    }

    /// <summary>The height, from the panel's centre, at which a button stands in the footer.</summary>
    public float FooterY => (Sheet.Y - Sheet.Height / 2 - Height / 2) / 2 + 4;

    public void SetAccent(Accent accent) => (Accent, Sheet.Edge) = (accent, Color.Lerp(accent.Body, accent.Dark, 0.5f));

    // The ornaments and the close button stay in front of whatever a layout has added since.
    protected override void OnCreated()
    {
        leftCorner.BringToFront();
        rightCorner.BringToFront();
        CloseButton.BringToFront();
    }
}
