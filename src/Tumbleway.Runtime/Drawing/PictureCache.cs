using System.Diagnostics;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>Pictures as pixels, each at the largest size it has been drawn at, within a bound on memory.</summary>
public sealed class PictureCache : IDisposable
{
    private const long MostBytes = 96 << 20;
    private const int LongestSide = 4096;

    // Growing in steps keeps a picture that is being scaled up from being rasterised every frame.
    private const float GrowthStep = 1.25f;
    private const float Slack = 1.12f;

    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(10);

    private readonly Dictionary<Picture, Entry> entries = [];
    private long frame;
    private long frameStart;
    private float screenDensity;

    /// <summary>True rasterises on other threads, and leaves a picture out of a frame rather than stall it.</summary>
    public bool InBackground { get; set; }

    public bool IsBusy => entries.Values.Any(entry => entry.Pending is { IsCompleted: false });

    public long Bytes { get; private set; }

    /// <summary>Starts on a picture that is about to be needed.</summary>
    public void Warm(Picture picture)
    {
        if (InBackground && screenDensity > 0 && Bytes < MostBytes && !entries.ContainsKey(picture))
            Begin(picture, entries[picture] = new Entry { LastUsed = frame }, screenDensity);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        Bytes = 0;
    }

    internal void BeginFrame(float density)
    {
        frame++;
        frameStart = Stopwatch.GetTimestamp();
        if (density != screenDensity)
        {
            // The old pixels serve until the new ones are there.
            screenDensity = density;
            foreach (var entry in entries.Values)
                entry.Density = 0;
        }

        if (Bytes > MostBytes)
            Evict();
    }

    internal bool Has(Picture picture) => entries.ContainsKey(picture);

    internal SKImage? Get(Picture picture, float density)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entry = entries[picture] = new Entry();

        entry.LastUsed = frame;
        if (entry.Pending == null && density > entry.Density * Slack)
        {
            var steps = Math.Max(MathF.Ceiling(MathF.Log(density / Slack / screenDensity, GrowthStep)), 0);
            Begin(picture, entry, screenDensity * MathF.Pow(GrowthStep, steps));
        }

        if (entry.Pending is { } pending)
        {
            var patience = PatiencePerFrame - Stopwatch.GetElapsedTime(frameStart);
            if (!pending.IsCompleted && entry.Image == null && patience > TimeSpan.Zero)
                Task.WaitAny([pending], patience);
            if (pending.IsCompleted)
            {
                entry.Pending = null;
                entry.Image?.Dispose();
                entry.Image = pending.GetAwaiter().GetResult();
            }
        }

        return entry.Image;
    }

    private void Begin(Picture picture, Entry entry, float density)
    {
        var size = picture.Size * Math.Min(density, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));
        var (width, height) = (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
        Bytes += 4L * width * height - entry.Bytes;
        (entry.Density, entry.Bytes) = (density, 4L * width * height);
        entry.Pending = InBackground
            ? Task.Run(() => picture.Rasterise(width, height))
            : Task.FromResult(picture.Rasterise(width, height));
    }

    private void Evict()
    {
        foreach (var (picture, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (Bytes <= MostBytes * 3 / 4 || entry.LastUsed >= frame - 1)
                return;
            Bytes -= entry.Bytes;
            entry.Image?.Dispose();
            entries.Remove(picture);
        }
    }

    private sealed class Entry
    {
        public SKImage? Image { get; set; }

        public Task<SKImage>? Pending { get; set; }

        public float Density { get; set; }

        public long Bytes { get; set; }

        public long LastUsed { get; set; }
    }
}
