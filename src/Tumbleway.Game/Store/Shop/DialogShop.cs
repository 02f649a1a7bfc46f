/*
 * Wraps a ShopView in a dialog and forwards the form's events to it: the items are created in
 * OnInit, and opening, updates and closing are passed on. TryPay is the way in for a purchase with
 * coins, and sends the shortage along when it opens the shop.
 */
namespace Tumbleway.Game;

/// <summary>The shop over any screen, opened with a <see cref="ShopOpenConfig"/> when the player is short of coins.</summary>
[FormAsset(UIFromEnum.DialogShop)]
public sealed class DialogShop : GuiForm
{
    private const int TopContentLift = 50;

    private readonly ShopView _shopView;

    public DialogShop() => _shopView = Add(new ShopView());

    public ShopView View => _shopView;

    /// <summary>Takes the coins, or takes none and opens the shop with the number that is missing.</summary>
    public static bool TryPay(int price)
    {
        // With 700 coins and a price of 900, 200 are missing: the shop opens, nothing is taken and
        // the result is false. An exact balance pays. The caller must hand over the goods only on
        // true, as a later purchase in the shop does not resume the payment.
        var missing = price - PropData.GetCoin();
        if (missing > 0)
            UIMgr.OpenUI(UIFromEnum.DialogShop, UIGroupEnum.Dialog, new ShopOpenConfig(missing));
        else
            PropData.AddPropNum(PropItem.Coin, -price);
        return missing <= 0;
    }

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _shopView.CreateShopItem();
        _shopView.SetListBottom(0);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _shopView.OnOpen();
        // Opened without a shortage, the shop skips this step.
        if (userData is ShopOpenConfig shortage)
            _shopView.NeedByCoinShow(shortage.needCoin);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        _shopView.OnUpdateEvent(elapseSeconds);
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        // The order is derived from the form's depth, so it has to be set again whenever that
        // changes.
        _shopView.TopContent.Order = Depth + TopContentLift;
    }

    protected override void OnClose(bool isShutdown)
    {
        _shopView.OnClose();
        base.OnClose(isShutdown);
    }
}
