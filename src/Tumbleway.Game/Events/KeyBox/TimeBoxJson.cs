namespace Tumbleway.Game;

/// <summary>The "TimeBoxConfig" and "christmasBoxConfig" tables: the row of boxes that keys open.</summary>
public sealed class TimeBoxJson : Table<TimeBoxConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have rows");
        EventTableRules.Unique(check, configs, row => row.Id, nameof(TimeBoxConfig.Id));
    }
}

/// <summary>One box of a key-box event.</summary>
public sealed class TimeBoxConfig : ITableRow
{
    public int Id;
    public int Box;

    /// <summary>In the file, the keys needed beyond the previous box; once loaded, the running total.</summary>
    public int Task;

    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        EventTableRules.Chest(check, Box, nameof(Box));
        check.That(Task > 0, nameof(Task), "must be positive");
        EventTableRules.Reward(check, props);
    }
}
