namespace Tumbleway.Tools;

/// <summary>The player, the date and the surroundings that a <see cref="TestGame"/> starts with.</summary>
public sealed record GameSetup
{
    public static readonly DateTimeOffset DefaultNow = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The main level the player has reached. Null is a new player, who goes straight into level 1.</summary>
    public int? Level { get; init; } = 9;

    /// <summary>Counts every tutorial as seen and every past chapter as paid, and starts the home screen without pop-ups.</summary>
    public bool Quiet { get; init; } = true;

    public DateTimeOffset Now { get; init; } = DefaultNow;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    public Language Language { get; init; } = Language.English;

    public GameOptions Options { get; init; } = new();

    /// <summary>Writes to the save before the first launch.</summary>
    public Action<SettingsStore>? Save { get; init; }

    /// <summary>In place of an empty save in memory.</summary>
    public ISaveSlot? Slot { get; init; }

    /// <summary>Swaps files for fixtures: <c>store => store.With("levels/road9.txt", text)</c>.</summary>
    public Func<AssetStore, AssetStore>? Assets { get; init; }

    /// <summary>In place of the built-in server.</summary>
    public Func<GameHost, IWebTransport>? Transport { get; init; }

    /// <summary>Hears what the game plays, as the sound device does. Without it the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>In place of the browser.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>Called with each new host before the game starts on it, at launch and at every restart, as a window watches it.</summary>
    public Action<GameHost>? Booting { get; init; }

    /// <summary>Lets the game carry on past a bad asset, as it does for a player, instead of failing the run.</summary>
    public bool ExpectsBadAssets { get; init; }

    /// <summary>The same surroundings at a later time, over a save that has been played and is left as it is.</summary>
    public GameSetup Resume(ISaveSlot slot, DateTimeOffset now) =>
        this with { Slot = slot, Now = now, Level = null, Quiet = false, Save = null };

    /// <summary>The same, on the first day on which the built-in server runs all these activities.</summary>
    public GameSetup During(params string[] activities) =>
        this with { Now = BuiltInServer.ReadCalendar(new AssetStore(Repository.Data)).FirstDayWith(Now, activities) };
}
