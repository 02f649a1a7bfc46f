namespace Tumbleway.Game;

/// <summary>The table "TreasureHunt": the chests along the hunt's trail.</summary>
public sealed class TreasureHuntJson : Table<TreasureHuntConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.DistinctBy(row => row.Level).Count() == configs.Length, "a level has at most one chest");

        // Claiming the last chest ends the hunt, which would cut off any level behind it.
        check.That(configs.Any(row => row.Level == TreasureHuntMgr.LevelCount), "the last level must have a chest");
    }
}

/// <summary>A hunt chest and the level whose win unlocks it.</summary>
public sealed class TreasureHuntConfig : ChestRow
{
    public int Level;

    public override void Check(RowCheck check)
    {
        base.Check(check);
        check.That(Level is >= 1 and <= TreasureHuntMgr.LevelCount, nameof(Level), $"must be 1 to {TreasureHuntMgr.LevelCount}");
    }
}
