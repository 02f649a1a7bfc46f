namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallStartBombDrawEntity"/>.</summary>
public sealed class RollBallStartBombDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of the cannon's start bomb, and of the win streak's rocket bomb.</summary>
public sealed class RollBallStartBombDrawEntity : RollBallBaseDrawEntity;
