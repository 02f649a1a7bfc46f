/*
 * Checks where crash details are written, using a temporary folder that xUnit's new instance per
 * test creates and Dispose removes.
 */
using Tumbleway.Desktop;

namespace Tumbleway.Game.Tests;

public sealed class CrashLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tumbleway-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheLogIsKeptInAFolderRemovedMeanwhileAndNeverAddedToAFileOutsideThroughALink()
    {
        // Only the path is made here, not the folder, so the first write has to create it.
        var save = Path.Combine(folder, "save");
        var log = Path.Combine(save, "crash.log");

        Assert.EndsWith($"The details are in {log}", CrashLog.Write(save, new InvalidOperationException("first")));
        Assert.Contains("first", File.ReadAllText(log));

        var outside = Path.Combine(folder, "outside.txt");
        File.WriteAllText(outside, "not a log");
        File.Delete(log);
        // A write that followed this link would change outside.txt; the log must take the link's
        // place as a plain file.
        File.CreateSymbolicLink(log, outside);
        CrashLog.Write(save, new InvalidOperationException("second"));

        Assert.Equal("not a log", File.ReadAllText(outside));
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.Contains("second", File.ReadAllText(log));
    }
}
