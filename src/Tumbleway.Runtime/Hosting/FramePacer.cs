namespace Tumbleway.Runtime;

/// <summary>Says how many logic frames real time calls for, whatever the rate of the display.</summary>
public sealed class FramePacer
{
    /// <summary>Slow drawing is made up for up to this many frames; the time of a longer stall is dropped.</summary>
    private const int MostFramesAtOnce = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / GameHost.FramesPerSecond);

    public TimeSpan NextFrameAt { get; private set; }

    public int TakeDueFrames(TimeSpan now)
    {
        if (now < NextFrameAt)
            return 0;

        var due = 1 + (now - NextFrameAt).Ticks / Frame.Ticks;
        NextFrameAt += due * Frame;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
