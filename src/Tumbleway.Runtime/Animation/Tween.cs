namespace Tumbleway.Runtime;

/// <summary>An animation. It starts by itself, takes its start value when its delay is over, and ends with its target.</summary>
public abstract class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are summed in floats; without this a 0.5 s animation could take one frame too many.
    private protected const float Tolerance = 1e-4f;

    private float delay;
    private double elapsed;
    private int loops = 1;
    private int cycle;
    private bool yoyo;
    private bool begun;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(object? target, Ease ease)
    {
        Target = target is Component component ? component.Node : target;
        Ease = ease;
        GameHost.Current.Tweens.Add(this);
    }

    public object? Target { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool IsEndless => loops < 0;

    /// <summary>A sequence has taken it over.</summary>
    internal bool IsNested { get; set; }

    internal float TotalLength => delay + Length * Math.Max(loops, 1);

    private protected abstract float Length { get; }

    private Ease Ease { get; set; }

    /// <summary>Animates a number. The target may be null, or anything by which to stop it later.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set, Ease ease = DefaultEase) =>
        Progress(target, seconds, ease, t => set(t == 1 ? to : from + (to - from) * t));

    /// <summary>Counts through the whole numbers between two values.</summary>
    public static Tween Count(object? target, int from, int to, float seconds, Action<int> set, Ease ease = Ease.Linear) =>
        Progress(target, seconds, ease, t => set((int)Math.Round(from + ((double)to - from) * t)));

    /// <summary>Reports the eased progress, from 0 to 1.</summary>
    public static Tween Progress(object? target, float seconds, Ease ease, Action<float> apply, Action? begin = null) =>
        new Change(target, seconds, ease, apply, begin);

    public static Sequence Sequence(object? target) => new(target);

    public static void StopAll(object target) => GameHost.Current.Tweens.Stop(tween => tween.Target == target);

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Repeats from the start, endlessly unless a count is given.</summary>
    public Tween Loop(int count = -1)
    {
        loops = count;
        return this;
    }

    /// <summary>Runs forth and back, endlessly unless a count of single runs is given.</summary>
    public Tween Yoyo(int count = -1)
    {
        yoyo = true;
        return Loop(count);
    }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs on completion, but not if the animation is stopped.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Advance(float seconds)
    {
        if (Seek(elapsed += seconds) && IsRunning)
        {
            IsRunning = false;
            completed?.Invoke();
        }
    }

    /// <summary>Shows the state at a time since the start, and tells whether that is the end.</summary>
    internal bool Seek(double time)
    {
        time -= delay;
        if (time < -Tolerance && !begun)
            return false;

        if (!begun)
        {
            begun = true;
            started?.Invoke();
            Begin();
        }

        var length = Length;
        var done = !IsEndless && time >= length * loops - Tolerance;
        var now = done ? Math.Max(loops - 1, 0) : length > 0 ? Math.Max((int)(time / length), 0) : 0;
        if (now > cycle)
        {
            Apply(Backwards(cycle) ? 0 : 1);
            if (!yoyo)
                Rewind();
        }

        cycle = now;
        var t = done || length <= 0 ? 1 : (float)(time / length - now);
        Apply(Ease.At(Backwards(now) ? 1 - t : t));
        updated?.Invoke();
        return done;
    }

    internal void Complete() => completed?.Invoke();

    /// <summary>Gets ready to run again from the start, with the same start values.</summary>
    internal virtual void Rewind() => cycle = 0;

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private bool Backwards(int run) => yoyo && run % 2 == 1;

    private sealed class Change(object? target, float seconds, Ease ease, Action<float> apply, Action? begin) : Tween(target, ease)
    {
        private protected override float Length => Math.Max(seconds, 0);

        private protected override void Begin() => begin?.Invoke();

        private protected override void Apply(float progress) => apply(progress);
    }
}
