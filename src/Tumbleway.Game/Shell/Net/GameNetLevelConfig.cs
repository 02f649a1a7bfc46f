namespace Tumbleway.Game;

/// <summary>Levels delivered by the server.</summary>
public sealed class GameNetLevelConfig
{
    public List<NetLevelConfig>? net_levels;
}

/// <summary>One delivered level: its number and the text of its file.</summary>
public struct NetLevelConfig
{
    public int levelId;
    public string? levelJson;
}
