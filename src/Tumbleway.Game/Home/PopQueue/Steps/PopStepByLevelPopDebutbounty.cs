namespace Tumbleway.Game;

/// <summary>Offers the debut bounty now and then after a win.</summary>
public sealed class PopStepByLevelPopDebutbounty() : DialogPopStep(UIFromEnum.DialogDebutBounty)
{
    public override bool IsNeedPop() =>
        DebutBountyMgr.I.IsOpen() && HasJustWon && ++History.DebutBountyAsks % PopHistory.AsksPerOffer == 0;

    protected override bool IsStillOn() => DebutBountyMgr.I.IsOpen();
}
