namespace Tumbleway.Game;

/// <summary>The table "CollectPearlsConfig": the chests along the pearl bar.</summary>
public sealed class CollectPearlsJson : Table<CollectPearlsConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have a row");
        check.That(configs.DistinctBy(row => row.Id).Count() == configs.Length, "ids must be unique");
        check.That(configs.Zip(configs.Skip(1)).All(pair => pair.First.Require < pair.Second.Require), "Require must ascend");
    }
}

/// <summary>A chest and the pearl total that opens it.</summary>
public sealed class CollectPearlsConfig : ChestRow
{
    public int Require;

    public override void Check(RowCheck check)
    {
        base.Check(check);
        check.That(Require > 0, nameof(Require), "must be positive");
    }
}
