namespace Tumbleway.Game;

/// <summary>The record of anything that rolls on a road or flies from the cannon.</summary>
public abstract class RollBallEntityBaseData(int entityId, int typeId) : EntityData(entityId, typeId)
{
    /// <summary>The flight speed of a shot, in world units a second.</summary>
    public const float ballMoveSpeed = 18;

    public virtual BaseBallType GetBaseBallType() => BaseBallType.RollBall;
}
