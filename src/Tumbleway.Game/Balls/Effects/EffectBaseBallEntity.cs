namespace Tumbleway.Game;

/// <summary>The burst of a colour ball. It is never hidden: it is switched off, and replayed through the pool.</summary>
public sealed class EffectBaseBallEntity : BoardEntity<EffectBaseColorBallEntityData>
{
    private const float maxTime = 0.5f;

    private float time;

    public void ResetEffectAnimation()
    {
        time = 0;
        WorldPosition3 = data.Position;

        // Particles start over whenever they are switched on.
        Active = false;
        Active = true;
    }

    protected override void OnInit() => WorldPosition3 = data.Position;

    protected override void OnFrame(float seconds)
    {
        if ((time += seconds) > maxTime)
            (data.isRecovery, Active) = (true, false);
    }
}
