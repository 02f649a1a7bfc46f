/*
 * Turns a list of points into a chain of short straight pieces along a Catmull-Rom curve. The
 * constructor samples the curve and records the distance travelled up to each sample; At looks a
 * distance up in that table. The two lists run in parallel and do not change after construction.
 * At least one point is needed, since the last one is always read.
 */
namespace Tumbleway.Runtime;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class CatmullRomPath
{
    private const int SamplesPerSpan = 16;

    private readonly List<Vector2> samples = [];
    private readonly List<float> distances = [];

    public CatmullRomPath(ReadOnlySpan<Vector2> points)
    {
        var knots = new List<Vector2>();
        foreach (var point in points)
        {
            // Repeated neighbours are dropped, as they would bend the tangents around a span
            // without length.
            if (knots.Count == 0 || Vector2.DistanceSquared(knots[^1], point) > 1e-8f)
                knots.Add(point);
        }

        for (var i = 0; i < knots.Count - 1; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            // Tangents are half the step between a knot's neighbours. An end knot has only one, so
            // the clamped index lets it stand in for the other.
            var leaving = (to - knots[Math.Max(i - 1, 0)]) / 2;
            var arriving = (knots[Math.Min(i + 2, knots.Count - 1)] - from) / 2;
            for (var step = 0; step < SamplesPerSpan; step++)
            {
                // t stops at 15/16; the next span's first sample, or the final Add, supplies the
                // end.
                var t = (float)step / SamplesPerSpan;
                Add(from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving))));
            }
        }

        Add(points[^1]);
    }

    /// <summary>The point a share of the way along.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Max(share, 0) * distances[^1];
        // The strict comparison keeps the divisor below above 0. With distances 0, 2, 5 and share
        // 0.6, distance is 3, next is 2, and the result lies a third of the way from sample 1 to
        // sample 2. From share 1 on nothing is found, which gives the last sample.
        var next = distances.FindIndex(each => each > distance);
        if (next <= 0)
            return samples[^1];
        return Vector2.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private void Add(Vector2 sample)
    {
        // Must come before the sample is added, while samples[^1] is still the previous one.
        distances.Add(samples.Count == 0 ? 0 : distances[^1] + Vector2.Distance(samples[^1], sample));
        samples.Add(sample);
    }
}
