/*
 * Rebuilds a level's one or two tracks as road entities, keeps every hundredth road point, and
 * measures distances, angles and crossings on what is left. FindFault runs its checks in a fixed
 * order and stops at the first message, so a later fault shows only once the earlier ones are
 * gone. SuitsTreasure judges one place against the same lines, and FindTreasureSites throws random
 * places at it. The fields are filled by the constructor alone, so the public members can be
 * called in any order.
 */
namespace Tumbleway.Tools;

/// <summary>A level's roads as the game builds them, measured against what makes a board fair and tidy.</summary>
public sealed class BoardSurvey
{
    // Roads are looked at every tenth of a world unit.
    private const int Stride = 100;
    /// <summary>
    /// Has to change together with Stride: dividing a length by this gives a number of line points,
    /// so a SameStretch of 1.8 is about 18 points.
    /// </summary>
    private const float Step = 0.1f;

    // All in world units, between centres.
    private const float LaneSpacing = 1.02f;
    private const float EndClearance = 1.12f;
    private const float EndSpacing = 1.35f;
    private const float CannonClearance = 1.5f;
    private const float TreasureClearance = 1.08f;
    private const float TreasureSpacing = 1.7f;
    /// <summary>
    /// The smallest radius that a road may turn with.
    /// </summary>
    private const float TightestBend = 0.5f;
    private const float BridgeZone = 1.3f;
    /// <summary>
    /// Measured along the road: points nearer to each other than this belong to one piece of road,
    /// and are not held to be too close.
    /// </summary>
    private const float SameStretch = 1.8f;
    private const float EntryStretch = 1;

    private const int MaxBridges = 4;
    /// <summary>
    /// In degrees. With 70, crossings between 70 and 110 degrees pass.
    /// </summary>
    private const float FlattestCrossing = 70;

    /// <summary>Where the middle of a road may run: inside the screen's sides and between the two bars.</summary>
    private static readonly Vector2 RoadBounds = new(3.32f, 4.95f);
    private static readonly Vector2 HoleBounds = new(3.16f, 4.85f);
    private static readonly Vector2 SiteBounds = new(3.1f, 4.5f);

    private readonly RoadEntityData[] roads;
    /// <summary>
    /// Runs parallel to roads, and point i here is road point i * Stride. The very last road point
    /// may fall between two strides, so holes are taken from GetEndPos instead.
    /// </summary>
    private readonly RoadPoint[][] lines;
    private readonly Vector2[] cannons;

    public BoardSurvey(LevelJson level)
    {
        // OfType drops a track that is null, so a level with one track gets one road.
        roads = [.. new[] { level.track1, level.track2 }.OfType<ZPoint[]>().Select(track => new RoadEntityData(0, 0, track))];
        lines = [.. roads.Select(road => road.roadPoints.Where((_, i) => i % Stride == 0).ToArray())];
        cannons = [.. level.fortPos!.Select(site => site.AsSite())];
    }

    public int RoadCount => roads.Length;

    /// <summary>In road points.</summary>
    public int ShortestRoad => roads.Min(road => road.GetPosCount());

    public bool HasBridge => roads.Any(road => road.pathCrosses.Length > 0);

    /// <summary>The first thing wrong with the layout, or null.</summary>
    public string? FindFault() => BoundsFault() ?? BendFault() ?? SpacingFault() ?? EndFault() ?? CannonFault();

    /// <summary>Whether a box here is in view, off the roads, and open to a cannon across at most the last half of a road.</summary>
    public bool SuitsTreasure(Vector2 site) =>
        IsWithin(site, SiteBounds)
        && lines.All(line => line.All(point => Vector2.Distance(point.Position, site) >= TreasureClearance))
        && cannons.Concat(Ends()).All(thing => Vector2.Distance(thing, site) >= TreasureSpacing)
        && cannons.Any(cannon => lines.All(line => !Crosses(line[..(line.Length / 2)], cannon, site)));

    /// <summary>Up to so many good places for treasure boxes, well apart.</summary>
    public List<ZPoint> FindTreasureSites(int count, Random random)
    {
        // Bounds the search on a crowded board, so the list may come back shorter than asked for.
        const int Throws = 300;
        var sites = new List<ZPoint>();
        for (var i = 0; i < Throws && sites.Count < count; i++)
        {
            // The place is read back from its stored form, so the tests apply to what the level
            // will hold.
            var site = LevelBuilder.Site(random.Between(-1, 1) * SiteBounds.X, random.Between(-1, 1) * SiteBounds.Y);
            var place = site.AsSite();
            if (sites.TrueForAll(other => Vector2.Distance(other.AsSite(), place) >= TreasureSpacing) && SuitsTreasure(place))
                sites.Add(site);
        }

        return sites;
    }

    private static bool IsWithin(Vector2 point, Vector2 bounds) => Math.Abs(point.X) <= bounds.X && Math.Abs(point.Y) <= bounds.Y;

    /// <summary>
    /// A distance of exactly the limit is not near, and an empty line is near nothing, which
    /// SpacingFault relies on towards the end of a road.
    /// </summary>
    private static bool IsNear(ReadOnlySpan<RoadPoint> line, Vector2 point, float distance)
    {
        foreach (var other in line)
        {
            if (Vector2.DistanceSquared(other.Position, point) < distance * distance)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Tests each leg between neighbouring points, so a line of fewer than two points crosses
    /// nothing.
    /// </summary>
    private static bool Crosses(RoadPoint[] line, Vector2 from, Vector2 to) =>
        line.Zip(line.Skip(1)).Any(leg => BezierUtils.LineSegmentIntersection(leg.First.Position, leg.Second.Position, from, to));

    /// <summary>
    /// The remainder lies between -180 and 180, so the turn is the short way round: from 350 to 10
    /// degrees gives -340, then 20.
    /// </summary>
    private static float Turn(RoadPoint from, RoadPoint to) => Math.Abs(float.Ieee754Remainder(to.angle - from.angle, 360));

    private static string At(string fault, Vector2 point) => $"{fault} at ({point.X:0.0}, {point.Y:0.0})";

    /// <summary>
    /// Entry first, then hole, road by road. EndFault works out the road and the kind of end from
    /// this order.
    /// </summary>
    private IEnumerable<Vector2> Ends() => roads.SelectMany(road => new[] { road.roadPoints[0].Position, road.GetEndPos() });

    /// <summary>
    /// The first ten or so points of each line are let off, as a road may come in from outside the
    /// bounds. Holes have tighter bounds of their own.
    /// </summary>
    private string? BoundsFault() =>
        lines.SelectMany(line => line.Skip((int)(EntryStretch / Step))).Where(point => !IsWithin(point.Position, RoadBounds))
            .Select(point => At("the road leaves the board", point.Position))
            .Concat(roads.Select(road => road.GetEndPos()).Where(hole => !IsWithin(hole, HoleBounds))
                .Select(hole => At("the hole is not in full view", hole)))
            .FirstOrDefault();

    /// <summary>
    /// An arc of length s and radius r turns by s / r radians. Each point is compared with the one
    /// BallSteps further on; if that were 5 steps, the limit would be 5 * 0.1 / 0.5 = 1 radian,
    /// about 57 degrees.
    /// </summary>
    private string? BendFault()
    {
        const int BallSteps = Engine.BALLSIZE_POS / Stride;
        return lines.SelectMany(line => line.Zip(line.Skip(BallSteps)))
            .Where(span => float.DegreesToRadians(Turn(span.First, span.Second)) > BallSteps * Step / TightestBend)
            .Select(span => At("the road bends too tightly", span.First.Position))
            .FirstOrDefault();
    }

    private string? SpacingFault()
    {
        foreach (var (road, line) in roads.Zip(lines))
        {
            if (road.pathCrossesBackward.Length > MaxBridges)
                return "the road needs too many bridges";

            var bridges = road.pathCrossesBackward.Select(road.PointAt).ToList();
            // Only neighbours in the list are compared.
            if (bridges.Zip(bridges.Skip(1)).Any(pair => Vector2.Distance(pair.First.Position, pair.Second.Position) < BridgeZone))
                return "one crossing gets two bridges";
            foreach (var under in road.pathCrosses.Select(road.PointAt))
            {
                // The two passes of a crossing are matched by position, as the nearest bridge to
                // the lower pass.
                var over = bridges.MinBy(bridge => Vector2.Distance(bridge.Position, under.Position));
                if (Turn(under, over) is < FlattestCrossing or > 180 - FlattestCrossing)
                    return At("the road passes itself far from a right angle", under.Position);
            }

            for (var i = 0; i < line.Length; i++)
            {
                var point = line[i].Position;
                var isAtBridge = bridges.Exists(bridge => Vector2.Distance(bridge.Position, point) < BridgeZone);
                // Looks only forwards, so a pair is measured once. The start is capped at the
                // line's length, where the span is empty instead of out of range.
                if (!isAtBridge && IsNear(line.AsSpan(Math.Min(i + (int)(SameStretch / Step), line.Length)), point, LaneSpacing))
                    return At("the road comes too close to itself", point);
            }
        }

        // Bridges earn no exception here, so two roads that cross each other are at fault.
        return lines is [var first, var second]
            ? first.Where(point => IsNear(second, point.Position, LaneSpacing))
                .Select(point => At("the roads come too close to each other", point.Position)).FirstOrDefault()
            : null;
    }

    private string? EndFault()
    {
        // The points next to an end on its own road, which would otherwise crowd it. A line needs
        // at least this many, or the slices below throw.
        const int Own = (int)(SameStretch / Step);
        var ends = Ends().ToList();
        foreach (var (index, end) in ends.Index())
        {
            var (road, isHole) = (index / 2, index % 2 == 1);
            var others = lines.Select((line, i) => i != road ? line : isHole ? line[..^Own] : line[Own..]);
            // Only later ends are measured, so a pair that is too close is reported at the earlier
            // one.
            if (others.Any(line => IsNear(line, end, EndClearance))
                || ends.Skip(index + 1).Any(other => Vector2.Distance(other, end) < EndSpacing))
                return At(isHole ? "the hole is crowded" : "the entry is crowded", end);
        }

        return null;
    }

    private string? CannonFault() => cannons
        .Where(cannon => !IsWithin(cannon, SiteBounds) || lines.Any(line => IsNear(line, cannon, CannonClearance))
            || Ends().Any(end => Vector2.Distance(end, cannon) < TreasureSpacing))
        .Select(cannon => At("the cannon has no room", cannon))
        .FirstOrDefault();
}
