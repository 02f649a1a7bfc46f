/*
 * Lays out one super-sale gift and sells it. The constructor spreads the props over a coin heap
 * and three strips, and a tap leads through Buy to Grant, which records the purchase, shows the
 * props and closes the dialog.
 */
namespace Tumbleway.Game;

/// <summary>One gift of the super sale, with its buy button.</summary>
public sealed class DialogSuperSellItem : Node
{
    public const float BodyHeight = 760;

    public readonly SuperSellGiftConfig config;

    private readonly DialogSuperSell dialogSuper;

    public DialogSuperSellItem(SuperSellGiftConfig config, DialogSuperSell dialogSuper, float buttonY)
    {
        (this.config, this.dialogSuper, Name) = (config, dialogSuper, $"gift{config.Id}");
        Add(new CoinHeap { Position = new(-190, -170) }).Show(config.props[0].propNum);
        // The end of a range is excluded: prop 0 is the coin heap, this strip holds prop 1, and
        // the next two hold 2 to 4 and 5 to 7. A gift with fewer than eight props would throw
        // here.
        Add(new PropStrip(190) { Position = new(230, -170), Size = new(390, 280) }).FillData(config.props[1..2]);
        Add(new PropStrip(140) { Y = -425, Size = new(OfferPanel.InnerWidth, 196) }).FillData(config.props[2..5]);
        Add(new PropStrip(140) { Y = -637, Size = new(OfferPanel.InnerWidth, 196) }).FillData(config.props[5..8]);
        Add(new PriceButton(OnClickBtnBuyEvent) { Y = buttonY }).ShowPrice(config.SKU, config.Current_price);
    }

    public void OnClickBtnBuyEvent()
    {
        // The sale can end while the dialog is open, so both the activity and this gift are tested
        // again before the store is asked.
        if (TimedTap.IsOn(SuperSellMgr.I.ActivityIsValid(), dialogSuper) && !SuperSellMgr.I.IsBuyGiftById(config.Id))
            SDKOrbix.I.Buy(config.SKU, Grant, "SuperSell");
    }

    private void Grant(string orderId, string sku)
    {
        // One bought gift sells out the whole sale, so after this line ActivityIsValid is false
        // and further taps buy nothing.
        SuperSellMgr.I.BuyGiftById(config.Id);
        UIMgr.ShowReward(config.props);
        dialogSuper.Close(UIFromAnim.Alpha);
    }
}
