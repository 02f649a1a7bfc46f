namespace Tumbleway.Game;

/// <summary>A chest that opens once a running total has reached its goal.</summary>
public abstract class MilestoneRow : ChestRow
{
    public abstract int Goal { get; }
}

/// <summary>The chests along a progress bar, in the order in which they are reached.</summary>
public abstract class MilestoneTable<TRow> : Table<TRow> where TRow : MilestoneRow
{
    public override void Check(TableCheck check)
    {
        check.That(configs is [{ Goal: > 0 }, ..], "must begin with a chest whose goal is positive");
        check.That(configs.DistinctBy(row => row.Id).Count() == configs.Length, "ids must be unique");
        check.That(configs.Zip(configs.Skip(1)).All(pair => pair.First.Goal < pair.Second.Goal), "the goals must ascend");
    }
}
