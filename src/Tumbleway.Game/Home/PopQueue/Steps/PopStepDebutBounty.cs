/*
 * Runs CheckGiftOpen before reading the state, both when queued and when its turn comes, then
 * requires an open, unannounced bounty.
 */
namespace Tumbleway.Game;

/// <summary>Announces the debut bounty, once.</summary>
public sealed class PopStepDebutBounty() : DialogPopStep(UIFromEnum.DialogDebutBounty)
{
    public override bool IsNeedPop()
    {
        DebutBountyMgr.I.CheckGiftOpen();
        return DebutBountyMgr.I.IsOpen() && !DebutBountyMgr.I.GetIsOpenHint();
    }

    protected override void MarkShown() => DebutBountyMgr.I.SetOpenHint();
}
