namespace Tumbleway.Runtime;

/// <summary>Everything that a running game takes from the machine around it.</summary>
public sealed record HostOptions
{
    public required AssetStore Assets { get; init; }

    public required ISaveSlot Save { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Makes what carries the game's form posts. It runs once the rest of the host exists.</summary>
    public required Func<GameHost, IWebTransport> Transport { get; init; }

    public int Seed { get; init; }

    /// <summary>Null plays silently, and decodes nothing.</summary>
    public Mixer? Mixer { get; init; }

    public Language SystemLanguage { get; init; } = Language.English;

    public int SystemMemoryMegabytes { get; init; } = 8192;

    public Action<string>? OpenUrl { get; init; }
}
