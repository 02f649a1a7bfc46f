namespace Tumbleway.Game;

/// <summary>Offers the golden pass. Its open argument is what to run after a purchase, not after every closing.</summary>
[FormAsset(UIFromEnum.DialogPassCheckBuy)]
public sealed partial class DialogPassCheckBuy : GuiForm
{
    public const string SKU = "vq1_pass_999";

    private Action? buyEndCall;

    public static string Price => SDKOrbix.I.GetPrice(SKU, "$9.99");

    /// <summary>Sells the pass. A period that ran out meanwhile is renewed first, or the purchase would be wiped with it.</summary>
    public static void Buy(Action bought) => SDKOrbix.I.Buy(SKU, (_, _) =>
    {
        PassCheckMgr.I.RenewIfOver();
        PassCheckMgr.I.SetBuy();
        bought();
    }, nameof(DialogPassCheckBuy));

    public void OnBuyEvent()
    {
        var (grant, close) = (buyEndCall, WhileOpen(Close));
        Buy(() =>
        {
            close();
            grant?.Invoke();
        });
    }

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (buyEndCall, closeCall) = (closeCall, null);
        btnBuy.Label.Text = Price;
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = PassCheckMgr.I.GetActivityTime();
    }
}
