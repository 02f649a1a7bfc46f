/*
 * Hands the base set the level's glowworm counts and PRs as an applying set that, unlike the vine
 * and cover sets, accepts every ball, chains included.
 */
namespace Tumbleway.Game;

/// <summary>Puts glowworms on plain balls, under whatever layer they wear.</summary>
public sealed class BallGenSetApplyGlowworm : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetGlowwormCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetGlowwormPRs();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => true;

    public override void ChildApply(RollBallEntityData ball) => ball.InitGlowworm();
}
