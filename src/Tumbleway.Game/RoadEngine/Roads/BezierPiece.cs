namespace Tumbleway.Game;

/// <summary>One quadratic Bezier piece of a road, sampled at equal distances along the curve.</summary>
public readonly struct BezierPiece
{
    // The closed-form length divides by the bend and takes its logarithm, so a piece this flat is treated as a line.
    private const double FlatBulge = 1e-4;

    private readonly Vector2 p0;
    private readonly Vector2 p1;
    private readonly Vector2 p2;
    private readonly bool isStraight;

    // The squared speed is A t² + B t + C. In single precision the length of a gentle bend is lost to cancellation.
    private readonly double A;
    private readonly double B;
    private readonly double C;
    private readonly double rootA;
    private readonly double rootC;
    private readonly double logAtStart;

    public BezierPiece(Vector2 start, Vector2 control, Vector2 end, double spacing)
    {
        var (chord, pull) = (end - start, control - start);
        isStraight = Math.Abs(((double)chord.X * pull.Y) - ((double)chord.Y * pull.X)) <= FlatBulge * chord.Length();
        (p0, p1, p2) = (start, isStraight ? (start + end) / 2 : control, end);

        var (ax, ay) = (p0.X - (2.0 * p1.X) + p2.X, p0.Y - (2.0 * p1.Y) + p2.Y);
        var (bx, by) = ((2.0 * p1.X) - (2.0 * p0.X), (2.0 * p1.Y) - (2.0 * p0.Y));
        A = 4 * ((ax * ax) + (ay * ay));
        B = 4 * ((ax * bx) + (ay * by));
        C = (bx * bx) + (by * by);
        (rootA, rootC) = (Math.Sqrt(A), Math.Sqrt(C));
        logAtStart = Math.Log(B + (2 * rootA * rootC));

        TotalLength = Length(1);
        Steps = Math.Ceiling((TotalLength / spacing) - 0.5);
    }

    public double TotalLength { get; }

    /// <summary>How many points the piece gives: its length in spacings, to the nearest whole number.</summary>
    public double Steps { get; }

    /// <summary>Point number <paramref name="nIndex"/>, from 0 at the start to <see cref="Steps"/> at the end.</summary>
    public RoadPoint? getAnchorPoint(int nIndex)
    {
        if (nIndex < 0 || nIndex > Steps)
            return null;

        var share = nIndex / Steps;
        var t = (float)InvertLength(share, share * TotalLength);
        var (p, q) = Tangent(t);
        var at = Vector2.Lerp(p, q, t);
        return new RoadPoint(at.X, at.Y, float.RadiansToDegrees(MathF.Atan2(q.Y - p.Y, q.X - p.X)));
    }

    /// <summary>The two points on the legs between which the curve runs at <paramref name="t"/>.</summary>
    public (Vector2 From, Vector2 To) Tangent(float t) => (Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t));

    public double speed(double t) => Math.Sqrt((((A * t) + B) * t) + C);

    /// <summary>The arc length from the start to <paramref name="t"/>.</summary>
    public double Length(double t)
    {
        if (isStraight)
            return t * Vector2.Distance(p0, p2);

        var s = speed(t);
        var algebraic = 2 * rootA * ((2 * A * t * s) + (B * (s - rootC)));
        var logarithmic = ((B * B) - (4 * A * C)) * (logAtStart - Math.Log(B + (2 * A * t) + (2 * rootA * s)));
        return (algebraic + logarithmic) / (8 * A * rootA);
    }

    /// <summary>The parameter at which the arc is <paramref name="length"/> long, searched from <paramref name="t"/>.</summary>
    public double InvertLength(double t, double length, double tolerance = 1e-6, int maxSteps = 22)
    {
        for (var step = 1; ; step++)
        {
            var next = t - ((Length(t) - length) / speed(t));
            if (step >= maxSteps || Math.Abs(t - next) < tolerance)
                return next;

            t = next;
        }
    }
}
