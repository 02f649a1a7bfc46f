/*
 * Shows the offer whose id is saved and sells it. OnOpen reads the row into cg, and the display,
 * the purchase and the reward all work from it. A tap goes through the TimedTap check to the SDK,
 * which calls Grant.
 */
namespace Tumbleway.Game;

/// <summary>Sells the lose gift.</summary>
[FormAsset(UIFromEnum.DialogLoseGift)]
public sealed partial class DialogLoseGift : OfferDialog
{
    private const string Discount = "50";

    private LoseGiftConfig cg = new();

    public void OnClickBtnBuyEvent()
    {
        if (TimedTap.IsOn(LoseGiftMgr.I.IsOpen(), this, "Purchased"))
            SDKOrbix.I.Buy(cg.SKU, Grant, "LoseGift");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound("giftPop");
        cg = LoseGiftMgr.I.GetLoseGiftConfigById(LoseGiftMgr.I.GetCurGiftId());
        panel.Title.Label.Key = cg.Name;
        btnBuy.ShowPrice(cg.SKU, cg.Current_price);
        seal.Show(Discount);
        coins.Show(cg.props[0].propNum);
        // Index 0 holds the coins, so the strips take index 1 and then 2 to 4. A row with fewer
        // than five props would throw here.
        mainProp.FillData(cg.props[1..2]);
        otherProps.FillData(cg.props[2..5]);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = LoseGiftMgr.I.GetActivityTimeLabel();
    }

    private void Grant(string orderId, string sku)
    {
        LoseGiftMgr.I.Buy();
        UIMgr.ShowReward(cg.props, () => Close(UIFromAnim.Alpha));
    }
}
