namespace Tumbleway.Game;

/// <summary>The table "CollectPearlsTaskConfig": the chain of pearl tasks, in order.</summary>
public sealed class CollectPearlsTaskJson : Table<CollectPearlsTaskConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>A task that trades pearls for a reward.</summary>
public sealed class CollectPearlsTaskConfig : ITableRow
{
    public int Id;

    /// <summary>The English title, which is also its key in the dictionaries.</summary>
    public string Name = "";

    public int Item;
    public int Require;

    /// <summary>The chest shown. With 0 the reward is a single prop, shown as itself.</summary>
    public int Box;

    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Require > 0, nameof(Require), "must be positive");
        check.That(Box <= ChestRow.ChestPictures, nameof(Box), $"must be at most {ChestRow.ChestPictures}");
        check.That(Box > 0 || props.Length == 1, nameof(props), "must be one prop when there is no chest");
        ChestRow.CheckProps(check, props);
    }
}
