namespace Tumbleway.Game;

/// <summary>Freezes plain balls in one to three layers of ice.</summary>
public sealed class BallGenSetApplyIce : BallGenerateSetWithIce
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetIceCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetIcePRs();

    public override int[]? GetIceLayerPRs(ConfigLevel level) => level.GetIceLayerPRs();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => !ball.IsChain();

    public override void ChildApply(RollBallEntityData ball) => ball.InitIce(Draw(iceLayerSets, fallback: 1));

    // Every mark has at least one layer, so the percentages here are those of two and of three.
    protected override void FillBag(int[] percentages)
    {
        AddShare(3, percentages.ElementAtOrDefault(1));
        AddShare(2, percentages.ElementAtOrDefault(0));
        FillUp(1);
    }
}
