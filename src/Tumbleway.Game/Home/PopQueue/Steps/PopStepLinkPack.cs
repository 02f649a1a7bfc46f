namespace Tumbleway.Game;

/// <summary>Offers the chain pack, as the first paid offer of a run.</summary>
public sealed class PopStepLinkPack() : DialogPopStep(UIFromEnum.DialogLinkPack)
{
    public override bool IsNeedPop() => !History.PaidOfferShown && LinkPackMgr.I.ActivityIsValid();

    protected override void MarkShown() => History.PaidOfferShown = true;
}
