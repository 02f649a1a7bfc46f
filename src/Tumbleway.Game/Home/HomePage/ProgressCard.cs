namespace Tumbleway.Game;

/// <summary>The plate of a long goal at the top of the home page: its name over a bar, with room for a picture at the left.</summary>
public sealed class ProgressCard : Slab
{
    public static readonly Vector2 CardSize = new(326, 124);

    /// <summary>Where the owner's picture stands, from the card's centre.</summary>
    public static readonly Vector2 PicturePlace = new(-104, 4);

    private const float TextX = 52;
    private const float TextWidth = 184;

    private readonly Accent accent;
    private readonly Label title;
    private readonly Node unlock;
    private readonly Label unlockText;

    public ProgressCard(Accent accent, string titleKey, Accent barAccent) : base(accent)
    {
        (this.accent, Size, Radius, Lip, Gloss) = (accent, CardSize, 38, 8, false);
        Children.Add(
        [
            title = new TitleText(titleKey) { Position = new(TextX, 29), Size = new(TextWidth, 48), FontSize = 34 },
            Bar = new ProgressBar(barAccent)
            {
                Position = new(TextX, -24),
                Size = new(TextWidth, 44),
                Groove = accent.Dark,
                Label = { FontSize = 32 },
            },
            unlock = new Node
            {
                Name = "unlock",
                Children =
                {
                    new Image(Icons.Lock) { Position = PicturePlace with { Y = 0 }, Size = new(84) },
                    (unlockText = new NumberText
                    {
                        Position = new(TextX, -22), Size = new(TextWidth, 52), FontSize = 38, Outline = Palette.Stone.Dark,
                    }),
                },
            },
        ]);
        ShowOpen();
    }

    public ProgressBar Bar { get; }

    public void ShowOpen() => ShowLook(accent, isOpen: true);

    /// <summary>Shows a padlock and the level at which the feature opens.</summary>
    public void ShowLocked(SysOpenType gate)
    {
        ShowLook(Palette.Stone, isOpen: false);
        unlockText.Text = $"{StringUtils.FormatLocalization("Game.LevelTag")} {SysOpenMgr.GetOpenLevelBySysType(gate)}";
    }

    private void ShowLook(Accent look, bool isOpen) =>
        (Accent, title.Outline, Bar.Active, unlock.Active) = (look, look.Dark, isOpen, !isOpen);
}
