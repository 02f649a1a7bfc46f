namespace Tumbleway.Game;

/// <summary>The "PassCheck" table: the free track's rows, then as many rows of the paid track.</summary>
public sealed class PassCheckJson : Table<PassCheckConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0 && configs.Length % 2 == 0, "must have a free half and a paid half");
        EventTableRules.Unique(check, configs, row => row.Id, nameof(PassCheckConfig.Id));
        var levels = configs.Length / 2;
        for (var i = 0; i < configs.Length; i++)
        {
            var level = (i % levels) + 1;
            check.Row(i).That(configs[i].Level == level, nameof(PassCheckConfig.Level), $"must be {level}");
        }

        check.Row(levels).That(configs[levels].Chestid == 0, nameof(PassCheckConfig.Chestid), "must be 0 for the purchase bonus");
    }
}

/// <summary>The reward of one pass level on one track: a chest when <see cref="Chestid"/> is set, else a single prop.</summary>
public sealed class PassCheckConfig : ITableRow
{
    public int Id;
    public int Level;

    /// <summary>The points that complete this level.</summary>
    public int Demand;

    public int Type;
    public int Retype;
    public int Chestid;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Demand > 0, nameof(Demand), "must be positive");
        check.That(Chestid is >= 0 and <= ResUtils.ChestCount, nameof(Chestid), $"must be 0 to {ResUtils.ChestCount}");
        EventTableRules.Reward(check, props);
    }
}
