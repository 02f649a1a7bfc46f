/*
 * Walks up from the running program's folder to the nearest one that holds the solution file.
 */
namespace Tumbleway.Tools;

/// <summary>The checkout that the tools and tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Has to stay below Root: static initialisers run in textual order, and Combine throws on
    /// null.
    /// </summary>
    public static string Data { get; } = Path.Combine(Root, "data");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tumbleway.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No Tumbleway.slnx above {AppContext.BaseDirectory}.");
    }
}
