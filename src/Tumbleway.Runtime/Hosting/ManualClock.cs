/*
 * Keeps one UTC instant from which both the time and the timestamps are read, so Advance and Set
 * move the two together.
 */
namespace Tumbleway.Runtime;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    /// <summary>
    /// Must match GetTimestamp, which counts ticks.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    public void Advance(TimeSpan time) => now += time;

    public void Set(DateTimeOffset time) => now = time.ToUniversalTime();
}
