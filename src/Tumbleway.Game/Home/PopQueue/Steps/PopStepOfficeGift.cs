namespace Tumbleway.Game;

/// <summary>Welcomes back a player who has been away.</summary>
public sealed class PopStepOfficeGift() : DialogPopStep(UIFromEnum.DialogLifeGift)
{
    public override bool IsNeedPop() => OfficeGiftMgr.I.IsCanClaimOfficeGift();
}
