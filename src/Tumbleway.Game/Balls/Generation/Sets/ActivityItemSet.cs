namespace Tumbleway.Game;

/// <summary>Spreads an activity's items evenly over a level, one to a bare ball.</summary>
public abstract class ActivityItemSet(int count) : BallGenerateSet
{
    /// <summary>A Time level has no end of balls, so its items go on the first so many.</summary>
    private const int TimeModeBallCount = 200;

    public override int[] GetGenCountSet(ConfigLevel level) => [count];

    public override int[] GetGenPRsSet(ConfigLevel level) => [0];

    public override int GetTotalBallCount(ConfigLevel level) =>
        level.GetLevelType() == LevelMode.Time ? TimeModeBallCount : level.GetBallCount();

    public override bool IsApplyType() => true;

    public override bool IsCouldApplyToBall(RollBallEntityData ball) => !ball.IsChain() && !ball.IsApplyCollectItem();
}
