namespace Tumbleway.Game;

/// <summary>The record of a fire ball.</summary>
public sealed class FireBallEntityData(int entityId, int typeId) : RollBallEntityBaseData(entityId, typeId)
{
    public override BaseBallType GetBaseBallType() => BaseBallType.FireBall;
}

/// <summary>The cannon prop's shot, which burns through every ball it passes.</summary>
public sealed class FireBallEntity : Projectile<FireBallEntityData>
{
    public const float ballMoveSpeed = 15;

    [EntityAsset("ball/FireBallEntity")]
    private static Node Looks() => new()
    {
        Children = { Fx.Comet(Fx.Flame, 1.1f), BoardArt.Art("Flyers/fire_ball").Spinning(0.9f) },
    };
}
