namespace Tumbleway.Game;

/// <summary>What earned a bomb in the cannon.</summary>
public enum ShooterBombType
{
    Combo3Kill,
}

/// <summary>The record of a bomb earned by play.</summary>
public sealed class RollBallShooterBombDrawEntityData(int entityId, int entityType, ShooterBombType type)
    : RollBallEntityBaseData(entityId, entityType)
{
    public ShooterBombType GetBombType() => type;

    public override BaseBallType GetBaseBallType() => BaseBallType.ShooterBomb;
}

/// <summary>The bomb that a long combo loads into the cannon.</summary>
public sealed class RollBallShooterBombDrawEntity : Projectile<RollBallShooterBombDrawEntityData>;
