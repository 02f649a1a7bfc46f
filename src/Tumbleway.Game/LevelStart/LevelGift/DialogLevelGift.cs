/*
 * Lays out a gift dialog in its constructor: a backdrop, and a panel holding a picture, a discount
 * seal, a former price and a buy button. The seal and both price labels are public and read-only,
 * and the constructor gives them no figures.
 */
namespace Tumbleway.Game;

/// <summary>A form for a discounted gift. Nothing opens it, and it has nothing to sell.</summary>
[FormAsset(UIFromEnum.DialogLevelGift)]
public sealed class DialogLevelGift : GuiForm
{
    public readonly DiscountSeal discountLabel;
    public readonly FormerPrice originPriceLabel;
    public readonly Label priceLabel;

    public DialogLevelGift()
    {
        var btnBuy = new PriceButton(OnClickBtnBuyEvent) { Y = -306 };
        // The button makes its own label, so it has to exist before this field can point at that
        // label.
        priceLabel = btnBuy.Label;
        Children.Add(
        [
            new Backdrop(),
            new DialogPanel(Palette.Orange, new(860, 860), "LevelGift.Title", Close, DialogPanel.ButtonFooter)
            {
                Children =
                {
                    new Node
                    {
                        Y = 100,
                        Children = { Sparkle.Rays(480), new Image("Textures/Store/Gifts/dailyBox.svg") { Size = new(380) } },
                    },
                    (discountLabel = new DiscountSeal { Position = new(-260, 190) }),
                    (originPriceLabel = new FormerPrice(48) { Y = -130 }),
                    btnBuy,
                },
            },
        ]);
    }

    public void OnClickBtnBuyEvent()
    {
    }
}
