/*
 * Sells today's gift from a card with a countdown in the shop list. FillData copies the day's
 * config onto the card, and OnUpdate rewrites the remaining time on each frame while the card is
 * shown.
 */
namespace Tumbleway.Game;

/// <summary>Today's daily gift in the shop.</summary>
public sealed class ShopDailyGift : ShopBaseGift
{
    private readonly BundleFace face;
    private readonly TimerPill timer;

    public ShopDailyGift()
        : base(Palette.Orange, BundleFace.CardHeight)
    {
        face = Card.Add(new BundleFace(Card.Accent, OnClickBtnBuyEvent));
        timer = AddTimer();
    }

    public override bool IsNeedShow() => GiftMgr.I.IsDailyGiftForSale();

    public override void FillData()
    {
        var gift = GiftMgr.I.GetDailyGiftConfig();
        face.FillData(gift.Name, gift.SKU, gift.Current_price, gift.props, "Textures/Store/Gifts/dailyBox.svg");
    }

    public override void OnUpdate() => timer.Label.Text = TimeUtil.TimeStringDHMS_3(GiftMgr.I.GetDailyTodayTime());

    public void OnClickBtnBuyEvent()
    {
        // Taken at the tap, because the callback runs only once the purchase is done, by which
        // time the day may have changed.
        var (gift, askedAt) = (GiftMgr.I.GetDailyGiftConfig(), TimeUtil.GetServerTime());
        // The day can end while the card is on screen, so the sale is tested again here; an ended
        // one refreshes the list.
        if (IsStillOn(GiftMgr.I.IsDailyGiftForSale()))
            Sell(gift.SKU, gift.props, "ShopDailyGift", () => GiftMgr.I.BuyDailyGift(askedAt));
    }
}
