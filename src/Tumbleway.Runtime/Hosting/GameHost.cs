namespace Tumbleway.Runtime;

/// <summary>One running game: its services, all its mutable state, and the order of its logic frame.</summary>
public sealed class GameHost
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const int FixedStepMilliseconds = 20;
    public const float FixedStepSeconds = FixedStepMilliseconds / 1000f;

    [ThreadStatic]
    private static GameHost? current;

    private readonly object?[] slots = GameSlots.Create();
    private readonly Queue<Action> posted = new();

    /// <summary>Makes the game, and makes it current on this thread.</summary>
    public GameHost(HostOptions options)
    {
        MakeCurrent();
        Options = options;
        Random = new Random(options.Seed);
        Settings = new SettingsStore(options.Save);
        Assets = new AssetLoader(options.Assets, Post);
        Localization = new Localization(options.SystemLanguage);
        Sound = new SoundSystem(options.Assets.ReadBytes, options.Assets.Require, options.Mixer);
        Web = new WebRequests(options.Transport(this));
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public HostOptions Options { get; }

    public TimeProvider Clock => Options.Clock;

    public Random Random { get; }

    public SettingsStore Settings { get; }

    public AssetLoader Assets { get; }

    public Localization Localization { get; }

    public SoundSystem Sound { get; }

    public WebRequests Web { get; }

    public EventPool Events { get; } = new();

    public ProcedureMachine Procedures { get; } = new();

    public bool IsShuttingDown { get; private set; }

    /// <summary>Why the game cannot go on. The host shows it to the player and exits non-zero.</summary>
    public string? FatalError { get; private set; }

    public void MakeCurrent()
    {
        current = this;
        GameSlots.Current = slots;
    }

    /// <summary>Runs the action on the next frame, with the finished loads and web answers.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Fail(string message) => FatalError ??= message;
}
