namespace Tumbleway.Game;

/// <summary>The record of one spark of the rainbow gem.</summary>
public sealed class EffectRainbowTrailEntityData(int entityId, int typeId, RollBallEntityData rb, float delayTime)
    : EntityData(entityId, typeId)
{
    public readonly RollBallEntityData rb = rb;
    public readonly float delayTime = delayTime;

    /// <summary>The id kept for the mark that the spark leaves on its ball.</summary>
    public int nextEffectId = -1;
}

/// <summary>A spark that flies from the rainbow gem to a ball and marks it.</summary>
public sealed class EffectRainbowTrailEntity : BoardEntity<EffectRainbowTrailEntityData>
{
    private const float speed = 10;
    private const float LingerSeconds = 0.5f;

    private bool isStartMove;

    protected override void OnInit()
    {
        View.Active = false;
        this.After(data.delayTime, () => View.Active = isStartMove = true);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        if (!isStartMove)
            return;
        if (data.rb.rollEntity is not { IsShown: true } ball)
        {
            Hide();
            return;
        }

        if (!StepTowards(ball.WorldPosition, speed * elapseSeconds))
            return;

        isStartMove = false;
        var mark = new EffectEntityBaseData(data.nextEffectId, -1, BoardEffect.UntilHidden, null) { Position = ball.WorldPosition3 };
        EntityExtension.ShowEffectBaseEntity("skill/FXcolourball04", mark);
        View.FadeTo(0, LingerSeconds);
        HideAfter(LingerSeconds);
    }
}
