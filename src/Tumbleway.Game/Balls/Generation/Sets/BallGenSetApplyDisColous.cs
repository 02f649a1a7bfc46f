/*
 * Hands the base set the level's colour-change counts, PRs and ice layers, then gives each
 * accepted ball a drawn ice layer and the level's one shared interval.
 */
namespace Tumbleway.Game;

/// <summary>Makes plain balls change their colour, some of them under ice.</summary>
public sealed class BallGenSetApplyDisColous : BallGenerateSetWithIce
{
    private float interval;

    public override void ResetByLevelConfig(ConfigLevel level)
    {
        // ChildApply reads this field, so it must hold the new level's time before any ball is
        // treated.
        interval = level.GetDisColousTime();
        base.ResetByLevelConfig(level);
    }

    public override int[]? GetGenCountSet(ConfigLevel level) => level.GetDisColousCounts();

    public override int[]? GetGenPRsSet(ConfigLevel level) => level.GetDisColousPRs();

    public override int[]? GetIceLayerPRs(ConfigLevel level) => level.GetDisColousIces();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => !ball.IsChain();

    public override void ChildApply(RollBallEntityData ball)
    {
        ball.InitIce(Draw(iceLayerSets));
        ball.SetDisColousBall(interval);
    }
}
