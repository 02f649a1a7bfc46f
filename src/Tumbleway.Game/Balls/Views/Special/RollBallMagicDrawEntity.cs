namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallMagicDrawEntity"/>.</summary>
public sealed class RollBallMagicDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation)
{
    public override void UpdateDrawFace(BallType ballType)
    {
        if (ballType != BallType.Magic)
            GameEntityMgr.HideEntity(Id);
    }
}

/// <summary>The view of a magic ball, which goes when the ball takes on a colour.</summary>
public sealed class RollBallMagicDrawEntity : RollBallBaseDrawEntity;
