namespace Tumbleway.Game;

/// <summary>The start props and in-level props; the values are their prop ids.</summary>
public enum PropSkillItem
{
    None = -1,
    RoadBomb = 4,
    IceBlock = 5,
    StartBomb = 6,
    Cannon = 7,
    RainbowGem = 8,
    Hammer = 9,
}
