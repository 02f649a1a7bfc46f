/*
 * Lays out the card that the gift pages share, and gives them ShowOffer to fill its name, price
 * and grid. The subclasses draw the main prize themselves through coins. Both coins and propBox
 * exist once this constructor has run, so a subclass may add to them in its own.
 */
namespace Tumbleway.Game;

public abstract partial class RevivePushGiftBase
{
    /// <summary>The main prize, on the left.</summary>
    protected readonly CoinHeap coins;

    /// <summary>The sunken place on the right, in which the other props stand.</summary>
    protected readonly Well propBox;

    private readonly PropRewardGrid grid;
    private readonly TitleText giftName;
    private readonly PriceButton btnBuy;
    private readonly TimerPill timer;

    protected RevivePushGiftBase(Accent accent)
        : base(accent)
    {
        (Size, Gloss) = (new(960, 450), false);
        Children.Add(
        [
            new Slab(Palette.Cream) { Y = 56, Size = new(924, 302), Radius = 34, Lip = 0, Gloss = false, Edge = accent.Dark },
            coins = new CoinHeap { Position = new(-300, 44), UniformScale = 0.88f },
            propBox = new Well { Position = new(155, 56), Size = new(570, 272), CornerRadius = 28 },
            grid = new PropRewardGrid(3, 100) { Position = new(155, 68) },
            giftName = new TitleText
            {
                Position = new(-235, -162),
                Size = new(420, 80),
                FontSize = 52,
                Align = TextAlign.Left,
                Outline = accent.Dark,
            },
            btnBuy = new PriceButton(OnClickBtnBuyEvent) { Position = new(310, -157), Size = new(290, 96) },
            timer = new TimerPill(240, 56) { Position = new(-310, 224) },
        ]);
    }

    protected void ShowOffer(string name, string sku, float price, PropConfig[] props)
    {
        giftName.Key = name;
        btnBuy.ShowPrice(sku, price);
        // Up to four props go in one enlarged row; five or more go in rows of three at normal
        // size.
        var isOneRow = props.Length <= 4;
        grid.Columns = isOneRow ? 4 : 3;
        grid.UniformScale = isOneRow ? 1.4f : 1;
        // The pitch is divided by the scale because the scale multiplies it again. Four props get
        // 138 / 1.4, about 98.6, which shows as 138, and 4 x 138 = 552 fits the well's 570.
        // Otherwise three columns of 180 take 540.
        grid.Pitch = new((isOneRow && props.Length == 4 ? 138 : 180) / grid.UniformScale, 130);
        grid.FillData(props);
        // Sets the timer at once, so that the card does not show an old time until the next frame.
        OnUpdateEvent();
    }
}
