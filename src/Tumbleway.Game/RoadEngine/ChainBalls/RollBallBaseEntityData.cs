namespace Tumbleway.Game;

/// <summary>The record of a ball's view, which hangs under the chain ball <see cref="pid"/>.</summary>
public class RollBallBaseEntityData(int entityId, int typeId, int pid, bool isFixRotation) : EntityData(entityId, typeId), IBallDraw
{
    public readonly int pid = pid;

    /// <summary>The view stays upright instead of turning with the road.</summary>
    public readonly bool isFixRotation = isFixRotation;

    public int GetPid() => pid;

    public bool IsFixRotation() => isFixRotation;

    public virtual void BallDraw(Vector3 position)
    {
    }

    public virtual void BallShaderDraw(int pos, float r)
    {
    }

    public virtual void UpdateDrawFace(BallType ballType)
    {
    }

    public virtual void UpdateDrawStatus(int status)
    {
    }

    public virtual BaseBallType GetBaseBallType() => BaseBallType.RollBall;
}
