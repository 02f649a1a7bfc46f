namespace Tumbleway.Game;

/// <summary>Offers a piggy bank that is full enough, as the first paid offer of a run.</summary>
public sealed class PopStepPigBank() : DialogPopStep(UIFromEnum.DialogPigBank)
{
    public override bool IsNeedPop() => !History.PaidOfferShown && PigBankMgr.I.IsForSale();

    protected override void MarkShown() => History.PaidOfferShown = true;
}
