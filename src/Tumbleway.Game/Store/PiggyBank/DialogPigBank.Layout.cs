/*
 * Builds the piggy bank dialog's nodes once and keeps in fields those that depend on the bank's
 * state. Nothing here reads the bank: OnOpen writes the amounts, the price and the fill, and
 * OnUpdate writes the countdown.
 */
namespace Tumbleway.Game;

public sealed partial class DialogPigBank
{
    private const float BarWidth = 700;

    private readonly OfferPanel panel;
    private readonly ProgressBar pro;
    /// <summary>
    /// Built at the bar's middle, x 0, and moved by OnOpen once both thresholds are known.
    /// </summary>
    private readonly Node stage1Mark;
    /// <summary>
    /// The two level labels are made by field initializers, so they exist when the constructor
    /// hands them to Mark.
    /// </summary>
    private readonly Label stage1LevelLabel = new NumberText();
    private readonly Label stage2LevelLabel = new NumberText();
    private readonly Label collectCoinLabel;
    private readonly PriceButton btnBuy;

    public DialogPigBank()
    {
        // Made ahead of the tree so that its label can be kept for OnOpen.
        var saved = new Pill(Icons.Coin, 340, 100) { Position = new(14, -96) };
        collectCoinLabel = saved.Label;
        Children.Add(
        [
            new Backdrop(),
            panel = new OfferPanel(Palette.Pink, "Piggy Bank", "PiggyBank/header", Close, 620)
            {
                Corners = Corners.Riches,
                Body =
                {
                    Children =
                    {
                        saved,
                        new Well { Y = -296, Size = new(OfferPanel.InnerWidth, 240) },
                        (pro = new ProgressBar(Palette.Gold)
                        {
                            Position = new(-26, -300),
                            Size = new(BarWidth, 64),
                            Children =
                            {
                                (stage1Mark = Mark(stage1LevelLabel, "PiggyBank.Ready", 0)),
                                Mark(stage2LevelLabel, "PiggyBank.Full", BarWidth / 2),
                            },
                        }),
                        new BodyText("PiggyBank.Hint") { Y = -516, Size = new(820, 160), FontSize = 38 },
                    },
                },
                Footer = { Children = { (btnBuy = new PriceButton(OnClickBtnBuyEvent)) } },
            },
        ]);
    }

    /// <summary>
    /// Positions count from the bar's middle, so BarWidth / 2, or 350, puts the second mark on the
    /// bar's right end.
    /// </summary>
    private static Node Mark(Label amount, string key, float x)
    {
        amount.Y = 76;
        return new Node
        {
            X = x,
            Children =
            {
                new Image(Icons.Coin) { Size = new(92) },
                amount,
                new BodyText(key) { Y = -74, Size = new(160, 50), FontSize = 36, Wrap = false },
            },
        };
    }
}
