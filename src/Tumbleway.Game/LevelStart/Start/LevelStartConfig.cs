namespace Tumbleway.Game;

/// <summary>The level that the level-start dialog offers, and whether it has just been lost.</summary>
public readonly record struct LevelStartConfig(TypeLevel typeLevel, int levelId, bool isGameFail);
