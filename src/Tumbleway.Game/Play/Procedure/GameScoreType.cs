namespace Tumbleway.Game;

/// <summary>The look of a floating score.</summary>
public enum GameScoreType
{
    BaseColorBall = 0,
    IceBall = 1,
}
