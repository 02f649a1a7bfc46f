namespace Tumbleway.Game;

/// <summary>The layers of forms.</summary>
public enum UIGroupEnum
{
    Common = 0,
    Menu = 1,
    UI = 2,
    Input = 3,
    Reward = 4,
    GameUIScore = 5,
    Dialog = 6,
}
