namespace Tumbleway.Game;

/// <summary>The record of a <see cref="RollBallLightningDrawEntity"/>.</summary>
public sealed class RollBallLightningDrawEntityData(int eid, int pid, bool isFixRotation)
    : SpecialBallDrawData(eid, pid, isFixRotation);

/// <summary>The view of a lightning ball.</summary>
public sealed class RollBallLightningDrawEntity : RollBallBaseDrawEntity;
