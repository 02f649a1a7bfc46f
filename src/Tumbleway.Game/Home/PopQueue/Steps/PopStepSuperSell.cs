namespace Tumbleway.Game;

/// <summary>Offers the super sale, after another paid offer has shown in this run.</summary>
public sealed class PopStepSuperSell() : DialogPopStep(UIFromEnum.DialogSuperSell)
{
    public override bool IsNeedPop() =>
        History.PaidOfferShown && SuperSellMgr.I.ActivityIsValid() && !SuperSellMgr.I.IsAllBuy();
}
