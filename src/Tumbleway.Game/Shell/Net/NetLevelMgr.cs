namespace Tumbleway.Game;

/// <summary>Main levels delivered by the server. Each replaces the packaged level of its number.</summary>
public sealed class NetLevelMgr : Single<NetLevelMgr>
{
    private readonly Dictionary<int, ConfigLevel> netlevels = [];
    private readonly Dictionary<int, LevelJson> netlevelJsons = [];

    public IReadOnlyList<NetLevelConfig> netLevelConfig = [];

    /// <summary>
    /// Replaces the whole set. The first entry of a number counts, and one that cannot be played is skipped. While a
    /// level is on offer the set that arrives waits, so that Start plays the level that the player was shown.
    /// </summary>
    public void ParseGameNetLevelConfig(IReadOnlyList<NetLevelConfig> levels) => ServerLevelHold.I.Replace(this, () => Rebuild(levels));

    private void Rebuild(IReadOnlyList<NetLevelConfig> levels)
    {
        netLevelConfig = levels;
        netlevels.Clear();
        netlevelJsons.Clear();
        foreach (var entry in levels)
        {
            if (LevelJson.TryParse(entry.levelId, entry.levelJson, out var json, out _) && netlevelJsons.TryAdd(entry.levelId, json))
            {
                // The configuration reads its file back from here, so both maps are filled first.
                var config = new ConfigLevel(entry.levelId) { typeLevel = TypeLevel.MainLevel };
                netlevels[entry.levelId] = config;
                config.initLevel();
            }
        }
    }

    public bool IsNetLevelByLevelId(int levelid) => netlevelJsons.ContainsKey(levelid);

    public ConfigLevel GetNetLevelConfig(int levelId) => netlevels.GetValueOrDefault(levelId) ?? new ConfigLevel(1);

    public LevelJson GetNetLevelJson(int levelId) => netlevelJsons[levelId];
}
