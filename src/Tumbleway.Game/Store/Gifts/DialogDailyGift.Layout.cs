/*
 * Builds the daily gift's panel, with the coins to the left of two prop strips and the buy button
 * in the footer. The constructor only places the nodes; OnOpen in the other half of the class
 * fills them, and OnUpdate writes to the panel's timer.
 */
namespace Tumbleway.Game;

public sealed partial class DialogDailyGift
{
    private readonly OfferPanel panel;
    private readonly CoinHeap coins;
    /// <summary>
    /// The strips are 204 high and their centres 220 apart, which leaves 16 between them.
    /// </summary>
    private readonly PropStrip countedProps;
    private readonly PropStrip timedProps;
    private readonly PriceButton btnBuy;
    /// <summary>
    /// Counts today's purchases on the button: "0/1" on opening, "1/1" once granted.
    /// </summary>
    private readonly Badge tag;

    public DialogDailyGift() => Children.Add(
    [
        new Backdrop(),
        panel = new OfferPanel(Palette.Orange, "Daily Gift", "Gifts/dailyHeader", Close, 480)
        {
            TitleAccent = Palette.Sky,
            Corners = Corners.Riches,
            Body =
            {
                Children =
                {
                    (coins = new CoinHeap { Position = new(-275, -232) }),
                    (countedProps = new PropStrip(140) { Position = new(155, -132), Size = new(540, 204) }),
                    (timedProps = new PropStrip(140) { Position = new(155, -352), Size = new(540, 204) }),
                },
            },
            Footer =
            {
                Children =
                {
                    (btnBuy = new PriceButton(OnClickBtnBuyEvent)),
                    (tag = new Badge { Position = new(220, 62), Size = new(120, 64) }),
                },
            },
        },
    ]);
}
