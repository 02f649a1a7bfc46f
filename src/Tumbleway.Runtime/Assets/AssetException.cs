namespace Tumbleway.Runtime;

/// <summary>An asset is missing or malformed. The message names the file.</summary>
public sealed class AssetException(string asset, string problem, Exception? cause = null)
    : Exception($"{asset}: {problem}", cause)
{
    public string Asset { get; } = asset;
}
