namespace Tumbleway.Game;

/// <summary>The points of a combo step or a treasure box, and the world point where they show.</summary>
public readonly record struct GameComboScoreUIShowConfig(int score, int index, Vector2 pos);
