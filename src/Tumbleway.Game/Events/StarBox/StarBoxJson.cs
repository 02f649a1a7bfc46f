namespace Tumbleway.Game;

/// <summary>The "StarBox" table: the kinds of star chest.</summary>
public sealed class StarBoxJson : Table<StarBoxConfig>
{
    public override void Check(TableCheck check)
    {
        EventTableRules.Numbered(check, configs, row => row.Id, nameof(StarBoxConfig.Id));
        check.That(configs.Length is >= 2 and <= StarBoxArt.ChestCount, $"must have 2 to {StarBoxArt.ChestCount} rows");
        check.Row(0).That(
            configs[0].Stars > StarBoxMgr.HeadStart, nameof(StarBoxConfig.Stars), $"must be above {StarBoxMgr.HeadStart}");
    }
}

/// <summary>One kind of star chest. <see cref="Box"/> is the group of the reward pool it draws from.</summary>
public sealed class StarBoxConfig : ITableRow
{
    public int Id;
    public int Stars;
    public int Probability;
    public int Box;

    public void Check(RowCheck check)
    {
        check.That(Stars > 0, nameof(Stars), "must be positive");
        check.That(Probability >= 0, nameof(Probability), "must not be negative");
    }
}
