namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallRoadBombDrawEntity"/>.</summary>
public sealed class RollBallRoadBombDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a bomb in the chain.</summary>
public sealed class RollBallRoadBombDrawEntity : RollBallBaseDrawEntity;
