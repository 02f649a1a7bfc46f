namespace Tumbleway.Game;

/// <summary>The record of one point of energy on its way to the pet.</summary>
public sealed class BallBaseColorElimitedPetCollectParticleEntityData(int entityId, int typeId, Vector3 targetPos, Action? endCall)
    : EffectEntityBaseData(entityId, typeId, BoardEffect.UntilHidden, null)
{
    public readonly Vector3 targetPos = targetPos;
    public readonly Action? endCall = endCall;
}

/// <summary>A spark that curves from an eliminated ball to the pet, and charges it on arrival.</summary>
public sealed class BallBaseColorElimitedPetCollectParticleEntity : BoardEntity<BallBaseColorElimitedPetCollectParticleEntityData>
{
    private const int WidestBendInTenths = 15;
    private const float FadeSeconds = 0.2f;
    private const float LingerSeconds = 1;

    protected override void OnInit() => WorldPosition3 = data.Position;

    protected override void OnShow()
    {
        var target = data.targetPos.XY();
        var middle = (Position + target) / 2 + new Vector2(Bend(), Bend());
        this.MoveAlong([middle, target], RandomUtils.RanInt(6, 9) / 10f).Then(() =>
        {
            data.endCall?.Invoke();
            View.FadeTo(0, FadeSeconds);
            HideAfter(LingerSeconds);
        });
    }

    private static float Bend() => RandomUtils.RanInt(-WidestBendInTenths, WidestBendInTenths) / 10f;
}
