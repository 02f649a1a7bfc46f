/*
 * Shows the gift that GiftMgr picks for the player's total spend and sells it while today's window
 * lasts. OnOpen fills the dialog, OnUpdate shows the time left, and a granted purchase is recorded
 * before the reward appears.
 */
namespace Tumbleway.Game;

/// <summary>Sells today's daily gift.</summary>
[FormAsset(UIFromEnum.DialogDailyGift)]
public sealed partial class DialogDailyGift : OfferDialog
{
    public void OnClickBtnBuyEvent()
    {
        if (!TimedTap.IsOn(GiftMgr.I.IsDailyGiftForSale(), this))
            return;

        // Both are fixed before the purchase starts: the spend may later pick another row, and a
        // confirmation after midnight must count for the day of the tap.
        var (gift, askedAt) = (GiftMgr.I.GetDailyGiftConfig(), TimeUtil.GetServerTime());
        SDKOrbix.I.Buy(gift.SKU, Grant, "HomeDailyGift");

        void Grant(string orderId, string sku)
        {
            tag.Label.Text = "1/1";
            GiftMgr.I.BuyDailyGift(askedAt);
            UIMgr.ShowReward(gift.props, () =>
            {
                EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
                Close();
            });
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SM.PlaySound("daygiftshow", SoungGroup.Effect);
        var gift = GiftMgr.I.GetDailyGiftConfig();
        btnBuy.ShowPrice(gift.SKU, gift.Current_price);
        tag.Label.Text = "0/1";
        coins.Show(gift.props[0].propNum);
        // The table check demands seven props: the coins, then three for this strip and three for
        // the next.
        countedProps.FillData(gift.props[1..4]);
        timedProps.FillData(gift.props[4..]);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = TimeUtil.TimeStringDHMS_3(GiftMgr.I.GetDailyTodayTime());
    }
}
