/*
 * Hands the base set the level's octopus counts and PRs, with OctopusBall as the type to generate.
 */
namespace Tumbleway.Game;

/// <summary>Spreads octopuses over a level.</summary>
public sealed class BallGenSetOctopus : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetOctopusCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetOctopusPRs();

    public override BallType GetGenBallType() => BallType.OctopusBall;
}
