/*
 * Hands the base set the level's dog counts and PRs, with DogBall as the type to generate.
 */
namespace Tumbleway.Game;

/// <summary>Spreads dogs over a level.</summary>
public sealed class BallGenSetDog : BallGenerateSet
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetDogCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetDogPRs();

    public override BallType GetGenBallType() => BallType.DogBall;
}
