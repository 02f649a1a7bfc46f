/*
 * Checks the sampling of road curves into points and the search for places where a road crosses
 * itself. Game logic uses indexes into these points as positions, so even spacing is what makes
 * equal index steps equal distances.
 */
namespace Tumbleway.Game.Tests;

public class RoadGeometryTests
{
    /// <summary>
    /// The three points are start, control and end of one curve piece. The cases include a control
    /// point off the middle of a straight line, where even steps of the curve parameter would give
    /// uneven points, and a bend too slight to see.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0, 0, 3, 0)]
    [InlineData(-3, 0, -2, 0, 3, 0)]
    [InlineData(-3, -3, 2, 2, 3, 3)]
    [InlineData(-3, 0, 0, 0.01f, 3, 0)]
    [InlineData(-3, 0, 3, 0, 3, 4)]
    public void StraightAndBentPiecesGiveEvenlySpacedPointsToTheirEnd(float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var points = RoadEntityData.GetPoints(LevelBuilder.Track((x0, y0), (x1, y1), (x2, y2)));
        Assert.True(points.Length >= 6000);
        Assert.All(points.Zip(points.Skip(1)), pair =>
            Assert.InRange(Vector2.Distance(pair.First.Position, pair.Second.Position), 0.00099, 0.00101));
        // The first point lies one spacing of 0.001 past the start, while the last one lies on the
        // end.
        Assert.InRange(Vector2.Distance(points[0].Position, new(x0, y0)), 0.0009, 0.0011);
        Assert.InRange(Vector2.Distance(points[^1].Position, new(x2, y2)), 0, 1e-5);
        // A curve arrives in the direction from its control point to its end, so the piece that
        // ends from (3, 0) to (3, 4) gives 90 degrees.
        Assert.Equal(float.RadiansToDegrees(MathF.Atan2(y2 - y1, x2 - x1)), points[^1].angle, 0.01);
    }

    [Fact]
    public void TheTurnedSamplerEndsAtTheLastPointAndSinksAsItGoes()
    {
        var points = OvraBezierU.GetPoints([new(0, 0), new(100, 0), new(100, 100)], spacing: 1);
        // The curve is about 162.3 long, hence 162 points at a spacing of 1. Z falls from 10 to 10
        // / 162 at the last point, and an input y of 100 comes back as 1180.
        Assert.Equal((162, 10f), (points.Length, points[0].Z));
        Assert.InRange(Vector4.Distance(new(100, 1180, 10f / 162, 0), points[^1]), 0, 0.001);
    }

    [Fact]
    public void ACrossingIsFoundOnceOnEachPass()
    {
        var road = new RoadEntityData(0, 1, LevelBuilder.Clear().Bridge().Level.track1!);
        // Both lists describe the same place: pathCrosses holds the index of the earlier pass and
        // pathCrossesBackward that of the later one.
        var (under, over) = (Assert.Single(road.pathCrosses), Assert.Single(road.pathCrossesBackward));
        Assert.True(under < over);
        Assert.All([under, over], pass => Assert.InRange(Vector2.Distance(road.PointAt(pass).Position, new(1.5f, 3)), 0, 0.07));
        Assert.Empty(new RoadEntityData(0, 1, LevelBuilder.Clear().Level.track1!).pathCrosses);
    }

    [Fact]
    public void CrossingsThatThinToListsOfUnequalLengthAreKept()
    {
        // Three cells, first passed far apart and then one straight after another.
        var points = Enumerable.Repeat(new RoadPoint(99, 99, 0), 5000).ToArray();
        for (var cell = 0; cell < 3; cell++)
            points[1 + (cell * 500)] = points[4000 + cell] = new RoadPoint(cell, 0, 0);
        var (later, earlier) = RoadEntityData.CalculatePathCrosses(points, 320);
        // Indexes closer than 320 are thinned: 4001 goes, though both ends of that group stay. The
        // earlier passes are 500 apart and all stay, so the lists hold two and three entries and
        // cannot be paired by index.
        Assert.Equal([4000, 4002], later);
        Assert.Equal([1, 501, 1001], earlier);
    }
}
