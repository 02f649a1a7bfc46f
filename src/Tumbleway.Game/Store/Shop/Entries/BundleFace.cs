/*
 * Lays out a bundle's card once, then fills it through FillData, which rebuilds the prop boxes.
 * Props are read by position: index 0 is the coin heap, 1 to 3 are counted props, 4 to 6 are
 * timed, and an eighth stands alone. The array must therefore hold 4, 7 or 8 entries, as the check
 * of gift pack rows demands.
 */
namespace Tumbleway.Game;

/// <summary>The face of a bundle's card: its coins and props on cream, over its name and its price.</summary>
public sealed class BundleFace : Node
{
    public const float CardHeight = 510;

    private const int PropsPerBox = 3;
    private const int MinutesPerHour = 60;
    private const float BoxesLeft = -130;
    private const float BoxesWidth = 570;
    private const float ExtraBoxWidth = 150;

    private readonly CoinHeap coins;
    private readonly Node boxes;
    private readonly TitleText nameLabel;

    public BundleFace(Accent accent, Action buy) => Children.Add(
    [
        new Slab(Palette.Cream) { Y = 65, Size = new(940, 340), Radius = 38, Lip = 0, Gloss = false, Edge = accent.Dark },
        coins = new CoinHeap { Position = new(-300, 60) },
        boxes = new Node { Y = 65 },
        nameLabel = new TitleText
        {
            Position = new(-200, -178),
            Size = new(510, 90),
            FontSize = 56,
            Align = TextAlign.Left,
            Outline = accent.Dark,
        },
        BuyButton = new PriceButton(buy) { Position = new(315, -174), Size = new(300, 106) },
    ]);

    public PriceButton BuyButton { get; }

    public void FillData(string name, string sku, float price, PropConfig[] props, Picture picture)
    {
        nameLabel.Key = name;
        BuyButton.ShowPrice(sku, price);
        // The picture is passed on, so the heap does not choose one by the number of coins.
        coins.Show(props[0].propNum, picture);
        UpdateGiftPropShow(props);
    }

    /// <summary>Three props share a box; the next three are timed and share one time; an eighth has a box of its own.</summary>
    private void UpdateGiftPropShow(PropConfig[] props)
    {
        // Clears the boxes of an earlier fill, which would otherwise stay under the new ones.
        boxes.DestroyChildren();
        // Takes indexes 1 to 3, and throws if there are fewer than four props.
        var counted = props[1..(1 + PropsPerBox)];
        if (props.Length < 5)
        {
            // The size is set before FillData runs, because the strip spaces its icons by its own
            // width.
            boxes.Add(new PropStrip(150) { X = BoxesLeft + BoxesWidth / 2, Size = new(BoxesWidth, 290) }).FillData(counted);
            return;
        }

        var hasExtra = props.Length >= 8;
        // The boxes span x -130 to 440. An extra box takes 150 of that and a gap of 12, which
        // leaves 408: the left boxes then end at 278 and the extra one begins at 290.
        var width = hasExtra ? BoxesWidth - ExtraBoxWidth - 12 : BoxesWidth;
        var x = BoxesLeft + width / 2;
        boxes.Add(new PropStrip(104) { Position = new(x, 78), Size = new(width, 148), CornerRadius = 30 }).FillData(counted);
        // The slice needs at least seven props. Two boxes of 148 at 78 and -78 leave a gap of 8
        // and together match the extra box's height of 304.
        boxes.Add(TimedBox(props[4..7], width)).Position = new(x, -78);
        if (hasExtra)
        {
            var extra = new PropStrip(124)
            {
                X = BoxesLeft + BoxesWidth - ExtraBoxWidth / 2,
                Size = new(ExtraBoxWidth, 304),
                CornerRadius = 30,
            };
            boxes.Add(extra).FillData([props[^1]]);
        }
    }

    private static Well TimedBox(PropConfig[] timed, float width)
    {
        // The badge shows the second timed prop's time for all three, so they must share it. Its
        // amount is in minutes: 30 gives the Sky badge, 60 the Berry one.
        var time = timed[1];
        return new Well
        {
            Size = new(width, 148),
            CornerRadius = 30,
            Children =
            {
                new Row(Math.Min(156, (width - 20) / timed.Length))
                {
                    Y = 14,
                    Children = { timed.Select(prop => new Image(GameResManager.GetPropSpriteById(prop.propId)) { Size = new(104) }) },
                },
                new Badge(accent: time.propNum < MinutesPerHour ? Palette.Sky : Palette.Berry)
                {
                    Y = -52,
                    Size = new(170, 46),
                    Outline = 4,
                    Label = { Text = StringUtils.GetPropNumShow(time), FontSize = 34, SizeDelta = default },
                },
            },
        };
    }
}
