namespace Tumbleway.Game;

/// <summary>The result of an attempt at a main level.</summary>
public enum LevelChallengeResult
{
    None = 0,
    Win = 1,
    Lose = 2,
}
