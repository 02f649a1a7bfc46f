namespace Tumbleway.Game;

/// <summary>The colour of a plain ball.</summary>
public enum BaseColorType
{
    Red = 1,
    Blue = 2,
    Yellow = 3,
    Green = 4,
    Purple = 5,
}
