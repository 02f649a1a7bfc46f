namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallOwlEntity"/>.</summary>
public sealed class RollBallOwlEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of an owl, which sleeps in a glass globe until it is hit.</summary>
public sealed class RollBallOwlEntity : RollBallBaseDrawEntity
{
    public override void UpdateDrawStatus(int status)
    {
        if (status >= 0)
            Swap("sp1", "sp2");
    }
}
