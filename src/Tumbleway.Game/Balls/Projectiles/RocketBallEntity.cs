/*
 * Describes one rocket half and puts it into flight. The record carries the direction and the
 * angle; when the entity is shown, it takes its depth and angle and enters itself in the game
 * manager's table of shot balls, since the projectile does not move itself.
 */
namespace Tumbleway.Game;

/// <summary>The record of one half of a twin rocket.</summary>
public sealed class RocketBallEntityData(int entityId, int typeId, Vector2 dir, float rotation)
    : RollBallEntityBaseData(entityId, typeId)
{
    public readonly Vector2 dir = dir;
    public readonly float rotation = rotation;

    public override BaseBallType GetBaseBallType() => BaseBallType.Rocket;
}

/// <summary>A rocket that takes every ball it touches.</summary>
public sealed class RocketBallEntity : Projectile<RocketBallEntityData>
{
    public const float ballMoveSpeed = 10;

    private const float Depth = 3;

    protected override void OnShow()
    {
        (Z, Rotation) = (Depth, data.rotation);
        // The record is the key and the direction the value, with a zero third part so that it has
        // no pull in depth.
        GameManager.I.shootedBalls[data] = new Vector3(data.dir, 0);
    }

    [EffectAsset("skill/FXrocket")]
    private static Node Looks() => new()
    {
        Children = { Fx.Wake("puff", Color.White, 0.45f), Fx.Comet(Fx.Flame, 0.7f), BoardArt.Art("Flyers/rocket") },
    };
}
