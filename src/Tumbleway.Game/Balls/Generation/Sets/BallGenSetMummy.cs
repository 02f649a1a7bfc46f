/*
 * Hands the base set the level's mummy counts, PRs and ice layers, and puts ice on each mummy the
 * base produces.
 */
namespace Tumbleway.Game;

/// <summary>Spreads mummies, some in ice, over a level.</summary>
public sealed class BallGenSetMummy : BallGenerateSetWithIce
{
    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetMummyBallCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetMummyBallPros();

    public override int[]? GetIceLayerPRs(ConfigLevel level) => level.GetMummyIces();

    public override BallType GetGenBallType() => BallType.Mummy;

    public override RollBallEntityData? GetGenerateBall(int ballIndex)
    {
        var ball = base.GetGenerateBall(ballIndex);
        // When the base yields no mummy, the conditional call skips the draw too.
        ball?.InitIce(Draw(iceLayerSets));
        return ball;
    }
}
