namespace Tumbleway.Game;

/// <summary>The coloured edge of the screen while a buff holds the roads.</summary>
public sealed class EffectGameBufActiveWaringEntity : EffectBaseEntity
{
    protected override void OnUpdate(float elapseSeconds)
    {
        if (GameManager.levelData.roadStatus == RoadStatusType.Normal)
            Hide();
    }
}
