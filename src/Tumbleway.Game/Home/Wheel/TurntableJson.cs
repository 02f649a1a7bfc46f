namespace Tumbleway.Game;

/// <summary>The "Turntable" table: the rewards that each sector of the lucky wheel can show.</summary>
public sealed class TurntableJson : Table<TurntableConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.DistinctBy(row => row.Id).Count() == configs.Length, "every Id must be unique");
        check.That(configs.DistinctBy(row => row.Type).Count() == TurntableMgr.SectorCount, "every sector needs a row");
    }
}

/// <summary>One reward of one sector.</summary>
public sealed class TurntableConfig : ITableRow
{
    public int Id;

    /// <summary>The sector, from 1.</summary>
    public int Type;

    /// <summary>The weight with which the wheel stops here while the sector shows this row.</summary>
    public int Probability;

    public int Reward1;
    public int Num1;

    /// <summary>The weight with which the sector picks this row to show.</summary>
    public int Coefficient;

    public PropConfig GetReward() => new(Reward1, Num1);

    public void Check(RowCheck check)
    {
        check.That(Type is >= 1 and <= TurntableMgr.SectorCount, nameof(Type), $"must be 1 to {TurntableMgr.SectorCount}");
        check.That(Probability >= 0, nameof(Probability), "must not be negative");
        check.That(Reward1 > 0, nameof(Reward1), "must name a prop");
        check.That(Num1 > 0, nameof(Num1), "must be positive");
        check.That(Coefficient >= 0, nameof(Coefficient), "must not be negative");
    }
}
