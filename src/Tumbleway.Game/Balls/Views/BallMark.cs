namespace Tumbleway.Game;

/// <summary>What a colour ball can wear.</summary>
public enum BallMark
{
    Glowworm,
    Candy,
    Diamond,
    christmasCandy,
    DisColous,
    SplitBubble,
}
