/*
 * Reads stock and purse afresh from the manager whenever it draws or sells, so it holds no counts
 * that could go stale.
 */
namespace Tumbleway.Game;

/// <summary>One good of a currency shop, with its price and the purchases left.</summary>
public abstract partial class CurrencyShopItem
{
    private readonly CurrencyShopMgr mgr;
    private readonly CurrencyShopDialog ds;

    public CurrencyShopItemConfig Config { get; }

    private int Left => mgr.GetLimitCountByConfigId(Config.Id);

    private bool IsAffordable => mgr.CurrencyHeld >= Config.Num;

    public void RefreshShopStatus()
    {
        limitTag.Label.Text = StringUtils.FormatLocalization("CurrencyShop.Limit", $"<color=#ffde00>{Left}</color>");
        limitTag.Active = btnBuy.Active = Left > 0;
        buyDone.Active = Left <= 0;
        // Grey but still clickable, so a tap can explain that more currency is needed.
        btnBuy.Face.Grey = !IsAffordable;
        btnBuy.Label.ShowPrice(Config.Num, IsAffordable);
    }

    public void OnClickBtnBuyEvent()
    {
        // Stock is checked before the price, so a sold-out good never asks for more currency.
        if (!TimedTap.IsOn(mgr.ActivityIsValid(), ds) || Left <= 0)
            return;

        if (!IsAffordable)
        {
            U.TipLocalizationMsg(ds.Theme.NeedMoreKey);
            return;
        }

        // Payment and stock change before the refresh, since every item redraws from both.
        PropData.AddPropNum(mgr.CurrencyId, -Config.Num);
        mgr.BuyShopEvent(Config.Id);
        ds.RefreshShopItemStatus();
        UIMgr.ShowReward(Config.props);
    }
}
