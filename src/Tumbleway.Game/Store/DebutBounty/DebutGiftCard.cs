/*
 * Draws one gift as a cream panel with a prop grid, a title, a price button and a discount seal,
 * sized by the number of rows it is built with. The constructor fixes the layout once, and
 * FillData later fits the props of a config row into it. ShowSoldOut comes after FillData, which
 * puts the price on the same button.
 */
namespace Tumbleway.Game;

/// <summary>One gift of the debut bounty: its props in one or two rows, its discount and its buy button.</summary>
public sealed class DebutGiftCard : Slab
{
    private const float IconSize = 124;
    private const float RowHeight = 164;
    private const float FootHeight = 200;

    private readonly int rows;
    private readonly PropRewardGrid props;
    private readonly TitleText title;
    private readonly DiscountSeal seal;
    private readonly PriceButton btnBuy;

    public DebutGiftCard(Accent accent, int rows, Action buy)
        : base(accent)
    {
        (this.rows, Size, Gloss, Lip) = (rows, new(OfferPanel.InnerWidth, rows * RowHeight + FootHeight), false, 8);
        // The foot line follows the card's height: one row gives 164 + 200 = 364 and a foot at
        // -110, two rows give 528 and -192.
        var footY = 72 - Height / 2;
        Children.Add(
        [
            new Slab(Palette.Cream) { Y = 60, Size = new(814, Height - 156), Radius = 32, Lip = 0, Gloss = false, Edge = accent.Dark },
            props = new PropRewardGrid(1, IconSize) { Position = new(-50, 74) },
            title = new TitleText
            {
                Position = new(-170, footY),
                Size = new(450, 80),
                FontSize = 50,
                Align = TextAlign.Left,
                Outline = accent.Dark,
            },
            btnBuy = new PriceButton(buy) { Position = new(250, footY + 4), Size = new(300, 100) },
            seal = new DiscountSeal(170) { Position = new(356, Height / 2 - 70) },
        ]);
    }

    public void FillData(DebutBountyConfig gift)
    {
        title.Key = gift.Name;
        // Rounds up, so that a last row may be part full but no prop is left over: 6 props in 2
        // rows give (6 + 1) / 2 = 3 columns.
        props.Columns = (gift.props.Length + rows - 1) / rows;
        props.Pitch = new(640f / props.Columns, RowHeight);
        props.FillData(gift.props);
        seal.Show(gift.Discount);
        btnBuy.ShowPrice(gift.SKU, gift.Current_price);
    }

    public void ShowSoldOut()
    {
        btnBuy.Available = false;
        btnBuy.ShowWord("Soldout");
    }
}
