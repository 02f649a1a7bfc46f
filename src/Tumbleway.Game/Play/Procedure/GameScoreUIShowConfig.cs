namespace Tumbleway.Game;

/// <summary>A floating score and the world point it rises from.</summary>
public readonly record struct GameScoreUIShowConfig(GameScoreType scoreType, int Score, Vector2 pos);
