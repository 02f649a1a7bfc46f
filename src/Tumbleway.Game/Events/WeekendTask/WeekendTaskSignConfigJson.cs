namespace Tumbleway.Game;

/// <summary>The "WeekendTaskSignConfig" table: the book's row of daily gifts.</summary>
public sealed class WeekendTaskSignConfigJson : Table<WeekendTaskSignConfig>
{
    // Fourteen days that begin at any hour touch fifteen calendar days.
    private const int CellCount = WeekendTaskMgr.openDay + 1;

    public override void Check(TableCheck check)
    {
        check.That(configs.Length == CellCount, $"must have {CellCount} rows");
        EventTableRules.Numbered(check, configs, row => row.Id, nameof(WeekendTaskSignConfig.Id));
    }
}

/// <summary>The gift of the n-th sign-in.</summary>
public sealed class WeekendTaskSignConfig : ITableRow
{
    public int Id;
    public PropConfig[] props = [];

    public void Check(RowCheck check) => EventTableRules.Reward(check, props);
}
