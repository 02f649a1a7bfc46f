namespace Tumbleway.Game;

/// <summary>The level that the level-start dialog offers, and whether it has just been lost, with the win streak that the loss ended.</summary>
public readonly record struct LevelStartConfig(TypeLevel typeLevel, int levelId, bool isGameFail, int lostStreak = 0);
