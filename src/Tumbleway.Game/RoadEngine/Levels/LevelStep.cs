namespace Tumbleway.Game;

/// <summary>Where a level is in its life; every road acts on it at each fixed step.</summary>
public enum LevelStep
{
    Pause = 0,
    FirstRollIn = 1,
    NormalPlay = 2,
    LoseRollOut = 3,
    ReviveRollBack = 4,
    GameWinCalcScore = 5,
    GameOver = 6,
}
