namespace Tumbleway.Game;

/// <summary>The record of a marker's farewell, which keeps to the marker's ball.</summary>
public sealed class EffectGameBufferDieEntityData(int entityId, int typeId, EffectGameBufferEntityData data)
    : EntityData(entityId, typeId)
{
    public Vector3 GetPos() => data.GetPos();
}

/// <summary>The blinking with which a buff marker takes its leave.</summary>
public abstract class EffectBufDieEntity : BoardEntity<EffectGameBufferDieEntityData>
{
    private const float Seconds = 3;

    protected override void OnInit() => (WorldPosition3, Interpolated) = (data.GetPos(), true);

    protected override void OnShow() => HideAfter(Seconds);

    protected override void OnAfterFixedStep() => WorldPosition3 = data.GetPos();
}

/// <summary>The farewell of a slowing buff.</summary>
public sealed class EffectBufLowDieEntity : EffectBufDieEntity;

/// <summary>The farewell of a stopping buff.</summary>
public sealed class EffectBufStopDieEntity : EffectBufDieEntity;

/// <summary>The farewell of a rolling-back buff.</summary>
public sealed class EffectBufBackDieEntity : EffectBufDieEntity;
