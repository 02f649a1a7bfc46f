using System.Globalization;

namespace Tumbleway.Tools;

/// <summary>
/// A road written as a belt round pulleys: "x,y" at each end, and between them "L1.5@x,y" or "R1.5@x,y" for a left or
/// right bend of that radius about that centre. Straights join the bends, so the road is smooth by construction.
/// </summary>
public static class Belt
{
    private const float ArcStep = 0.03f;

    // Two bends that meet without a straight may overshoot each other by this angle through rounding.
    private const float Slack = 0.2f;

    /// <summary>The road as a fine polyline in world units.</summary>
    public static List<Vector2> Trace(string belt)
    {
        var pulleys = belt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ReadPulley).ToArray();
        var headings = pulleys.Zip(pulleys.Skip(1), Heading).ToArray();
        List<Vector2> points = [pulleys[0].Centre];
        for (var i = 1; i < headings.Length; i++)
        {
            var (centre, radius) = pulleys[i];
            var sense = Math.Sign(radius);
            var turn = ((sense * (headings[i] - headings[i - 1])) + Slack + (2 * MathF.Tau)) % MathF.Tau - Slack;
            var steps = (int)MathF.Ceiling(turn * Math.Abs(radius) / ArcStep);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos(headings[i - 1] + (sense * turn * step / Math.Max(steps, 1)));
                points.Add(centre + (radius * new Vector2(sin, -cos)));
            }
        }

        points.Add(pulleys[^1].Centre);
        return points;
    }

    public static Vector2 ReadPoint(string text) => text.Split(',') is [var x, var y]
        ? new(ReadNumber(x), ReadNumber(y))
        : throw new FormatException($"\"{text}\" is not a point.");

    private static float ReadNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Pulley ReadPulley(string text) => text.Split('@') switch
    {
        [var end] => new(ReadPoint(end), 0),
        [['L', .. var radius], var centre] => new(ReadPoint(centre), ReadNumber(radius)),
        [['R', .. var radius], var centre] => new(ReadPoint(centre), -ReadNumber(radius)),
        _ => throw new FormatException($"\"{text}\" is not a bend."),
    };

    /// <summary>The direction, in radians, of the straight that leaves one pulley and meets the next.</summary>
    private static float Heading(Pulley from, Pulley to)
    {
        var between = to.Centre - from.Centre;
        return MathF.Atan2(between.Y, between.X) - MathF.Asin(Math.Clamp((to.Radius - from.Radius) / between.Length(), -1, 1));
    }

    /// <param name="Radius">Positive for a left bend.</param>
    private readonly record struct Pulley(Vector2 Centre, float Radius);
}
