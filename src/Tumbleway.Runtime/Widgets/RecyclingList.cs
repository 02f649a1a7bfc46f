namespace Tumbleway.Runtime;

/// <summary>A vertical list of any length, made of just the cells that can be seen and refilled as it scrolls.</summary>
public class RecyclingList<TCell>(float pitch, Func<TCell> makeCell, Action<TCell, int> fillCell) : ScrollView where TCell : Node
{
    private const int Unfilled = -1;

    private readonly List<TCell> cells = [];
    private readonly List<int> rows = [];

    public int Count { get; private set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Sets the number of rows, and fills every cell in view again.</summary>
    public void Show(int count)
    {
        Count = count;
        ContentLength = count * pitch + 2 * Padding;
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        for (var i = 0; i < rows.Count; i++)
            rows[i] = Unfilled;
        Arrange();
    }

    /// <summary>The offset that brings a row as near to the middle as the ends allow.</summary>
    public float OffsetOfRow(int row) => Math.Clamp(Padding + (row + 0.5f) * pitch - Height / 2, 0, MaxOffset);

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        Arrange();
    }

    private void Arrange()
    {
        // A spare cell at each end covers what an animation scrolls in after this pass.
        while (cells.Count < Math.Min((int)MathF.Ceiling(Height / pitch) + 3, Count))
        {
            var cell = Content.Add(makeCell());
            cell.Anchor = Anchors.Top;
            cells.Add(cell);
            rows.Add(Unfilled);
        }

        var first = Math.Max((int)((Offset - Padding) / pitch) - 1, 0);
        for (var row = first; row < first + cells.Count; row++)
        {
            var slot = row % cells.Count;
            cells[slot].Active = row < Count;
            if (row >= Count || rows[slot] == row)
                continue;

            rows[slot] = row;
            cells[slot].Y = -Padding - (row + 0.5f) * pitch;
            fillCell(cells[slot], row);
        }
    }
}
