namespace Tumbleway.Game;

/// <summary>What flies from the cannon or rolls as a ball.</summary>
public enum BaseBallType
{
    RollBall = 0,
    FireBall = 1,
    Rocket = 2,
    BombBall = 3,
    Pet2Bomb = 4,
    ShooterBomb = 5,
}
