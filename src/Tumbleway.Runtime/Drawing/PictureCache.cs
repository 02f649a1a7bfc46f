using System.Diagnostics;
using SkiaSharp;

namespace Tumbleway.Runtime;

/// <summary>
/// Pictures as pixels, each at the largest size it has been drawn at, within a bound on memory. A frame never goes without
/// a picture: it waits for one that is not ready, so whatever is slow to make has to be warmed beforehand.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>How much larger than it was made a raster may be drawn.</summary>
    internal const float Slack = 1.12f;

    private const long LeastBudget = 48 << 20;
    private const long MostBudget = 256 << 20;
    private const int ScreensInBudget = 22;
    private const int LongestSide = 4096;

    // Growing in steps keeps a picture that is being scaled up from being rasterised every frame.
    private const float GrowthStep = 1.25f;

    // A frame waits so long for finer pixels, and then makes do with the coarse ones.
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Picture, Entry> entries = [];
    private readonly HashSet<Picture> kept = [];
    private long frame;
    private long frameStart;
    private float screenDensity;

    /// <summary>True rasterises ahead on other threads. False makes each picture when it is drawn, the same every time.</summary>
    public bool InBackground { get; set; }

    /// <summary>
    /// Whether the pixels go to the graphics card. It takes them in its own byte order: software OpenGL turns a screenful of
    /// the processor's order into its own in tens of milliseconds, on the frame that first draws it, where turning it on the
    /// thread that made it takes a few at most.
    /// </summary>
    internal bool ForCard { get; set; }

    public bool IsBusy => entries.Values.Any(entry => entry.Pending is { Work.IsCompleted: false });

    public long Bytes { get; private set; }

    private long Budget =>
        Math.Clamp((long)(ScreensInBudget * 4f * Screen.Width * Screen.Height * screenDensity * screenDensity), LeastBudget, MostBudget);

    /// <summary>Says how high the game's screen is drawn, in pixels. Nothing can be warmed before that is known.</summary>
    public void SetScreenHeight(float pixels)
    {
        if (pixels / Screen.Height == screenDensity)
            return;

        // The old pixels serve until the new ones are there.
        screenDensity = pixels / Screen.Height;
        foreach (var entry in entries.Values)
            entry.Density = 0;
    }

    /// <summary>Starts on a picture that is about to be needed.</summary>
    public void Warm(Picture picture) => Warm(picture, screenDensity);

    /// <summary>Starts on a picture that shows without warning, and never lets go of its pixels.</summary>
    public void Keep(Picture picture)
    {
        kept.Add(picture);
        Warm(picture);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Raster?.Dispose();
        entries.Clear();
        kept.Clear();
        Bytes = 0;
    }

    internal void BeginFrame()
    {
        frame++;
        frameStart = Stopwatch.GetTimestamp();
        if (Bytes > Budget)
            Evict();
    }

    internal bool Has(Picture picture) => entries.ContainsKey(picture);

    /// <summary>The density at which to make what is to be drawn at this one.</summary>
    internal float StepUp(float density) =>
        screenDensity * MathF.Pow(GrowthStep, Math.Max(MathF.Ceiling(MathF.Log(density / Slack / screenDensity, GrowthStep)), 0));

    internal void Warm(Picture picture, float density)
    {
        if (entries.TryGetValue(picture, out var entry))
            entry.LastUsed = frame;
        else if (InBackground && screenDensity > 0)
            Begin(picture, entries[picture] = new Entry { LastUsed = frame }, StepUp(density));
    }

    internal Raster Get(Picture picture, float density)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entry = entries[picture] = new Entry();

        entry.LastUsed = frame;
        if (entry.Pending != null && entry.Raster == null)
            Finish(entry);
        if (entry.Pending == null && (entry.Raster == null || density > entry.Density * Slack))
            Begin(picture, entry, StepUp(density));
        if (entry.Pending is { } job && (entry.Raster == null || EndsInTime(job.Work)))
            Finish(entry);
        return entry.Raster!;
    }

    private static SKSizeI PixelSize(Picture picture, float density)
    {
        var size = picture.Size * Math.Min(density, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));
        return new(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
    }

    private static void Finish(Entry entry)
    {
        var raster = entry.Pending!.Raster.Value;
        entry.Raster?.Dispose();
        (entry.Raster, entry.Pending) = (raster, null);
    }

    private bool EndsInTime(Task work)
    {
        var patience = PatiencePerFrame - Stopwatch.GetElapsedTime(frameStart);
        return work.IsCompleted || (patience > TimeSpan.Zero && Task.WaitAny([work], patience) == 0);
    }

    private void Begin(Picture picture, Entry entry, float density)
    {
        var size = PixelSize(picture, density);
        Bytes += 4L * size.Width * size.Height - entry.Bytes;
        (entry.Density, entry.Bytes) = (density, 4L * size.Width * size.Height);
        var raster = new Lazy<Raster>(() => new(InCardOrder(picture.Rasterise(size.Width, size.Height))));
        entry.Pending = new(raster, InBackground ? Task.Run(() => raster.Value) : Task.CompletedTask);
    }

    // Painting in the processor's order is quicker, so the pixels are turned once they are made, on the same thread.
    private SKImage InCardOrder(SKImage image)
    {
        if (!ForCard)
            return image;

        using (image)
        {
            using var bitmap = new SKBitmap(image.Info.WithColorType(SKColorType.Rgba8888));
            image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    private void Evict()
    {
        foreach (var (picture, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (Bytes <= Budget * 3 / 4 || entry.LastUsed >= frame - 1)
                return;
            if (kept.Contains(picture))
                continue;
            Bytes -= entry.Bytes;
            entry.Raster?.Dispose();
            entries.Remove(picture);
        }
    }

    /// <summary>Whoever asks for the raster first makes it, so a frame does not queue behind other work.</summary>
    private sealed record Job(Lazy<Raster> Raster, Task Work);

    private sealed class Entry
    {
        public Raster? Raster { get; set; }

        public Job? Pending { get; set; }

        public float Density { get; set; }

        public long Bytes { get; set; }

        public long LastUsed { get; set; }
    }
}
