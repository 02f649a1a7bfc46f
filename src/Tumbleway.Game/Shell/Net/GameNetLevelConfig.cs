namespace Tumbleway.Game;

/// <summary>Levels delivered by the server.</summary>
public sealed class GameNetLevelConfig
{
    public List<NetLevelConfig>? net_levels;

    /// <summary>
    /// What is kept of delivered levels: the first entry of each number, its file written back as it was read, so that
    /// nothing else that a server sends along travels into the save. A file that cannot be read is passed over, or,
    /// with <paramref name="endAtUnreadable"/>, ends the set there, as a set played in order is read.
    /// </summary>
    public static List<NetLevelConfig> Kept(IEnumerable<NetLevelConfig> levels, bool endAtUnreadable)
    {
        var kept = new List<NetLevelConfig>();
        var numbers = new HashSet<int>();
        foreach (var entry in levels)
        {
            if (!LevelJson.TryParse(entry.levelId, entry.levelJson, out var level, out _))
            {
                if (endAtUnreadable)
                    break;

                continue;
            }

            if (numbers.Add(entry.levelId))
                kept.Add(entry with { levelJson = Json.Write(level) });
        }

        return kept;
    }
}

/// <summary>One delivered level: its number and the text of its file.</summary>
public struct NetLevelConfig
{
    public int levelId;
    public string? levelJson;
}
