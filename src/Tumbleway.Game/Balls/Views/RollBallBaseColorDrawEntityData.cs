namespace Tumbleway.Game;

/// <summary>The record of a colour ball's view.</summary>
public sealed class RollBallBaseColorDrawEntityData(int entityId, int type, int param, int parentEntityId, bool isFixRotation)
    : RollBallBaseEntityData(entityId, type, parentEntityId, isFixRotation)
{
    public readonly int param = param;

    // Each ball starts its roll somewhere else, or the whole chain would turn in step.
    private readonly int randomPos = RandomUtils.RanInt(Engine.BALLSIZE_POS);

    private BaseColorDraw? rollBallBaseColorDraw;

    public void SetRollBallBaseColorDraw(BaseColorDraw draw) => rollBallBaseColorDraw = draw;

    public override void BallShaderDraw(int pos, float r) => rollBallBaseColorDraw?.Sphere.Roll = U.NormalizeONE(randomPos + pos);
}
