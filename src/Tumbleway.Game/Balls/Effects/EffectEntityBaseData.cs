namespace Tumbleway.Game;

/// <summary>The record of a generic effect, which stands at a point or rides on a ball.</summary>
public class EffectEntityBaseData(int entityId, int typeId, float delayDestoryTime, RollBallEntityData? ballData)
    : EntityData(entityId, typeId)
{
    private const float TowardsCamera = 3;

    public readonly RollBallEntityData? ballData = ballData;

    /// <summary>Below 0, the effect stays until its owner hides it.</summary>
    public readonly float delayDestoryTime = delayDestoryTime;

    /// <summary>The draw order of the effect's particles, if above 0.</summary>
    public int dep;

    public Vector3 Scale = Vector3.One;
    public object? custData;

    public Vector3 GetPos()
    {
        if (ballData != null)
            Position = ballData.rollEntity is { IsShown: true } ball ? ball.WorldPosition3 : ballData.Position;
        return Position with { Z = Position.Z - TowardsCamera };
    }

    public bool BallIsVisible() => ballData?.IsVisible() ?? false;
}
