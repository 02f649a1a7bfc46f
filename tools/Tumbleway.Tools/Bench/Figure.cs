/*
 * Turns a measured number and its limit into one row of a Markdown table. The factories judge the
 * raw value and only then round it for display, so the verdict can be finer than the printed
 * numbers. Heading goes through the same Row format, which keeps its columns in step with the
 * rows.
 */
namespace Tumbleway.Tools;

/// <summary>One measurement and its target, as a row of a Markdown table.</summary>
internal sealed record Figure(string Name, string Measured, string Target, bool IsMet, string Note)
{
    public const double Megabyte = 1 << 20;

    private const string Row = "| {0,-52} | {1,-9} | {2,-15} | {3,-6} | {4} |";

    public static string Heading => string.Format(Row, "Figure", "Measured", "Target", "Result", "Note") + "\n|---|---|---|---|---|";

    public static Figure Under(string name, double value, double limit, string unit, string note = "") =>
        new(name, Amount(value, unit), $"under {Amount(limit, unit)}", value < limit, note);

    public static Figure AtMost(string name, double value, double limit, string unit, string note = "") =>
        new(name, Amount(value, unit), $"at most {Amount(limit, unit)}", value <= limit, note);

    public static Figure AtLeast(string name, double value, double limit, string unit, string note = "") =>
        new(name, Amount(value, unit), $"at least {Amount(limit, unit)}", value >= limit, note);

    public override string ToString() => string.Format(Row, Name, Measured, Target, IsMet ? "met" : "MISSED", Note);

    /// <summary>
    /// Larger amounts keep fewer decimals. A value of 16.74 against a limit of 16.7 prints as 16.7
    /// on both sides, yet Under reports it as MISSED.
    /// </summary>
    private static string Amount(double value, string unit) => value switch
    {
        < 10 => $"{value:0.##} {unit}",
        < 100 => $"{value:0.#} {unit}",
        _ => $"{value:0} {unit}",
    };
}
