namespace Tumbleway.Game;

/// <summary>The "SpinBoxRewardConfig" table: the chests along the count of spins.</summary>
public sealed class TurntableBoxRewardJson : Table<TurntableBoxRewardConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "needs a chest");
        for (var i = 1; i < configs.Length; i++)
            check.Row(i).That(configs[i].Times > configs[i - 1].Times, nameof(TurntableBoxRewardConfig.Times), "must ascend");
    }
}

/// <summary>One chest. The count of spins that earns it is also its id in the save.</summary>
public sealed class TurntableBoxRewardConfig : ITableRow
{
    public int Times;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Times > 0, nameof(Times), "must be positive");
        check.Props(props, 1, 8);
    }
}
