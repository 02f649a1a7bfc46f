namespace Tumbleway.Game;

/// <summary>The record of the marker that rides on a ball with a buff.</summary>
public sealed class EffectGameBufferEntityData(int entityId, int typeId, RollBallEntity parentEntity) : EntityData(entityId, typeId)
{
    private const int EndingStatus = 1;
    private const float AboveBall = 0.1f;
    private const float ActivationDepth = -2;

    public readonly RollBallEntity parentEntity = parentEntity;

    private EffectGameBufferEntity? childEntity;
    private RoadStatusType _roadStatusType;

    public void SetChildEntity(EffectGameBufferEntity child, RoadStatusType kind) => (childEntity, _roadStatusType) = (child, kind);

    public bool IsDestory() => !parentEntity.IsShown;

    /// <summary>Just in front of the ball, or where the ball was last seen.</summary>
    public Vector3 GetPos()
    {
        if (!IsDestory())
            Position = parentEntity.WorldPosition3 - Vector3.UnitZ * AboveBall;
        return Position;
    }

    /// <summary>Status 1 warns that the buff is about to end; any other ends it.</summary>
    public void SetBufEntityStatus(int status)
    {
        if (childEntity is not { IsShown: true } marker)
            return;
        if (status == EndingStatus)
            marker.EffectStartEnd();
        else
            marker.EffectEnd();
    }

    /// <summary>The ball was shot away, and its buff takes hold of the roads.</summary>
    public void BufActive()
    {
        if (childEntity is { IsShown: true } marker)
            marker.BufActive();

        var banner = new EffectGameBufActiveEntityData(EntityExtension.GenerateSerialId(), -1)
        {
            Position = new(0, 0, ActivationDepth),
        };
        if (_roadStatusType == RoadStatusType.RollBack)
            EntityExtension.ShowEffectBufBackActiveEntity(banner);
        else if (_roadStatusType == RoadStatusType.Slow)
            EntityExtension.ShowEffectBufLowActiveEntity(banner);
        else
            EntityExtension.ShowEffectBufStopActiveEntity(banner);

        var warning = BoardEffect.At(Vector3.Zero, GameManager.GetBufTime(_roadStatusType));
        warning.custData = (int)_roadStatusType;
        EntityExtension.ShowEffectGameBuffActivieWaringEntity(warning);
    }
}
