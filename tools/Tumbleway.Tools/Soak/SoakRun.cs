namespace Tumbleway.Tools;

/// <summary>One run of a soak. Everything in it follows from its seed.</summary>
internal sealed class SoakRun(int seed)
{
    private const int TrailLength = 14;

    private readonly Queue<string> trail = new();
    private long lastBeat = Environment.TickCount64;

    public int Seed => seed;

    public Random Random { get; } = new(seed);

    /// <summary>What the run started from, for the report of a failure.</summary>
    public string Subject { get; set; } = "";

    /// <summary>The game being played, if it runs in this process.</summary>
    public TestGame? Game { get; set; }

    /// <summary>The run's share of the figures that the soak prints.</summary>
    public Dictionary<string, long> Figures { get; } = [];

    /// <summary>The assets of the forms that were opened.</summary>
    public HashSet<string> Forms { get; } = [];

    /// <summary>The last things that were done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Real time since the run last showed that it is alive.</summary>
    public TimeSpan Silence => TimeSpan.FromMilliseconds(Environment.TickCount64 - Volatile.Read(ref lastBeat));

    public void Beat() => Volatile.Write(ref lastBeat, Environment.TickCount64);

    public void Count(string figure, long amount = 1) => Figures[figure] = Figures.GetValueOrDefault(figure) + amount;

    public void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
