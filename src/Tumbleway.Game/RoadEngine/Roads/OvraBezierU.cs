/*
 * Walks the pieces in order, spacing points by arc length rather than by even steps of t, and
 * turns each one a quarter as it is added. Depth waits for a second pass because it needs the
 * final count. Fewer than three control points give an empty array.
 */
namespace Tumbleway.Game;

/// <summary>Samples a track in design units for a screen turned on its side; each point is (x, y, depth, angle).</summary>
public static class OvraBezierU
{
    private const float zOffPosTotal = 10;
    private const float TurnedHeight = 1280;
    private const double Tolerance = 0.0002;
    private const int MaxSearchSteps = 100_000;

    public static Vector4[] GetPoints(IReadOnlyList<Vector2> controlPoints, float spacing)
    {
        var points = new List<Vector4>();
        foreach (var (start, control, end) in BezierUtils.Pieces(controlPoints))
        {
            var (pull, chord) = (control - start, end - start);
            // An exactly straight piece gets its control moved by (1, 1), so (5, 0) becomes (6,
            // 1).
            var isOnOneLine = pull.X * chord.Y == pull.Y * chord.X;
            var piece = new BezierPiece(start, isOnOneLine ? control + Vector2.One : control, end, spacing);
            for (var k = 1; k <= piece.Steps; k++)
            {
                var share = k / piece.Steps;
                var t = (float)piece.InvertLength(share, share * piece.TotalLength, Tolerance, MaxSearchSteps);
                var (from, to) = piece.Tangent(t);
                var at = Vector2.Lerp(from, to, t);
                // Fractions are dropped first: from (10.9, 5.2) to (13.1, 5.9) gives (3, 0), hence
                // -90 degrees.
                var heading = Vector2.Truncate(to) - Vector2.Truncate(from);
                points.Add(
                    new Vector4(at.Y, TurnedHeight - at.X, 0, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - 90));
            }
        }

        // Four points get depths 10, 7.5, 5 and 2.5; the last stays above 0.
        return [.. points.Select((point, i) => point with { Z = zOffPosTotal - (i * zOffPosTotal / points.Count) })];
    }
}
