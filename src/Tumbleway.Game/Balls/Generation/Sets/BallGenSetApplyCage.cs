/*
 * Hands the base set the level's vine counts and PRs, marks itself as an applying set, turns down
 * balls that are chains and wraps accepted ones through InitVine.
 */
namespace Tumbleway.Game;

/// <summary>Wraps plain balls in vines.</summary>
public sealed class BallGenSetApplyCage : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetVineCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetVinePRs();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => !ball.IsChain();

    public override void ChildApply(RollBallEntityData ball) => ball.InitVine();
}
