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
