namespace Tumbleway.Tools;

/// <summary>Tells road shapes apart as a player does at a glance: by the parts of the board that their roads cover.</summary>
public static class ShapeLooks
{
    /// <summary>Shapes that share this much of what they cover, turned the best way, look the same.</summary>
    public const double Alike = 0.7;

    // About a ball and the gap beside it, in world units; and how often the road is looked at, in road points.
    private const float Cell = 0.6f;
    private const int Stride = 50;

    /// <summary>How many different looks the shapes have. Shapes that are alike, directly or through others, count once.</summary>
    public static int Count(IReadOnlyList<RoadShape> shapes)
    {
        // The first turn leaves the shape as it is, so its cover is the plain one.
        var turned = shapes.Select(shape => Turns(shape).Select(turn => Cover(shape, turn)).ToArray()).ToArray();
        var group = Enumerable.Range(0, shapes.Count).ToArray();
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = i + 1; j < shapes.Count; j++)
            {
                if (turned[j].Any(cover => Likeness(turned[i][0], cover) >= Alike))
                    group[Root(j)] = Root(i);
            }
        }

        return Enumerable.Range(0, shapes.Count).Select(Root).Distinct().Count();

        int Root(int i) => group[i] == i ? i : group[i] = Root(group[i]);
    }

    /// <summary>The share of the cells covered by either that both cover.</summary>
    public static double Likeness(HashSet<(int, int)> one, HashSet<(int, int)> other) =>
        (double)one.Count(other.Contains) / one.Union(other).Count();

    /// <summary>As the levels may show it: mirrored, and upside down unless it is a picture.</summary>
    private static IEnumerable<Vector2> Turns(RoadShape shape) =>
        shape.upright ? [new(1, 1), new(-1, 1)] : [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private static HashSet<(int, int)> Cover(RoadShape shape, Vector2 turn)
    {
        var level = new LevelJson();
        shape.Lay(level, point => point * turn);
        return
        [
            .. new[] { level.track1, level.track2 }.OfType<ZPoint[]>()
                .SelectMany(track => new RoadEntityData(0, 0, track).roadPoints.Where((_, i) => i % Stride == 0))
                .Select(point => ((int)MathF.Floor(point.x / Cell), (int)MathF.Floor(point.y / Cell))),
        ];
    }
}
