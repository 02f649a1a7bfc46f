namespace Tumbleway.Game;

/// <summary>Maps level numbers to scenery. A level beyond every row gets the last one.</summary>
public sealed class LevelMapConfigMgr : Single<LevelMapConfigMgr>
{
    public LevelMapConfigJson json = new();

    public void ParseLevelMapConfig(LevelMapConfigJson table) => json = table;

    public int GetGameMapIdByLevel(int level) => RowOf(json.gameMaps, level).Map;

    public int GetMenuIdByLevel(int level) => RowOf(json.menuMaps, level).Map;

    public int GetMenuMapIdByLevel(int level) => RowOf(json.menuMaps, level).ID;

    private static LevelMapConfig RowOf(LevelMapConfig[] rows, int level) =>
        rows.FirstOrDefault(row => row.StartLevel <= level && level <= row.EndLevel, rows[^1]);
}
