namespace Tumbleway.Game;

/// <summary>The "AdsCoinsConfig" table: the steps of the daily coin ladder.</summary>
public sealed class AdsCoinsConfigJson : Table<AdsCoinsConfig>
{
    public override void Check(TableCheck check) => EventTableRules.Numbered(check, configs, row => row.Id, nameof(AdsCoinsConfig.Id));
}

/// <summary>One step. It pays an amount within its range of the first prop, whose own count is ignored.</summary>
public sealed class AdsCoinsConfig : ITableRow
{
    public int Id;
    public int Type;
    public int RewardMiniNum1;
    public int RewardMaxNum1;
    public PropConfig[] props = [];

    /// <summary>The first step needs no video.</summary>
    public bool IsFree => Id == 1;

    public PropConfig DrawReward() => new(props[0].propId, RandomUtils.RanInt(RewardMiniNum1, RewardMaxNum1));

    public void Check(RowCheck check)
    {
        check.That(RewardMiniNum1 > 0, nameof(RewardMiniNum1), "must be positive");
        check.That(RewardMaxNum1 >= RewardMiniNum1, nameof(RewardMaxNum1), "must not be below RewardMiniNum1");
        check.That(props.Length > 0, nameof(props), "must name the prop");
    }
}
