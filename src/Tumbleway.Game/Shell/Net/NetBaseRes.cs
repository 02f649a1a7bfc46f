namespace Tumbleway.Game;

/// <summary>The envelope of every answer from the game server.</summary>
public struct NetBaseRes
{
    /// <summary>0 for success.</summary>
    public int code;
    public string? msg;

    /// <summary>The server's time; 0 when not sent.</summary>
    public long now;

    /// <summary>The digest of the data, sent back with the next request of the kind.</summary>
    public string? md5;
    public string? data;
}
