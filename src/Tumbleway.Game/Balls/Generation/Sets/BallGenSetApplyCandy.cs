namespace Tumbleway.Game;

/// <summary>Puts the candy contest's candies on plain balls.</summary>
public sealed class BallGenSetApplyCandy(int count) : ActivityItemSet(count)
{
    public override void ChildApply(RollBallEntityData ball) => ball.SetCandyBall(true);
}
