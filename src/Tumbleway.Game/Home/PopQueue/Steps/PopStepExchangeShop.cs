/*
 * Queues its dialog while the activity is valid and IsOpenHint returns true; showing it calls
 * SetOpenHint.
 */
namespace Tumbleway.Game;

/// <summary>Announces the diamond shop, once.</summary>
public sealed class PopStepExchangeShop() : DialogPopStep(UIFromEnum.DialogExchangeShop)
{
    public override bool IsNeedPop() => ExchangeShopMgr.I.ActivityIsValid() && ExchangeShopMgr.I.IsOpenHint();

    protected override void MarkShown() => ExchangeShopMgr.I.SetOpenHint();
}
