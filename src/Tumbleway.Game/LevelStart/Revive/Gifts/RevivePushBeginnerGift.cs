/*
 * Sells the beginner gift: OnOpen fills the card from the config, and Buy grants the gift once the
 * store reports payment.
 */
namespace Tumbleway.Game;

/// <summary>The beginner gift below a revive dialog.</summary>
public sealed class RevivePushBeginnerGift : RevivePushGiftBase
{
    private readonly FormerPrice originPriceLabel;

    public RevivePushBeginnerGift()
        : base(Palette.Teal) => originPriceLabel = Add(new FormerPrice(40, onCream: false) { Position = new(76, -162) });

    protected override bool IsForSale => GiftMgr.I.IsBeginnerGiftForSale();

    /// <summary>
    /// A negative time stands for no limit; the null makes the base class hide the timer.
    /// </summary>
    protected override string? TimeLeft =>
        GiftMgr.I.GetBeginnerGiftActivityTime() >= 0 ? GiftMgr.I.GetBeginnerGiftActivityTimeLabel() : null;

    private static BeginnerGiftConfig config => GiftMgr.I.GetBeginnerGiftConfig();

    public override void OnOpen()
    {
        // The first prop is drawn as the coin heap and the grid takes the rest, so props must hold
        // at least one entry.
        ShowOffer(config.Name, config.SKU, config.Current_price, config.props[1..]);
        coins.Show(config.props[0].propNum, "Textures/Store/Gifts/beginnerBox.svg");
        originPriceLabel.Show(SDKOrbix.Dollars(config.OriginalPrice));
    }

    protected override void Buy() => Sell(config.SKU, "RevivePushBeginnerGift", () =>
    {
        GiftMgr.I.BuyBeginnerGift();
        UIMgr.ShowReward(config.props);
    });
}
