namespace Tumbleway.Game;

public abstract partial class ActivityViewBaseItem
{
    /// <summary>Where a card shows a countdown or its progress, in place of its line of description.</summary>
    protected static readonly Vector2 DetailPlace = new(-20, -36);

    public readonly SlabButton btnStartObj;
    public readonly Node newObj;
    public readonly Node reddotObj;

    /// <summary>All that turns grey while the feature does not run.</summary>
    protected readonly Node body;

    protected readonly Label nameLabel;
    protected readonly Label lockTip;
    private readonly Node lockObj;

    /// <param name="scene">The card's picture.</param>
    /// <param name="icon">The feature's home button picture.</param>
    /// <param name="outline">The dark shade of the card's picture.</param>
    protected ActivityViewBaseItem(string scene, string icon, Color outline)
    {
        Size = new(980, 260);
        Children.Add(
        [
            body = new Node
            {
                Children =
                {
                    new Image($"Textures/Home/Activities/{scene}.svg") { Y = -10 },
                    new Image($"Textures/Home/Buttons/{icon}.svg") { X = -340, Size = new(216) },
                },
            },
            nameLabel = new TitleText
            {
                Position = new(120, 62),
                Size = new(650, 84),
                FontSize = 62,
                Align = TextAlign.Left,
                Outline = outline,
            },
            lockTip = new TitleText { X = 30, Size = new(470, 150), Wrap = true, Outline = Palette.Stone.Dark },
            lockObj = new Image(Icons.Lock) { Position = new(340, -42), Size = new(112) },
            btnStartObj = new SlabButton(Palette.Go, "Common.Go")
            {
                Position = new(330, -34),
                Size = new(240, 108),
                Click = OnClickBtnEvent,
                Children = { (reddotObj = new ReddotImg { Position = new(104, 44) }) },
            },
            newObj = new Badge("Menu.Activities.New") { Position = new(-424, 96), Size = new(150, 62), Rotation = 14 },
        ]);
    }

    /// <summary>A short line that says what the feature is, for a card with nothing to count.</summary>
    protected static TitleText Description(string key, Color outline) => new(key)
    {
        Position = DetailPlace + new Vector2(10, 0),
        Size = new(390, 110),
        FontSize = 38,
        Wrap = true,
        Align = TextAlign.Left,
        Outline = outline,
    };
}
