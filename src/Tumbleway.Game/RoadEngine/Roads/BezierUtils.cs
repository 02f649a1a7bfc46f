namespace Tumbleway.Game;

/// <summary>Cuts a track into Bezier pieces, with a little plane geometry besides.</summary>
public static class BezierUtils
{
    /// <summary>The legs of a smooth curve from the first point to the last, joined at the midpoints of the inner ones.</summary>
    public static IEnumerable<(Vector2 Start, Vector2 Control, Vector2 End)> Pieces(IReadOnlyList<Vector2> points)
    {
        for (var i = 0; i + 2 < points.Count; i++)
        {
            var start = i == 0 ? points[0] : (points[i] + points[i + 1]) / 2;
            var end = i + 3 == points.Count ? points[i + 2] : (points[i + 1] + points[i + 2]) / 2;
            yield return (start, points[i + 1], end);
        }
    }

    public static double GetSteps(Vector2 p0, Vector2 p1, Vector2 p2, double spacing) => new BezierPiece(p0, p1, p2, spacing).Steps;

    public static Vector2 Bezier(float t, Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);

    public static bool LineSegmentIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) => Meet(p1, p2, p3, p4) is not null;

    /// <summary>Where two segments meet, or zero when they do not.</summary>
    public static Vector3 LineSegmentIntersectionPoint(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        new(Meet(p1, p2, p3, p4) ?? Vector2.Zero, 0);

    /// <summary>The clockwise angle in degrees, seen from the start, from the end to the target.</summary>
    public static float GetAngleBetweenThreeDots(Vector2 start, Vector2 end, Vector2 target)
    {
        var (from, to) = (end - start, target - start);
        return -float.RadiansToDegrees(MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)));
    }

    public static float GetDubleRadiusOfBall() => RollBallData.BALL_SIZE;

    public static float GetRadiusOfBall() => RollBallData.BALLRADIUS_SIZE;

    public static float GetAspectRatio() => Screen.Size.X / Screen.Size.Y;

    private static Vector2? Meet(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var across = Cross(p2 - p1, p4 - p3);
        if (across == 0)
            return null;

        var (u, v) = (Cross(p3 - p1, p4 - p3) / across, Cross(p3 - p1, p2 - p1) / across);
        return u is >= 0 and <= 1 && v is >= 0 and <= 1 ? Vector2.Lerp(p1, p2, u) : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
