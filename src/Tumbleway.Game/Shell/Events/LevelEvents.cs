namespace Tumbleway.Game;

/// <summary>The player asks to start a level.</summary>
public sealed class GameClickStartEvent(int levelId, TypeLevel levelType) : GameEvent
{
    public readonly int levelId = levelId;
    public readonly TypeLevel levelType = levelType;

    public int GetLevelId() => levelId;

    public TypeLevel GetLevelType() => levelType;
}

/// <summary>A level was won.</summary>
public sealed class GameLevelWinEvent(int level) : GameEvent
{
    public readonly int level = level;

    public int GetLevel() => level;
}

/// <summary>A level was lost or given up.</summary>
public sealed class GameLevelFailEvent(int level) : GameEvent
{
    public readonly int level = level;

    public int GetLevel() => level;
}

/// <summary>The level-start dialog was closed without starting.</summary>
public sealed class GameLevelStartCloseEventArgs : GameEvent;

/// <summary>The player fires the cannon at a point, in world units.</summary>
public sealed class GameShootTouchEventArgs(Vector2 shootPos) : GameEvent
{
    public readonly Vector2 shootPos = shootPos;
}
