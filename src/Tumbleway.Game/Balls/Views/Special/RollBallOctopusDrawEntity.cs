namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallOctopusDrawEntity"/>.</summary>
public sealed class RollBallOctopusDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of an octopus, which loses its hat and its temper when it is hit.</summary>
public sealed class RollBallOctopusDrawEntity : RollBallBaseDrawEntity
{
    public override void UpdateDrawStatus(int status)
    {
        if (status != 0)
            return;
        SM.PlaySound("ball_Octopus1", SoungGroup.Effect);
        Swap("Octopus1", "Octopus2");
    }
}
