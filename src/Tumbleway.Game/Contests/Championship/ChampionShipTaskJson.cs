namespace Tumbleway.Game;

/// <summary>The table "ChampionProRewardConfig": the chests that crowns open.</summary>
public sealed class ChampionShipTaskJson : Table<ChampionShipTaskConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have a row");
        check.That(configs.DistinctBy(row => row.Id).Count() == configs.Length, "ids must be unique");
        check.That(configs.Zip(configs.Skip(1)).All(pair => pair.First.Task < pair.Second.Task), "Task must ascend");
    }
}

/// <summary>A crown chest and the crowns that open it.</summary>
public sealed class ChampionShipTaskConfig : ChestRow
{
    public int Task;

    public override void Check(RowCheck check)
    {
        base.Check(check);
        check.That(Task > 0, nameof(Task), "must be positive");
    }
}
