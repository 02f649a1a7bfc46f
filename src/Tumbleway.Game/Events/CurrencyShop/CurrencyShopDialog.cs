/*
 * Redraws at two rates: the countdown and purse on each update, the goods only on opening and
 * after a purchase.
 */
namespace Tumbleway.Game;

/// <summary>What the currency shops' dialogs share: the purse, the countdown and a grid of nine goods.</summary>
public abstract partial class CurrencyShopDialog : GuiForm
{
    public CurrencyShopMgr Shop { get; }

    public CurrencyShopTheme Theme { get; }

    public void RefreshShopItemStatus() => Array.ForEach(items, item => item.RefreshShopStatus());

    public void OnClickBtnAddCoin() => GoToMgr.Goto(GoToType.DialogStartLevel);

    /// <summary>
    /// Runs inside the base constructor, before a derived constructor's body; an override may use
    /// Shop and Theme, but no field set in that body.
    /// </summary>
    protected abstract CurrencyShopItem MakeItem(CurrencyShopItemConfig good);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshShopItemStatus();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Shop.GetActivityTimeLabel();
        purse.Label.Text = $"{Shop.CurrencyHeld}";
    }
}
