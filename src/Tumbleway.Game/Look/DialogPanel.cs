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
            Posies = new Node
            {
                Anchor = Anchors.Bottom,
                Children =
                {
                    new Image("Textures/Look/posyWhite.svg") { Position = new(24 - size.X / 2, 14), UniformScale = 0.85f },
                    new Image("Textures/Look/posyPink.svg") { Position = new(size.X / 2 - 20, 6), UniformScale = 0.7f },
                },
            },
            Title = new Ribbon(titleKey) { Name = "title", Anchor = Anchors.Top, Y = 4, Width = Math.Min(size.X - 300, 660) },
            CloseButton = new CloseButton(close) { Anchor = Anchors.TopRight, Position = new(-36, -116), Active = close != null },
        ]);
        SetAccent(accent);
    }

    public Image Header { get; }

    public Slab Sheet { get; }

    public Node Posies { get; }

    public Ribbon Title { get; }

    public CloseButton CloseButton { get; }

    /// <summary>The height, from the panel's centre, at which a button stands in the footer.</summary>
    public float FooterY => (Sheet.Y - Sheet.Height / 2 - Height / 2) / 2 + 4;

    public void SetAccent(Accent accent) => (Accent, Sheet.Edge) = (accent, Color.Lerp(accent.Body, accent.Dark, 0.5f));

    // The corner flowers and the close button stay in front of whatever a layout has added since.
    protected override void OnCreated()
    {
        Posies.BringToFront();
        CloseButton.BringToFront();
    }
}
