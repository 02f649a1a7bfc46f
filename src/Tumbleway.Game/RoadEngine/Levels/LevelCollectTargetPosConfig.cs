namespace Tumbleway.Game;

/// <summary>One flight of a collected thing to its counter, in world units.</summary>
public readonly record struct LevelCollectTargetPosConfig(Vector2 fromPos, Vector2 toPos, Action? endCall, object? custData = null);
