namespace Tumbleway.Game;

/// <summary>One road: its points, a thousandth of a world unit apart, and the places where it passes over itself.</summary>
public sealed class RoadEntityData : EntityData
{
    /// <summary>How far before the hole the ice-block prop stands.</summary>
    public const int IceBlockOffset = 6 * RollBallData.BALLSIZE_POS;

    private const double Spacing = 0.001;
    private const int CrossGridRows = 320;

    // A cell met again sooner than this is the same stretch of road, not a crossing.
    private const int MinLoopLength = 1000;
    private const int SameCrossingReach = 99;

    public readonly ZPoint[] track1;
    public readonly RoadPoint[] roadPoints;
    public readonly int startPos = RollBallData.BALLSIZE_POS;
    public readonly int endPos;
    public readonly int iceBlockPos;

    /// <summary>The later pass of each crossing, which runs over the bridge.</summary>
    public readonly int[] pathCrossesBackward;

    /// <summary>The earlier pass of each crossing, which runs under the bridge.</summary>
    public readonly int[] pathCrosses;

    public RoadEntityData(int entityId, int typeId, ZPoint[] track1)
        : base(entityId, typeId)
    {
        this.track1 = track1;
        roadPoints = GetPoints(track1);
        (pathCrossesBackward, pathCrosses) = CalculatePathCrosses(roadPoints, CrossGridRows);
        endPos = roadPoints.Length - RollBallData.BALLSIZE_POS;
        iceBlockPos = roadPoints.Length - IceBlockOffset;
    }

    public RoadPoint[] lineRendererPositions => roadPoints;

    public static Vector2[] ProcessJson(ZPoint[] track) => [.. track.Select(point => point.AsTrackPoint())];

    public static RoadPoint[] GetPoints(ZPoint[] track) => SetPointsOfPath(ProcessJson(track));

    /// <summary>How many points a track would give, without making them.</summary>
    public static double CountPoints(ZPoint[] track) =>
        BezierUtils.Pieces(ProcessJson(track)).Sum(piece => BezierUtils.GetSteps(piece.Start, piece.Control, piece.End, Spacing));

    public static RoadPoint[] SetPointsOfPath(IReadOnlyList<Vector2> controlPoints)
    {
        var points = new List<RoadPoint>();
        foreach (var (start, control, end) in BezierUtils.Pieces(controlPoints))
        {
            var piece = new BezierPiece(start, control, end, Spacing);
            for (var k = 1; piece.getAnchorPoint(k) is { } point; k++)
                points.Add(point);
        }

        return [.. points];
    }

    /// <summary>Finds crossings by noting, on a coarse grid over the screen, where the road last passed.</summary>
    public static (int[] Later, int[] Earlier) CalculatePathCrosses(RoadPoint[] points, int width)
    {
        var columns = width / 16 * 9;
        var scale = width / 1366f;
        var lastPass = new int[width, columns];
        var (later, earlier) = (new List<int>(), new List<int>());
        (int, int)? previous = null;
        for (var i = 0; i < points.Length; i++)
        {
            var row = (int)(scale * ((points[i].y / 0.01f) + 640));
            var column = (int)(scale * ((points[i].x / 0.01f) + 360));
            if (row >= 0 && row < width && column >= 0 && column < columns && previous != (row, column))
            {
                var pass = lastPass[row, column];
                if (pass != 0 && i - pass < MinLoopLength)
                    continue;

                if (pass != 0)
                {
                    earlier.Add(pass);
                    later.Add(i);
                }

                lastPass[row, column] = i;
            }

            previous = (row, column);
        }

        for (var j = 0; j + 1 < earlier.Count; j++)
        {
            DropCloseFollower(earlier, j);
            DropCloseFollower(later, j);
        }

        return ([.. later], [.. earlier]);
    }

    /// <summary>The road point at a position, clamped into the road.</summary>
    public RoadPoint PointAt(int position) => roadPoints[Math.Clamp(position, 0, roadPoints.Length - 1)];

    public RoadPoint[] GetPos() => roadPoints;

    public int GetPosCount() => roadPoints.Length;

    public RoadPoint[] GetLineRendererPositions() => lineRendererPositions;

    public int GetPropIceBlockPos() => iceBlockPos;

    public Vector2 GetStartPos() => roadPoints[startPos].Position;

    public Vector2 GetEndPos() => roadPoints[^1].Position;

    public Vector2 GetIceBlockPos() => roadPoints[iceBlockPos].Position;

    private static void DropCloseFollower(List<int> passes, int j)
    {
        if (j + 1 < passes.Count && Math.Abs(passes[j + 1] - passes[j]) <= SameCrossingReach)
            passes.RemoveAt(j + 1);
    }
}
