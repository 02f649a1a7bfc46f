namespace Tumbleway.Game;

/// <summary>Draws a table row by weight.</summary>
public static class WeightedDraw
{
    private const int Resolution = 1000;

    /// <summary>Each weight counts as its whole thousandths of the total, so a smaller share is never drawn.</summary>
    public static int Index<T>(IReadOnlyList<T> rows, Func<T, int> weightOf)
    {
        float total = rows.Sum(row => (long)weightOf(row));
        var bounds = new int[rows.Count];
        var bound = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            bound += total > 0 ? (int)(weightOf(rows[i]) / total * Resolution) : 0;
            bounds[i] = bound;
        }

        var drawn = RandomUtils.RanInt(bound);
        return Math.Max(0, Array.FindIndex(bounds, upper => drawn < upper));
    }
}
