/*
 * Sells the beginner gift from a card in the shop list. The list asks IsNeedShow, and if the gift
 * applies, FillData copies its config onto the card. A tap goes to Sell, which calls
 * BuyBeginnerGift when the purchase succeeds and then shows the props.
 */
namespace Tumbleway.Game;

/// <summary>The beginner gift in the shop.</summary>
public sealed class ShopBeginnerGift : ShopBaseGift
{
    private readonly BundleFace face;
    private readonly FormerPrice originalPrice;
    private readonly TimerPill timer;

    public ShopBeginnerGift()
        : base(Palette.Teal, BundleFace.CardHeight)
    {
        face = Card.Add(new BundleFace(Card.Accent, OnClickBtnBuyEvent));
        originalPrice = Card.Add(new FormerPrice(38, onCream: false) { Position = new(78, -178) });
        Card.Add(new Badge("BeginnerGift.NoAds") { Position = new(155, 244), Size = new(520, 62), Label = { FontSize = 36 } });
        timer = AddTimer();
    }

    public override bool IsNeedShow() => GiftMgr.I.IsBeginnerGiftForSale();

    public override void FillData()
    {
        var gift = GiftMgr.I.GetBeginnerGiftConfig();
        face.FillData(gift.Name, gift.SKU, gift.Current_price, gift.props, "Textures/Store/Gifts/beginnerBox.svg");
        originalPrice.Show(SDKOrbix.Dollars(gift.OriginalPrice));
        // Sets the timer at once, so that it doesn't show an old state until the next frame.
        OnUpdate();
    }

    // The gift stays on sale without a window, and must not look ended then.
    public override void OnUpdate()
    {
        // A negative time hides just the pill, while the card stays in the list; at exactly 0 the
        // pill is still shown.
        timer.Active = GiftMgr.I.GetBeginnerGiftActivityTime() >= 0;
        timer.Label.Text = GiftMgr.I.GetBeginnerGiftActivityTimeLabel();
    }

    public void OnClickBtnBuyEvent()
    {
        var gift = GiftMgr.I.GetBeginnerGiftConfig();
        // Tests whether the gift was bought and not its time, because it can be sold without a
        // running window.
        if (!GiftMgr.I.IsBuyBeginnerGift())
            Sell(gift.SKU, gift.props, "ShopBeginnerGift", GiftMgr.I.BuyBeginnerGift);
    }
}
