namespace Tumbleway.Tools;

/// <summary>A temporary folder, deleted with all that is in it.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumbleway-soak").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
