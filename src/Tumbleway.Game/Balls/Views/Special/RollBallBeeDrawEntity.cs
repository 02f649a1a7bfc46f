namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallBeeDrawEntity"/>.</summary>
public sealed class RollBallBeeDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a bee.</summary>
public sealed class RollBallBeeDrawEntity : RollBallBaseDrawEntity;
