namespace Tumbleway.Game;

/// <summary>The table "TreasureMap". Its first row is the reward for the whole map.</summary>
public sealed class TreasureMapConfigJson : Table<TreasureMapRewardConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>What a completed treasure map pays.</summary>
public sealed class TreasureMapRewardConfig : ITableRow
{
    public int Id;
    public PropConfig[] props = [];

    public void Check(RowCheck check) => ChestRow.CheckProps(check, props);
}
