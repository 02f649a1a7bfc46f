namespace Tumbleway.Game;

/// <summary>What the currency shops' dialogs share: the purse, the countdown and a grid of nine goods.</summary>
public abstract partial class CurrencyShopDialog : GuiForm
{
    private readonly CurrencyShopMgr mgr;

    public void RefreshShopItemStatus() => Array.ForEach(items, item => item.RefreshShopStatus());

    public void OnClickBtnAddCoin() => GoToMgr.Goto(GoToType.DialogStartLevel);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshShopItemStatus();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = mgr.GetActivityTimeLabel();
        purse.Label.Text = $"{mgr.CurrencyHeld}";
    }
}
