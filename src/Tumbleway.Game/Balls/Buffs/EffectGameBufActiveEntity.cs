namespace Tumbleway.Game;

/// <summary>The record of a buff going off.</summary>
public sealed class EffectGameBufActiveEntityData(int entityId, int typeId) : EntityData(entityId, typeId);

/// <summary>The flourish of a buff going off, on its ball or in the middle of the screen.</summary>
public sealed class EffectGameBufActiveEntity : BoardEntity<EffectGameBufActiveEntityData>
{
    private const float Seconds = 3;

    protected override void OnInit() => WorldPosition3 = data.Position;

    protected override void OnShow() => HideAfter(Seconds);
}
