namespace Tumbleway.Runtime;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Time, bool AtEndOfFrame)
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>The handle of a timed routine.</summary>
public sealed class Routine
{
    internal Routine(IEnumerator<Wait> steps, Node? owner) => (Steps, Owner) = (steps, owner);

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    internal Node? Owner { get; }

    internal long DueFrame { get; set; }

    public void Cancel() => IsRunning = false;
}

/// <summary>Runs code that pauses and resumes over frames.</summary>
public sealed class Routines(GameHost host)
{
    private readonly List<Routine> routines = [];

    /// <summary>Runs the steps up to their first wait at once. With an owner, the routine ends when that stops being live.</summary>
    public Routine Start(IEnumerable<Wait> steps, Node? owner = null)
    {
        var routine = new Routine(steps.GetEnumerator(), owner);
        routines.Add(routine);
        Resume(routine, atEndOfFrame: false);
        return routine;
    }

    /// <summary>Runs the action after a time, on the next frame at the earliest.</summary>
    public Routine Delay(float seconds, Action? action, Node? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    internal void Update(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Owner is { IsLive: false })
                routine.Cancel();
            if (routine.IsRunning && routine.DueFrame <= host.FrameCount && routine.Steps.Current.AtEndOfFrame == atEndOfFrame)
                Resume(routine, atEndOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine, bool atEndOfFrame)
    {
        if (!routine.Steps.MoveNext())
        {
            routine.Cancel();
            return;
        }

        var wait = routine.Steps.Current;
        var frames = (long)Math.Ceiling(wait.Time * (double)GameHost.FramesPerSecond - 0.01);
        routine.DueFrame = host.FrameCount + (wait.AtEndOfFrame && !atEndOfFrame ? 0 : Math.Max(frames, 1));
    }
}
