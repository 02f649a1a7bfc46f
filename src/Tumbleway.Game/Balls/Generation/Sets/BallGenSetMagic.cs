/*
 * Hands the base set the level's magic counts and PRs, with Magic as the type to generate.
 */
namespace Tumbleway.Game;

/// <summary>Spreads magic balls over a level.</summary>
public sealed class BallGenSetMagic : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetMagicCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetMagicPRs();

    public override BallType GetGenBallType() => BallType.Magic;
}
