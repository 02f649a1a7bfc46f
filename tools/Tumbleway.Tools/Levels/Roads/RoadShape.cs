namespace Tumbleway.Tools;

/// <summary>How a shape's second road follows from its first.</summary>
public enum Twin
{
    None,
    Mirrored,
    Turned,
}

/// <summary>One row of shapes.json: a figure of one or two roads with its cannon positions.</summary>
public sealed class RoadShape
{
    // The distance between a track's control points.
    private const float ControlStep = 0.42f;

    public string name = "";

    /// <summary>Each in the notation of <see cref="Belt"/>.</summary>
    public string[] roads = [];
    public Twin twin;
    public string[] cannons = [];

    /// <summary>Makes the roads this much taller than they are written, which turns circles into ovals.</summary>
    public float stretch = 1;

    /// <summary>A picture of something, which is never turned upside down.</summary>
    public bool upright;

    /// <summary>The first level that the generator may give this shape.</summary>
    public int from;

    public bool HasTwoRoads => twin != Twin.None || roads.Length > 1;

    /// <summary>Writes the tracks and cannon positions into a level, with every point passed through the warp.</summary>
    public void Lay(LevelJson level, Func<Vector2, Vector2> warp)
    {
        var lines = roads.Select(road => Belt.Trace(road).ConvertAll(point => point * new Vector2(1, stretch))).ToList();
        if (twin != Twin.None)
            lines.Add(lines[0].ConvertAll(point => point * new Vector2(-1, twin == Twin.Mirrored ? 1 : -1)));

        var tracks = lines.ConvertAll(line => Track(line.ConvertAll(point => warp(point))));
        (level.track1, level.track2) = (tracks[0], tracks.ElementAtOrDefault(1));
        level.fortPos = [.. cannons.Select(Belt.ReadPoint).Select(warp).Select(point => LevelBuilder.Site(point.X, point.Y))];
    }

    private static ZPoint[] Track(List<Vector2> line)
    {
        var points = EvenlySpaced(line);

        // The game's curve cuts the corners of its control points, so each is set outwards by as much.
        var inner = points.Zip(points.Skip(1), points.Skip(2))
            .Select(three => three.Second + (((2 * three.Second) - three.First - three.Third) / 8));
        return LevelBuilder.Track([.. inner.Prepend(points[0]).Append(points[^1]).Select(point => (point.X, point.Y))]);
    }

    private static List<Vector2> EvenlySpaced(List<Vector2> line)
    {
        var length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        var count = (int)MathF.Round(length / ControlStep);
        var points = new List<Vector2>();
        var covered = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var leg = Vector2.Distance(from, to);
            while (points.Count < count && points.Count * length / count is var due && due < covered + leg)
                points.Add(Vector2.Lerp(from, to, (due - covered) / leg));
            covered += leg;
        }

        return [.. points, line[^1]];
    }
}
