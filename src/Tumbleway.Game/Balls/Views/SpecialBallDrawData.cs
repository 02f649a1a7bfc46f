namespace Tumbleway.Game;

/// <summary>The record of a special ball's view: it keeps how far the ball has rolled, and passes hits on.</summary>
public abstract class SpecialBallDrawData(int eid, int pid, bool isFixRotation) : RollBallBaseEntityData(eid, -1, pid, isFixRotation)
{
    private float drawPos;

    public float GetDrawFaceKeyOff() => drawPos;

    public override void BallShaderDraw(int pos, float r) => drawPos = U.NormalizeONE(pos);

    public override void UpdateDrawStatus(int status) =>
        (EntityExtension.GetGameEntity(Id) as RollBallBaseDrawEntity)?.UpdateDrawStatus(status);
}
