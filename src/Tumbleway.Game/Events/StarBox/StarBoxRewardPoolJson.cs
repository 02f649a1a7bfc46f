namespace Tumbleway.Game;

/// <summary>The "StarBoxRewardPool" table: the rewards that can lie under a star chest's cards.</summary>
public sealed class StarBoxRewardPoolJson : Table<StarBoxRewardPoolConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "must have rows");
        EventTableRules.Unique(check, configs, row => row.Rewardid, nameof(StarBoxRewardPoolConfig.Rewardid));
        foreach (var (group, count) in configs.CountBy(row => row.Id))
            check.That(count >= StarBoxMgr.CardCount, $"group {group} must have at least {StarBoxMgr.CardCount} rows");
    }
}

/// <summary>One reward of the pool. <see cref="Id"/> is its group, <see cref="Rewardid"/> its own id.</summary>
public sealed class StarBoxRewardPoolConfig : ITableRow
{
    public int Id;
    public int Rewardid;
    public int Reward1;
    public int Num1;
    public int Probability;
    public int Quality;

    public PropConfig Prop => new(Reward1, Num1);

    public void Check(RowCheck check)
    {
        check.That(Num1 > 0, nameof(Num1), "must be positive");
        check.That(Probability > 0, nameof(Probability), "must be positive");
        check.That(Quality is >= 1 and <= StarBoxArt.QualityCount, nameof(Quality), $"must be 1 to {StarBoxArt.QualityCount}");
    }
}
