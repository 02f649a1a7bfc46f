namespace Tumbleway.Game;

/// <summary>Leads to the diamond shop. Diamonds are granted on the win screen, so none fly in here.</summary>
public sealed class HomeBtnExchangeShop() : HomeColumnBtn(SysOpenType.ExchangeShop, "ExchangeShop", Palette.Sky)
{
    protected override bool IsOffered => ExchangeShopMgr.I.ActivityIsValid();

    protected override string Caption => ExchangeShopMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogExchangeShop;

    public override bool IsShowReddot() => ExchangeShopMgr.I.IsNeedShowReddot();
}
