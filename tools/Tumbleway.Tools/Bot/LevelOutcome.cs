namespace Tumbleway.Tools;

/// <summary>How a try at a level ended.</summary>
public enum LevelEnd
{
    Won,
    Lost,

    /// <summary>Neither within the time allowed, which is a fault of the game or of the level.</summary>
    Undecided,
}

/// <summary>The end of a try, the seconds of play that led to it, and whether a bought prop or a revive helped.</summary>
public readonly record struct LevelOutcome(LevelEnd End, float Seconds, bool IsAided = false)
{
    public bool IsWon => End == LevelEnd.Won;
}
