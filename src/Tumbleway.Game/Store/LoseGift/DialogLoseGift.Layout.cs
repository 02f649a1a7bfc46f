/*
 * Builds the node tree of the lose gift's dialog once, in the constructor: a backdrop and a panel
 * with coins, two prop strips, a seal and the buy button. Nodes whose content depends on the offer
 * are kept in fields, and OnOpen fills them; the panel's title is empty until then.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLoseGift
{
    private readonly OfferPanel panel;
    private readonly CoinHeap coins;
    private readonly PropStrip mainProp;
    private readonly PropStrip otherProps;
    private readonly DiscountSeal seal;
    private readonly PriceButton btnBuy;

    /// <summary>
    /// Each field is assigned inside the initializer that places its node, so the tree and the
    /// fields cannot drift apart.
    /// </summary>
    public DialogLoseGift() => Children.Add(
    [
        new Backdrop(),
        panel = new OfferPanel(Palette.Sky, "", "LoseGift/header", Close, 560)
        {
            TitleAccent = Palette.Teal,
            Body =
            {
                Children =
                {
                    (coins = new CoinHeap { Position = new(-190, -170) }),
                    (mainProp = new PropStrip(190) { Position = new(230, -170), Size = new(390, 280) }),
                    (otherProps = new PropStrip(146) { Y = -432, Size = new(OfferPanel.InnerWidth, 206) }),
                    (seal = new DiscountSeal(190) { Position = new(380, 30), Components = { new BreathingLoop() } }),
                },
            },
            Footer = { Children = { (btnBuy = new PriceButton(OnClickBtnBuyEvent)) } },
        },
    ]);
}
