namespace Tumbleway.Game;

/// <summary>Rank rewards: a row for each of the ranks 1 to 10, then one for the rest, down to the rank in its id.</summary>
public abstract class RankRewardTable<TRow> : Table<TRow> where TRow : ChestRow
{
    private const int SingleRanks = 10;

    // A contest shows a player from outside its list as number 50, which must not be paid.
    private const int FirstUnpaidRank = 50;

    public int LastRank => configs[^1].Id;

    public TRow ForRank(int rank) => rank is >= 1 and <= SingleRanks ? configs[rank - 1] : configs[^1];

    public override void Check(TableCheck check)
    {
        check.That(configs.Length == SingleRanks + 1, $"must have {SingleRanks + 1} rows");
        check.That(
            configs.Take(SingleRanks).Select(row => row.Id).SequenceEqual(Enumerable.Range(1, SingleRanks)),
            $"must begin with the ranks 1 to {SingleRanks}");
        check.That(LastRank is > SingleRanks and < FirstUnpaidRank, $"the last paid rank must be below {FirstUnpaidRank}");
    }
}
