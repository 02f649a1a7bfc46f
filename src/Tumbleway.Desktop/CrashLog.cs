using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>The record of unhandled exceptions, kept beside the save.</summary>
internal static class CrashLog
{
    private const string FileName = "crash.log";

    /// <summary>Appends the exception to the log, and returns one line that tells the player of it.</summary>
    public static string Write(string folder, Exception exception)
    {
        var path = Path.Combine(folder, FileName);
        var summary = $"{GameWindow.Title} had to stop: {exception.Message.ReplaceLineEndings(" ").TrimEnd('.')}.";
        var version = typeof(CrashLog).Assembly.GetName().Version;
        var heading = $"{DateTimeOffset.Now:u}, version {version}, {RuntimeInformation.OSDescription}";
        try
        {
            // The folder may have been removed while the game ran. A link put where the log goes is taken away rather
            // than followed, so the log never adds to a file outside the folder.
            Directory.CreateDirectory(folder);
            if (new FileInfo(path).LinkTarget != null)
                File.Delete(path);
            File.AppendAllLines(path, [heading, exception.ToString(), ""]);
            return $"{summary} The details are in {path}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception);
            return summary;
        }
    }
}
