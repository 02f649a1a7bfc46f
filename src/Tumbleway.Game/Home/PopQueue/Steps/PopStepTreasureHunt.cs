namespace Tumbleway.Game;

/// <summary>Shows the treasure hunt, once in a run.</summary>
public sealed class PopStepTreasureHunt() : DialogPopStep(UIFromEnum.DialogTreasureHunt)
{
    public override bool IsNeedPop() => !History.TreasureHuntShown && TreasureHuntMgr.I.ActivityIsValid();

    protected override void MarkShown() => History.TreasureHuntShown = true;
}
