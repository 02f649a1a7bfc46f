namespace Tumbleway.Game;

/// <summary>The server's window of a chain pack, in milliseconds since 1970.</summary>
public sealed class NetLinkPackActivityData
{
    public int id;
    public long open_time;
    public long end_time;
    public string custom_data = "";
}
