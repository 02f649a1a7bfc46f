namespace Tumbleway.Runtime;

/// <summary>One running game: its services, all its mutable state, and the order of its logic frame.</summary>
public sealed class GameHost
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const int FixedStepMilliseconds = 20;
    public const float FixedStepSeconds = FixedStepMilliseconds / 1000f;

    // A frame and a fixed step are both whole numbers of these ticks, so no error builds up between them.
    private const int TicksPerSecond = 3000;
    private const int FrameTicks = TicksPerSecond / FramesPerSecond;
    private const int FixedStepTicks = TicksPerSecond * FixedStepMilliseconds / 1000;

    [ThreadStatic]
    private static GameHost? current;

    private readonly object?[] slots = GameSlots.Create();
    private readonly Queue<Action> posted = new();
    private int ticksSinceStep;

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
        Scene = new Scene();
        Input = new Input(Scene);
        Routines = new Routines(this);
        Forms = new Forms(this);
        Entities = new Entities(this);
        Web = new WebRequests(options.Transport(this));
    }

    /// <summary>The game is closing: forms and entities are gone, and the last save is still to come.</summary>
    public event Action? ShuttingDown;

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

    public Scene Scene { get; }

    public Input Input { get; }

    public Prefabs Prefabs { get; } = new();

    public Forms Forms { get; }

    public Entities Entities { get; }

    public TweenRunner Tweens { get; } = new();

    public Routines Routines { get; }

    public long FrameCount { get; private set; }

    /// <summary>Seconds of logic frames since the game started.</summary>
    public double Time => (double)FrameCount / FramesPerSecond;

    /// <summary>From 0 to 1: how much of the next fixed step's time has passed.</summary>
    public float StepProgress => (float)ticksSinceStep / FixedStepTicks;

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

    /// <summary>Plays one logic frame. If it throws, nothing of it is saved.</summary>
    public void Frame()
    {
        MakeCurrent();
        FrameCount++;
        Input.BeginFrame();
        for (ticksSinceStep += FrameTicks; ticksSinceStep >= FixedStepTicks; ticksSinceStep -= FixedStepTicks)
            Scene.FixedStep();
        RunPosted();
        Web.Update();
        Events.Drain();
        Procedures.Update(FrameSeconds);
        Forms.Update(FrameSeconds);
        Entities.Update(FrameSeconds);
        Scene.Update(FrameSeconds);
        Routines.Update(atEndOfFrame: false);
        Tweens.Update(FrameSeconds);
        Routines.Update(atEndOfFrame: true);
        Input.EndFrame();
        Sound.Update(FrameSeconds);
        Settings.Commit();
    }

    /// <summary>Ends the game in order and saves. Whoever made the save slot disposes of it afterwards.</summary>
    public void Shutdown()
    {
        if (IsShuttingDown)
            return;

        MakeCurrent();
        IsShuttingDown = true;

        // What is still queued has happened, and may be owed to the player: a win, a purchase, a watched video.
        RunPosted();
        Events.Drain();
        Forms.CloseAll();
        Procedures.Shutdown();
        Entities.HideAll();
        ShuttingDown?.Invoke();

        // So has whatever the closing itself brought about, such as progress on a task.
        Events.Drain();
        Sound.StopAll();
        Settings.Commit();
    }

    private void RunPosted()
    {
        for (var due = posted.Count; due > 0; due--)
            posted.Dequeue()();
    }
}
