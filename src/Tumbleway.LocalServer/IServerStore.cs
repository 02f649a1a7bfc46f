namespace Tumbleway.LocalServer;

/// <summary>Where the server keeps the little it must remember between runs.</summary>
public interface IServerStore
{
    /// <summary>The stored text, or null when the key was never set.</summary>
    string? Get(string key);

    void Set(string key, string value);
}
