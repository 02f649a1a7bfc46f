namespace Tumbleway.Game;

/// <summary>The custom data in the server's record of a candy or medal contest.</summary>
public sealed class CandyCustomConfig
{
    public int isOpenRobot;
}
