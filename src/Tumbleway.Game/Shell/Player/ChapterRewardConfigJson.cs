namespace Tumbleway.Game;

/// <summary>The "ChapterRewardConfig" table: one chest for each run of main levels.</summary>
public sealed class ChapterRewardConfigJson : Table<ChapterRewardConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>One chapter: its levels, both ends included, and its reward.</summary>
public sealed class ChapterRewardConfig : ITableRow
{
    public int ID;
    public int start;
    public int End;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(End > start, nameof(End), "must be above start");
        check.That(props.Length is >= 1 and <= 8, nameof(props), "must have 1 to 8 entries");
    }
}
