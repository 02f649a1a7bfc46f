namespace Tumbleway.Game;

/// <summary>What a win brought in one activity. The amount is 0 when the activity took nothing.</summary>
public readonly record struct Earning(string Name, Picture Icon, int Amount)
{
    /// <summary>The stars with which the amount grew; 0 if it does not depend on them.</summary>
    public int Stars { get; init; }

    /// <summary>What a single star would have brought.</summary>
    public int PerStar { get; init; } = 1;

    /// <summary>Credits the amount, provided that there is one and the activity takes it.</summary>
    public static Earning Credit(string name, Picture icon, bool isTaken, int amount, Action<int> credit)
    {
        if (!isTaken || amount <= 0)
            return new(name, icon, 0);

        credit(amount);
        return new(name, icon, amount);
    }
}
