namespace Tumbleway.Game;

/// <summary>Puts the candy shop's Christmas candies on plain balls.</summary>
public sealed class BallGenSetApplyCandyShop(int count) : ActivityItemSet(count)
{
    public override void ChildApply(RollBallEntityData ball) => ball.SetChristmasCandyBall(true);
}
