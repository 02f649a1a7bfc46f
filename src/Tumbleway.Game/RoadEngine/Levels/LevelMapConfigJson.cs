namespace Tumbleway.Game;

/// <summary>The table "GameLevelMapConfig": which scenery goes with which levels, at home and in play.</summary>
public sealed class LevelMapConfigJson : ITable
{
    public LevelMapConfig[] menuMaps = [];
    public LevelMapConfig[] gameMaps = [];

    public void CheckAll(TableCheck check)
    {
        foreach (var (key, rows) in new[] { (nameof(menuMaps), menuMaps), (nameof(gameMaps), gameMaps) })
        {
            check.That(rows.Length > 0, $"{key} needs a row");
            for (var i = 0; i < rows.Length; i++)
            {
                check.Row(i).That(rows[i].Map > 0, $"{key}.{nameof(LevelMapConfig.Map)}", "must be positive");
                check.Row(i).That(rows[i].StartLevel <= rows[i].EndLevel, $"{key}.{nameof(LevelMapConfig.EndLevel)}", "is too low");
            }
        }
    }
}

/// <summary>A range of levels, both ends included, and its map.</summary>
public readonly record struct LevelMapConfig(int ID, int Chapter, int StartLevel, int EndLevel, int Map);
