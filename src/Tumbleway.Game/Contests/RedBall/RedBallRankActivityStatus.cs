namespace Tumbleway.Game;

/// <summary>The state of the player's red-ball room.</summary>
public enum RedBallRankActivityStatus
{
    None = 0,
    Open = 1,
    End = 2,
}
