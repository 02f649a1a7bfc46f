namespace Tumbleway.Game;

/// <summary>The rules that the tables of several events have in common.</summary>
internal static class EventTableRules
{
    /// <summary>The most entries a chest's bubble can list.</summary>
    public const int ChestSlots = 8;

    public static void Reward(RowCheck check, PropConfig[] props, int most = ChestSlots)
    {
        check.That(props.Length >= 1 && props.Length <= most, nameof(props), $"must have 1 to {most} entries");
        check.That(props.All(prop => prop.propNum > 0), nameof(props), "must have positive amounts");
    }

    public static void Chest(RowCheck check, int chestId, string field) =>
        check.That(chestId is >= 1 and <= ResUtils.ChestCount, field, $"must be 1 to {ResUtils.ChestCount}");

    public static void Unique<TRow>(TableCheck check, TRow[] rows, Func<TRow, int> id, string field)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < rows.Length; i++)
            check.Row(i).That(seen.Add(id(rows[i])), field, "must be unique");
    }

    /// <summary>There is at least one row, and the rows are numbered 1, 2, 3 and so on.</summary>
    public static void Numbered<TRow>(TableCheck check, TRow[] rows, Func<TRow, int> id, string field)
    {
        check.That(rows.Length > 0, "must have rows");
        for (var i = 0; i < rows.Length; i++)
            check.Row(i).That(id(rows[i]) == i + 1, field, $"must be {i + 1}");
    }
}
