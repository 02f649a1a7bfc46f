namespace Tumbleway.Game;

/// <summary>Puts pearls on plain balls.</summary>
public sealed class BallGenSetApplyPearls(int count) : ActivityItemSet(count)
{
    public override void ChildApply(RollBallEntityData ball) => ball.SetPearlsBall(true);
}
