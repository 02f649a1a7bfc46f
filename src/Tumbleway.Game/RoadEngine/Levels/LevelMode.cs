namespace Tumbleway.Game;

/// <summary>How a level is won: outlast the clock, collect the goals or clear the supply.</summary>
public enum LevelMode
{
    Time = 0,
    Collect = 1,
    Clear = 2,
}
