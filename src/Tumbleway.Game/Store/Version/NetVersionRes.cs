namespace Tumbleway.Game;

/// <summary>The game server's version record.</summary>
public sealed class NetVersionRes
{
    /// <summary>A build with this version code or an older one must be updated.</summary>
    public int min_ver;

    /// <summary>The newest version code.</summary>
    public int cur_ver;
}
