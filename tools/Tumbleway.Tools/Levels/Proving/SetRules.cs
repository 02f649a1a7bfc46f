namespace Tumbleway.Tools;

/// <summary>What the main levels must keep to as a whole: variety, shares and the bot's win rates.</summary>
public static class SetRules
{
    /// <summary>The first levels, which are short and nearly always won.</summary>
    public const int OpeningLevels = 20;

    private const int BandLevels = 100;
    public const int FewestShapes = 40;
    private const int ShapeRest = 8;

    public static readonly (float Least, float Most) OpeningRate = (0.9f, 1);
    public static readonly (float Least, float Most) NormalRate = (0.55f, 0.9f);
    public static readonly (float Least, float Most) HardRate = (0.25f, 0.6f);

    /// <summary>The opening levels, the rest of the first hundred, and then each hundred.</summary>
    public static IEnumerable<LevelReport[]> Bands(IEnumerable<LevelReport> reports) => reports
        .GroupBy(report => report.Number <= OpeningLevels ? -1 : (report.Number - 1) / BandLevels)
        .Select(band => band.ToArray());

    public static float WinRate(IEnumerable<LevelReport> reports) =>
        (float)reports.Sum(report => report.Wins) / reports.Sum(report => report.Tries.Length);

    /// <summary>Every figure that is judged over all the main levels, with the range it must lie in.</summary>
    public static IEnumerable<(string Name, float Value, (float Least, float Most) Range)> Figures(LevelReport[] all) =>
        Shares(all).Concat(WinRates(all));

    /// <summary>The figures that follow from the files alone, without play.</summary>
    public static IEnumerable<(string Name, float Value, (float Least, float Most) Range)> Shares(LevelReport[] all)
    {
        foreach (var mode in Enum.GetValues<LevelMode>())
            yield return ($"{mode} levels", Share(report => report.Level.levelType == (int)mode), (0.15f, 1));
        yield return ("two roads", Share(report => report.Level.track2 != null), (0.15f, 1));
        yield return ("two cannon positions", Share(report => report.Level.fortPos!.Length > 1), (0.1f, 1));
        yield return ("a bridge", Share(report => report.HasBridge), (0.05f, 1));
        yield return ("hard", Share(report => report.Level.isDifficult), (0.17f, 0.23f));

        float Share(Func<LevelReport, bool> has) => (float)all.Count(has) / all.Length;
    }

    private static IEnumerable<(string Name, float Value, (float Least, float Most) Range)> WinRates(LevelReport[] all)
    {
        foreach (var band in Bands(all))
        {
            var name = $"wins, {band[0].Number}-{band[^1].Number}";
            if (band[0].Number <= OpeningLevels)
            {
                yield return (name, WinRate(band), OpeningRate);
                continue;
            }

            yield return ($"{name}, normal", WinRate(band.Where(report => !report.Level.isDifficult)), NormalRate);
            yield return ($"{name}, hard", WinRate(band.Where(report => report.Level.isDifficult)), HardRate);
        }
    }

    /// <summary>How many shapes the levels use that a player would tell apart.</summary>
    public static int ShapeLooksOf(LevelReport[] all, LevelPlan plan) =>
        ShapeLooks.Count([.. all.Select(report => report.Recipe.shape).Distinct().Select(plan.Shape)]);

    public static IEnumerable<string> FindRepeats(LevelReport[] all, int looks)
    {
        if (looks < FewestShapes)
            yield return $"The shapes have only {looks} different looks, where {FewestShapes} are needed.";
        foreach (var (index, report) in all.Index())
        {
            if (all.Skip(index + 1).Take(ShapeRest).FirstOrDefault(later => later.Recipe.shape == report.Recipe.shape) is { } again)
                yield return $"Levels {report.Number} and {again.Number} have the same shape.";
        }

        foreach (var alike in all.GroupBy(report => report.Text).Where(group => group.Count() > 1))
            yield return $"Levels {string.Join(" and ", alike.Select(report => report.Number))} are alike.";
    }
}
