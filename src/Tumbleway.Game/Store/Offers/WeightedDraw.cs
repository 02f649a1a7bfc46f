namespace Tumbleway.Game;

/// <summary>Draws a table row by weight.</summary>
public static class WeightedDraw
{
    private const int Resolution = 1000;

    /// <summary>Each weight counts as its whole thousandths of the total, so a smaller share is never drawn.</summary>
    public static int Index<T>(IReadOnlyList<T> rows, Func<T, int> weightOf) => Draw(Bounds(rows, weightOf, scaleWide: false));

    /// <summary>
    /// The wheel's draw, which scales each single-precision share to thousandths in double precision. That truncates a share
    /// such as 70 of 100 to 699 rather than 700.
    /// </summary>
    public static int IndexScaledWide<T>(IReadOnlyList<T> rows, Func<T, int> weightOf) => Draw(Bounds(rows, weightOf, scaleWide: true));

    /// <summary>The running totals of the rows' thousandths.</summary>
    internal static int[] Bounds<T>(IReadOnlyList<T> rows, Func<T, int> weightOf, bool scaleWide)
    {
        float total = rows.Sum(row => (long)weightOf(row));
        var bounds = new int[rows.Count];
        var bound = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var share = total > 0 ? weightOf(rows[i]) / total : 0;
            bound += scaleWide ? (int)(share * (double)Resolution) : (int)(share * Resolution);
            bounds[i] = bound;
        }

        return bounds;
    }

    private static int Draw(int[] bounds)
    {
        var drawn = RandomUtils.RanInt(bounds.Length == 0 ? 0 : bounds[^1]);
        return Math.Max(0, Array.FindIndex(bounds, upper => drawn < upper));
    }
}
