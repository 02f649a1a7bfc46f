namespace Tumbleway.Game;

/// <summary>The marker on a ball with a buff.</summary>
/// <param name="showEnding">Shows the effect that warns of the buff's end.</param>
public abstract class EffectGameBufferEntity(RoadStatusType kind, Action<EffectGameBufferDieEntityData> showEnding)
    : BoardEntity<EffectGameBufferEntityData>
{
    private const float HandOverSeconds = 0.3f;

    public RoadStatusType GetBufStatus() => kind;

    public void EffectEnd() => Hide();

    public void EffectStartEnd()
    {
        showEnding(new(EntityExtension.GenerateSerialId(), -1, data));
        View.FadeTo(0, HandOverSeconds);
        HideAfter(HandOverSeconds);
    }

    public void BufActive()
    {
        EntityExtension.ShowEffectGameBufActiveEntity(new(EntityExtension.GenerateSerialId(), -1) { Position = data.GetPos() });
        Hide();
    }

    protected override void OnInit()
    {
        data.SetChildEntity(this, kind);
        (WorldPosition3, Interpolated) = (data.GetPos(), true);
    }

    protected override void OnAfterFixedStep()
    {
        if (data.IsDestory())
            Hide();
        else
            (WorldPosition3, View.Active) = (data.GetPos(), data.parentEntity.Active);
    }
}

/// <summary>The marker of the buff that slows the chains.</summary>
public sealed class EffectGameLowBufferEntity()
    : EffectGameBufferEntity(RoadStatusType.Slow, EntityExtension.ShowEffectBufLowDieEntity);

/// <summary>The marker of the buff that stops the chains.</summary>
public sealed class EffectGameStopBufferEntity()
    : EffectGameBufferEntity(RoadStatusType.Stop, EntityExtension.ShowEffectBufStopDieEntity);

/// <summary>The marker of the buff that rolls the chains back.</summary>
public sealed class EffectGameBackBufferEntity()
    : EffectGameBufferEntity(RoadStatusType.RollBack, EntityExtension.ShowEffectBufBackDieEntity);
