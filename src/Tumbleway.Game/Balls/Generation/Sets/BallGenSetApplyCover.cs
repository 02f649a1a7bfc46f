/*
 * Hands the base set the level's cover counts and PRs, marks itself as an applying set, turns down
 * balls that are chains and hides accepted ones through InitCover.
 */
namespace Tumbleway.Game;

/// <summary>Puts covers on plain balls.</summary>
public sealed class BallGenSetApplyCover : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetCoverCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetCoverPRs();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => !ball.IsChain();

    public override void ChildApply(RollBallEntityData ball) => ball.InitCover();
}
