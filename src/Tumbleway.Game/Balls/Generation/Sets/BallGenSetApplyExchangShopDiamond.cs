namespace Tumbleway.Game;

/// <summary>Puts the exchange shop's diamonds on plain balls.</summary>
public sealed class BallGenSetApplyExchangShopDiamond(int count) : ActivityItemSet(count)
{
    public override void ChildApply(RollBallEntityData ball) => ball.SetExchangeShopDiamondBall(true);
}
