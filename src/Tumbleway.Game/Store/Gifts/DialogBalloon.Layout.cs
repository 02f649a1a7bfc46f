/*
 * Builds the balloon dialog's node tree and keeps the nodes that change with the gift. The
 * constructor only places them, and OnOpen in the other half of the class fills them through
 * ShowGift and ShowTime. The buy button calls OnClickBtnBuyEvent there.
 */
namespace Tumbleway.Game;

public sealed partial class DialogBalloon
{
    private readonly CoinHeap coins;
    /// <summary>
    /// Holds the props that CheckIsUnLimitedTypeProp rejects; timedProps holds those it accepts.
    /// </summary>
    private readonly PropStrip countedProps;
    private readonly PropStrip timedProps;
    private readonly TimerPill timer;
    private readonly PriceButton btnBuy;

    public DialogBalloon() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Sky, new(980, 920), "Balloon Gift", Close, DialogPanel.ButtonFooter)
        {
            Y = -400,
            Header =
            {
                Children =
                {
                    new Node { Y = 560, Children = { Sparkle.Rays(1100, Palette.Sunlight.WithAlpha(0.5f)) } },
                    new Image("Textures/Store/Gifts/clouds.svg") { Y = 220 },
                    new Image("Textures/Store/Gifts/balloon.svg") { Y = 470 }.Bobbing(26, 1.5f),
                },
            },
            Children =
            {
                (timer = new TimerPill(250) { Position = new(10, 292) }),
                (coins = new CoinHeap()),
                new Column(204)
                {
                    Position = new(155, 26),
                    Children =
                    {
                        (countedProps = new PropStrip(132) { Size = new(540, 190) }),
                        (timedProps = new PropStrip(132) { Size = new(540, 190) }),
                    },
                },
                (btnBuy = new PriceButton(OnClickBtnBuyEvent) { Y = -336 }),
            },
        },
    ]);

    /// <summary>
    /// Coins alone go near the middle at 1.4 times their size. Otherwise they shrink to 0.92 and
    /// move left, to leave the column at x = 155 for the prop strips.
    /// </summary>
    private void PlaceCoins(bool alone) =>
        (coins.Position, coins.UniformScale) = (alone ? new(0, 40) : new(-275, 36), alone ? 1.4f : 0.92f);
}
