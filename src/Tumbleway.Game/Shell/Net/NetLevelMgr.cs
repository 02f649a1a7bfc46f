namespace Tumbleway.Game;

/// <summary>Main levels delivered by the server. Each replaces the packaged level of its number.</summary>
public sealed class NetLevelMgr : Single<NetLevelMgr>
{
    //@ConfigLevel private readonly Dictionary<int, ConfigLevel> netlevels = [];
    //@LevelJson private readonly Dictionary<int, LevelJson> netlevelJsons = [];

    public IReadOnlyList<NetLevelConfig> netLevelConfig = [];

    /// <summary>Replaces the whole set. The first entry of a number counts, and one that cannot be played is skipped.</summary>
    public void ParseGameNetLevelConfig(IReadOnlyList<NetLevelConfig> levels)
    {
        netLevelConfig = levels;
        //@ConfigLevel netlevels.Clear();
        //@ConfigLevel netlevelJsons.Clear();
        //@ConfigLevel foreach (var entry in levels)
        //@ConfigLevel {
        //@ConfigLevel     if (LevelJson.TryParse(entry.levelJson ?? "", out var json) && netlevelJsons.TryAdd(entry.levelId, json))
        //@ConfigLevel     {
        //@ConfigLevel         // The configuration reads its file back from here, so both maps are filled first.
        //@ConfigLevel         var config = new ConfigLevel(entry.levelId) { typeLevel = TypeLevel.MainLevel };
        //@ConfigLevel         netlevels[entry.levelId] = config;
        //@ConfigLevel         config.initLevel();
        //@ConfigLevel     }
        //@ConfigLevel }
    }

    //@LevelJson public bool IsNetLevelByLevelId(int levelid) => netlevelJsons.ContainsKey(levelid);

    //@ConfigLevel public ConfigLevel GetNetLevelConfig(int levelId) => netlevels.GetValueOrDefault(levelId) ?? new ConfigLevel(1);

    //@LevelJson public LevelJson GetNetLevelJson(int levelId) => netlevelJsons[levelId];
}
