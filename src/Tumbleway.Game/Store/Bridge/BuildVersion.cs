namespace Tumbleway.Game;

/// <summary>The version that this build of the game was given.</summary>
public static class BuildVersion
{
    private static readonly Version Version = typeof(BuildVersion).Assembly.GetName().Version!;

    /// <summary>The version as players see it, such as "1.2.3".</summary>
    public static string Name => Version.ToString(3);

    /// <summary>The version as one number that grows with every release: 1.2.3 is 10203.</summary>
    public static int Code => Version.Major * 10_000 + Version.Minor * 100 + Version.Build;
}
