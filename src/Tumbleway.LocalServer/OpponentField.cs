namespace Tumbleway.LocalServer;

/// <summary>The generated players of one rank list. They follow from the seed and the time, so nothing is stored.</summary>
/// <param name="TopScore">The most that one of them has by the end.</param>
/// <param name="HeadStart">The share of their final scores that they hold at the opening.</param>
internal sealed record OpponentField(int Seed, int Count, int TopScore, DateTimeOffset Opens, TimeSpan Length, double HeadStart = 0)
{
    private const int AvatarCount = 12;
    private const int PlainFrame = 1;
    private const int PremiumFrame = 1001;
    private const double PremiumShare = 0.15;

    /// <summary>Opponents score in this many sittings, so that they overtake each other instead of creeping along.</summary>
    private const int Sittings = 16;

    /// <summary>Above 1, a few keen players lead a long tail of casual ones.</summary>
    private const double Steepness = 2;

    private static readonly IReadOnlyList<string> NameStarts =
    [
        "Amber", "Berry", "Clover", "Daisy", "Dewy", "Fern", "Ginger", "Hazel", "Honey", "Ivy", "Jolly", "Lilac",
        "Lucky", "Maple", "Minty", "Misty", "Mossy", "Peach", "Pepper", "Poppy", "Rusty", "Sunny", "Tansy",
    ];

    private static readonly IReadOnlyList<string> NameEnds =
    [
        "Bee", "Bell", "Bird", "Brook", "Bug", "Cub", "Finch", "Fox", "Hare", "Lark",
        "Leaf", "Moth", "Newt", "Otter", "Paws", "Pip", "Sprout", "Toad", "Wren",
    ];

    /// <summary>Their rows at the given time, highest score first. After the end they stand still.</summary>
    public List<RankRow> At(DateTimeOffset time)
    {
        var elapsed = Math.Clamp((time - Opens) / Length, 0, 1);
        var random = new Random(Seed);
        var names = NameStarts.SelectMany(start => NameEnds.Select(end => start + end)).ToArray();
        random.Shuffle(names);

        var rows = new List<RankRow>(Count + 1);
        for (var i = 0; i < Count; i++)
        {
            var finalScore = TopScore * Math.Pow(1 - (i + random.NextDouble() / 2) / Count, Steepness);
            var played = Enumerable.Range(0, Sittings).Count(sitting => (sitting + random.NextDouble()) / Sittings <= elapsed);
            var score = (int)(finalScore * (HeadStart + (1 - HeadStart) * played / Sittings));
            var avatar = random.Next(1, AvatarCount + 1);
            var frame = random.NextDouble() < PremiumShare ? PremiumFrame : PlainFrame;
            rows.Add(new RankRow($"opponent-{Seed}-{i}", names[i % names.Length], score, avatar, frame));
        }

        return [.. rows.OrderByDescending(row => row.Score)];
    }
}
