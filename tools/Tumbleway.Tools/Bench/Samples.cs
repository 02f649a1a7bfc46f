namespace Tumbleway.Tools;

/// <summary>Summaries of a series of measurements.</summary>
internal static class Samples
{
    /// <summary>The least sample that this share of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);
}
