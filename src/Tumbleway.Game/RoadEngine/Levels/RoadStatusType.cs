namespace Tumbleway.Game;

/// <summary>How all roads move for the moment, and the kind of buff a ball carries.</summary>
public enum RoadStatusType
{
    Normal = 0,
    Slow = 1,
    Stop = 2,
    RollBack = 3,
}
