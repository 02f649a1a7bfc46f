namespace Tumbleway.Game;

/// <summary>The game's logging facade. It is silent: what must reach the player is shown or thrown instead.</summary>
public static class LogU
{
    public static void Log(object? message)
    {
    }

    public static void Debug(string message)
    {
    }

    public static void Warning(string message)
    {
    }

    public static void Error(object? message)
    {
    }
}
