namespace Tumbleway.Tools;

/// <summary>Who travels, from which level, how far and at what pace.</summary>
internal sealed record Itinerary(string Name, int Levels)
{
    public const int UsualLevelsPerDay = 5;

    /// <summary>Sixty days from here take in the winter holidays, by when the player is far enough on for their events.</summary>
    public static readonly DateTimeOffset Departure = new(2026, 11, 9, 0, 0, 0, TimeSpan.Zero);

    // Every contest comes round once a fortnight, so each is met once with keen play and once with hardly any.
    private static readonly (float Days, float Levels)[] FitsAndStarts = [(0, 0), (0.35f, 0.35f), (0.58f, 0.84f), (1, 1)];

    /// <summary>Null for a new player.</summary>
    public int? FirstLevel { get; init; }

    /// <summary>Buys each kind of offer once, and tries each thing that costs coins. The others pay only for revives.</summary>
    public bool Spends { get; init; }

    /// <summary>Plays the same number of levels every day, instead of in fits and starts.</summary>
    public bool IsSteady { get; init; } = true;

    public int Days => SoakCommand.Runs(Levels, UsualLevelsPerDay);

    /// <summary>The level to be reached by the end of a day, counted from 1.</summary>
    public int GoalOf(int day)
    {
        var share = (float)day / Days;
        if (!IsSteady)
        {
            var (from, to) = FitsAndStarts.Zip(FitsAndStarts.Skip(1)).First(leg => share <= leg.Second.Days);
            share = float.Lerp(from.Levels, to.Levels, (share - from.Days) / (to.Days - from.Days));
        }

        return (FirstLevel ?? 1) + (int)MathF.Round(share * Levels);
    }
}
