/*
 * Keeps child tweens sorted by start time and plays them as one tween. Insert marks each child as
 * nested, which makes the TweenRunner drop it, and from then on Apply turns the sequence's
 * progress into a time and seeks the children itself. The last time shown is kept to tell forward
 * from backward play.
 */
namespace Tumbleway.Runtime;

/// <summary>Animations, pauses and calls laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float length;
    private float lastStart;
    private float shownTime;

    internal Sequence(object? target)
        : base(target, Ease.Linear)
    {
    }

    private protected override float Length => length;

    /// <summary>Plays an animation after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays an animation together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind steps with an equal start, so those run in the order they were added.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, new Step(time, tween));
        // The child's length is read here only, so set its delay and loops before adding it.
        length = Math.Max(length, time + tween.TotalLength);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // With a length of 2, Wait(1) makes a following Join start at 2 and an Append at 3.
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Progress(null, 0, Ease.Linear, static _ => { }).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        shownTime = 0;
        foreach (var step in steps)
        {
            step.Done = false;
            step.Tween.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var (before, time) = (shownTime, progress * length);
        shownTime = time;
        if (time < before)
        {
            // Later steps first, so that the earliest one has the last word on a shared value.
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                // Going back from 1.0 to 0.6, a step from 0.7 to 0.9 is put at its start and is no
                // longer done, so it can complete again.
                if (steps[i] is var step && step.Start <= before && step.Start + step.Tween.TotalLength >= time)
                    step.Done = step.Tween.Seek(Math.Max(time - step.Start, 0));
            }

            return;
        }

        foreach (var step in steps)
        {
            // A step's callback may have stopped the sequence.
            if (!IsRunning || step.Start > time + Tolerance)
                break;
            if (step.Done || step.Tween.Target is Node { IsDestroyed: true })
                continue;

            step.Done = step.Tween.Seek(time - step.Start);
            if (step.Done)
                step.Tween.Complete();
        }
    }

    private sealed record Step(float Start, Tween Tween)
    {
        public bool Done { get; set; }
    }
}
