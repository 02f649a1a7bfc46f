namespace Tumbleway.Game;

/// <summary>The table "MedalTaskConfig": its first row is the chest that qualifies a player for the ranking.</summary>
public sealed class MedalTaskConfigJson : Table<MedalTaskConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>The qualifying chest and the medals that open it.</summary>
public sealed class MedalTaskConfig : ChestRow
{
    /// <summary>The home screen offers the chest from this many medals on, so it must open at just that count.</summary>
    private const int OfferedAt = 16;

    public int Task;

    public override void Check(RowCheck check)
    {
        base.Check(check);
        check.That(Task == OfferedAt, nameof(Task), $"must be {OfferedAt}, where the home screen offers the chest");
    }
}
