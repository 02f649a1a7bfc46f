namespace Tumbleway.Game;

/// <summary>The "OfficeGiftConfig" table: the longer the player stayed away, the later the row.</summary>
public sealed class officeGiftConfigJson : Table<OfficeGiftConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have rows");
        for (var i = 1; i < configs.Length; i++)
            check.Row(i).That(configs[i].Time > configs[i - 1].Time, nameof(OfficeGiftConfig.Time), "must rise");
    }
}

/// <summary>The gift for staying away <see cref="Time"/> hours. Its first prop counts minutes.</summary>
public sealed class OfficeGiftConfig : ITableRow
{
    public int ID;
    public int Time;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Time > 0, nameof(Time), "must be positive");
        EventTableRules.Reward(check, props);
    }
}
