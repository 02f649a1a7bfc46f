namespace Tumbleway.Tools;

/// <summary>What the groups of one run of the bench share.</summary>
internal sealed class BenchRun(bool isShort) : IDisposable
{
    private BenchWindow? window;

    public bool IsShort => isShort;

    /// <summary>Opened for the first group that draws.</summary>
    public BenchWindow Window => window ??= new();

    public void Dispose() => window?.Dispose();
}
