/*
 * Hands the base set the level's lava counts, PRs and layer shares, and adds clouds to each lava
 * ball the base produces.
 */
namespace Tumbleway.Game;

/// <summary>Spreads lava balls, some in clouds, over a level.</summary>
public sealed class BallGenSetLava : BallGenerateSetWithIce
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetLavaCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetLavaPRs();

    public override int[]? GetIceLayerPRs(ConfigLevel level) => level.GetLavaIceLayerPRs();

    public override BallType GetGenBallType() => BallType.LavaBall;

    public override RollBallEntityData? GetGenerateBall(int ballIndex)
    {
        var ball = base.GetGenerateBall(ballIndex);
        // When the base yields no ball, the conditional call skips the draw too.
        ball?.InitClouds(Draw(iceLayerSets));
        return ball;
    }
}
