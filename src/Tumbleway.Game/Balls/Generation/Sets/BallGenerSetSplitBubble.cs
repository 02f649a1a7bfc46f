/*
 * Hands the base set the level's split bubble counts and PRs, with SplitBubble as the type to
 * generate.
 */
namespace Tumbleway.Game;

/// <summary>Spreads split bubbles over a level.</summary>
public sealed class BallGenerSetSplitBubble : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetSplitBubbleCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetSplitBubblePRs();

    public override BallType GetGenBallType() => BallType.SplitBubble;
}
