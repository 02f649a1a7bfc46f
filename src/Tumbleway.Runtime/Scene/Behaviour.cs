using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleway.Runtime;

/// <summary>The life cycle that nodes and components share.</summary>
public abstract class Behaviour
{
    private static readonly ConcurrentDictionary<Type, Callbacks> CallbacksByType = [];

    private bool created;

    protected Behaviour() => Wanted = CallbacksByType.GetOrAdd(GetType(), FindCallbacks);

    /// <summary>In the scene and active, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Callbacks Wanted { get; }

    /// <summary>The scene's call lists that hold this now.</summary>
    internal Callbacks Listed { get; set; }

    private bool Started { get; set; }

    /// <summary>Once, the first time it becomes live.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Once, in the first update pass in which it is live.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Every logic frame while live.</summary>
    protected virtual void OnFrame(float seconds)
    {
    }

    /// <summary>Every fixed step while live.</summary>
    protected virtual void OnFixedStep()
    {
    }

    /// <summary>After each fixed step has run everywhere: the place to follow what the step moved.</summary>
    protected virtual void OnAfterFixedStep()
    {
    }

    /// <summary>Once, if it has ever been live.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void Call(Callbacks callback, float seconds)
    {
        switch (callback)
        {
            case Callbacks.Start when !Started:
                Started = true;
                OnStarted();
                break;
            case Callbacks.Frame:
                OnFrame(seconds);
                break;
            case Callbacks.FixedStep:
                OnFixedStep();
                break;
            case Callbacks.AfterFixedStep:
                OnAfterFixedStep();
                break;
        }
    }

    internal bool Wants(Callbacks callback) => IsLive && !(callback == Callbacks.Start && Started);

    internal void SetLive(bool live)
    {
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
        {
            OnDisabled();
            return;
        }

        if (Wanted != Callbacks.None)
            GameHost.Current.Scene.Enlist(this);
        if (!created)
        {
            created = true;
            OnCreated();
        }

        if (IsLive)
            OnEnabled();
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SetLive(false);
        if (created)
            OnDestroyed();
    }

    /// <summary>A field-by-field copy that has never been in a scene.</summary>
    internal Behaviour CopyFields()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.created = copy.Started = copy.IsLive = copy.IsDestroyed = false;
        copy.Listed = Callbacks.None;
        return copy;
    }

    // Most nodes override nothing, and so cost nothing in the update passes.
    private static Callbacks FindCallbacks(Type type)
    {
        return If(nameof(OnStarted), Callbacks.Start)
            | If(nameof(OnFrame), Callbacks.Frame)
            | If(nameof(OnFixedStep), Callbacks.FixedStep)
            | If(nameof(OnAfterFixedStep), Callbacks.AfterFixedStep);

        Callbacks If(string method, Callbacks flag) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Behaviour)
                ? Callbacks.None
                : flag;
    }
}

[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1,
    Frame = 2,
    FixedStep = 4,
    AfterFixedStep = 8,
}
