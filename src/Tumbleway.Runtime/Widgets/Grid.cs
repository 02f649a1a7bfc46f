namespace Tumbleway.Runtime;

/// <summary>Keeps its active children at even steps about its centre, in lines that are each centred too.</summary>
public class Grid(int columns, Vector2 pitch) : Node
{
    public int Columns { get; set; } = columns;

    public Vector2 Pitch { get; set; } = pitch;

    /// <summary>False starts a short last line at the left.</summary>
    public bool CentresLastLine { get; init; } = true;

    /// <summary>Places the children now. Otherwise that happens in every frame's update.</summary>
    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < ChildCount; i++)
            count += Children[i].Active ? 1 : 0;

        var across = Math.Max(Math.Min(Columns, count), 1);
        var lines = (count + across - 1) / across;
        for (int i = 0, place = 0; i < ChildCount; i++)
        {
            if (!Children[i].Active)
                continue;

            var (line, column) = Math.DivRem(place++, across);
            var inLine = CentresLastLine ? Math.Min(count - line * across, across) : Math.Min(Columns, ChildCount);
            Children[i].Position = new Vector2(column - (inLine - 1) / 2f, (lines - 1) / 2f - line) * Pitch;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnFrame(float seconds) => Arrange();
}

/// <summary>Keeps its active children side by side about its centre.</summary>
public class Row(float pitch) : Grid(int.MaxValue, new(pitch, 0));

/// <summary>Keeps its active children one below the other about its centre.</summary>
public class Column(float pitch) : Grid(1, new(0, pitch));
