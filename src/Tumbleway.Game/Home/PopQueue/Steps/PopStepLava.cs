namespace Tumbleway.Game;

/// <summary>Invites the player to the day's lava run, once in a run.</summary>
public sealed class PopStepLava() : DialogPopStep(UIFromEnum.DialogLavaStart)
{
    protected override bool EndsQueue => true;

    public override bool IsNeedPop() => LavaMgr.I.CanStartRun() && !History.LavaShown;

    protected override void MarkShown() => History.LavaShown = true;
}
