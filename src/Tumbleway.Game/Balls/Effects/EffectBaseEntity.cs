namespace Tumbleway.Game;

/// <summary>A generic effect: it keeps to its point or its ball, and goes when its time is up.</summary>
public class EffectBaseEntity : BoardEntity<EffectEntityBaseData>
{
    protected override void OnInit() =>
        (WorldPosition3, Scale, Interpolated) = (data.GetPos(), data.Scale.XY(), data.ballData != null);

    protected override void OnShow()
    {
        if (data.delayDestoryTime < 0)
            return;
        if (data.dep > 0)
            U.SetParticleSystemOrderInLayer(this, data.dep);
        HideAfter(data.delayDestoryTime);
    }

    protected override void OnAfterFixedStep() => WorldPosition3 = data.GetPos();
}
