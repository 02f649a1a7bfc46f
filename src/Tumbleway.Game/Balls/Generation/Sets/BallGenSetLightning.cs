/*
 * Hands the base set the level's lightning counts and PRs, with LightningBall as the type to
 * generate.
 */
namespace Tumbleway.Game;

/// <summary>Spreads lightning balls over a level.</summary>
public sealed class BallGenSetLightning : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetLightningCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetLightningPRs();

    public override BallType GetGenBallType() => BallType.LightningBall;
}
