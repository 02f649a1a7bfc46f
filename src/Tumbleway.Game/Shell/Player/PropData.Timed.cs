using System.Collections.Concurrent;

namespace Tumbleway.Game;

/// <summary>
/// Timed props, such as unlimited lives: each runs until a stored expiry. Beside it is stored when its time left was last
/// counted: at each grant, again at most once every <see cref="RecountEvery"/> while it runs, and at its expiry when the game
/// sees it run out, so that it tells what was left when the clock was last seen. The count is read as the opening of a period is
/// (<see cref="TimeUtil.SinceOpening(long, long, out bool)"/>): up to a month ahead of now it is believed, and so is any count
/// while the clock has lost its time; while the clock is behind it the prop's time stands still there and nothing is stored,
/// so a clock set back and put right takes nothing. Further ahead only a clock that ran ahead could have counted it, and before
/// any real time only one that had lost its time: the prop moves to now with the time it had left then, not with the time the
/// clock was off on top, nor with the whole length granted. Only a real expiry counted by a clock that had lost its time holds
/// as it is, since the two were not read on one clock.
/// </summary>
public static partial class PropData
{
    /// <summary>How often a running timed prop counts what it has left, and so about the most it can gain when a clock that
    /// ran far ahead is put right.</summary>
    private const long RecountEvery = MIN_TIME;

    // Timed props are read every frame, and a key made afresh each time is garbage each time.
    private static readonly ConcurrentDictionary<int, TimedKeys> TimedPropKeys = [];

    /// <summary>When a timed prop runs out, as the clock now reads.</summary>
    /// <remarks>While the clock is behind the time its time left was last counted at, that time left is what is left now:
    /// the prop shows no more than it had, and runs out at its stored expiry once the clock is right.</remarks>
    public static long GetTimeLimitPropNum(int id) => GetTimeLimitPropNum(id, TimeUtil.Now());

    /// <summary>Whether a timed prop is running.</summary>
    /// <remarks>Screens ask every frame, and each reading of the clock is a call to the native layer, so it is read once.</remarks>
    public static bool IsLimitProp(int id)
    {
        var now = TimeUtil.Now();
        return GetTimeLimitPropNum(id, now) > now;
    }

    public static bool IsLimitProp(PropItem item) => IsLimitProp((int)item);

    /// <summary>Keeps the count of every timed prop that has one to keep, every frame, also where no screen reads the prop,
    /// as in a level: a prop counted only now and then would gain the time since if a clock far ahead were put right.</summary>
    /// <remarks>A prop found run out long after its last count is looked at only once a second, enough to see it run
    /// again once a clock that jumped past its expiry is put right.</remarks>
    public static IEnumerable<Wait> KeepTimedPropsCounted()
    {
        for (var frame = 0L; ; frame++)
        {
            // Each reading of the clock is a call to the native layer, so it is read once, and only for a prop to count.
            long? now = null;
            var state = PerGame<State>.Value;
            foreach (var id in state.TimedIds)
            {
                if ((frame % GameHost.FramesPerSecond == 0 || !state.RanOutUnseen.Contains(id)) && HasCountToKeep(KeysOf(id)))
                    ReadTimedProp(id, now ??= TimeUtil.Now());
            }

            yield return Runtime.Wait.NextFrame;
        }
    }

    private static long GetTimeLimitPropNum(int id, long now)
    {
        var (expiry, leftWhileBehind) = ReadTimedProp(id, now);
        return leftWhileBehind is { } left ? now + left : expiry;
    }

    /// <summary>Lengthens a timed prop by <paramref name="length"/> milliseconds: from its expiry while it runs, else from now.</summary>
    /// <remarks>While the clock is behind the prop's count, the prop may have run out in truth though it reads as running,
    /// so what is granted then is held apart and added once the clock has passed the count, from the expiry or from now,
    /// whichever is later.</remarks>
    private static void GrantTime(int id, long length)
    {
        var keys = KeysOf(id);
        var now = TimeUtil.Now();
        var (expiry, leftWhileBehind) = ReadTimedProp(id, now);
        if (leftWhileBehind != null)
        {
            SaveU.SetLong(keys.Held, HeldTime(keys) + length);
            return;
        }

        // The expiry is read from the save, and one past any real time would wrap the sum round to expired.
        SaveU.SetLong(keys.Expiry, Math.Clamp(expiry, now, TimeUtil.LatestRealTime) + length);
        SaveU.SetLong(keys.CountedAt, now);
    }

    /// <summary>Brings a timed prop's stored values up to the clock, and tells its expiry and what it has left while the clock
    /// is behind its count, which then stands still; null when the clock is not behind it and the stored expiry holds.</summary>
    private static (long Expiry, long? LeftWhileBehind) ReadTimedProp(int id, long now)
    {
        var keys = KeysOf(id);
        var expiry = SaveU.GetLong(keys.Expiry);
        var countedAt = SaveU.GetLong(keys.CountedAt);
        TimeUtil.SinceOpening(countedAt, now, out var reopens);
        if (reopens)
        {
            // A count made while the clock had lost its time tells what was left only beside an expiry of the same clock. Beside
            // a real one, as a prop kept without a count and first counted then has, the difference spans the years between the
            // two clocks, and the expiry itself is what holds.
            if (countedAt >= TimeUtil.EarliestRealTime || expiry < TimeUtil.EarliestRealTime)
                expiry = now + TimeLeft(expiry, countedAt);

            countedAt = now;
            SaveU.SetLong(keys.Expiry, expiry);
            SaveU.SetLong(keys.CountedAt, countedAt);
        }

        var held = HeldTime(keys);
        if (countedAt > now)
            return (expiry, TimeLeft(expiry, countedAt) + held);

        if (held > 0)
        {
            expiry = Math.Clamp(expiry, now, TimeUtil.LatestRealTime) + held;
            SaveU.SetLong(keys.Expiry, expiry);
            SaveU.SetLong(keys.CountedAt, now);
            SaveU.SetLong(keys.Held, 0);
        }
        else if (expiry > now)
        {
            PerGame<State>.Value.RanOutUnseen.Remove(id);

            // A prop granted by a version that kept no count has none, and is counted from now like one that has run a while.
            if (countedAt <= now - RecountEvery)
                SaveU.SetLong(keys.CountedAt, now);
        }
        else if (countedAt < expiry)
        {
            // Seen to run out, it is counted so, and a clock set back behind the last count shows nothing left rather than
            // what it had. One found run out long after its last count, or with none, as a version that kept none left it,
            // ran out while the game was closed, or the clock jumped past its expiry; the jump may be undone, so its count
            // stays, and it is looked at less often until it runs again.
            if (countedAt > 0 && countedAt >= now - 2 * RecountEvery)
                SaveU.SetLong(keys.CountedAt, expiry);
            else
                PerGame<State>.Value.RanOutUnseen.Add(id);
        }

        return (expiry, null);
    }

    /// <summary>Whether a prop still runs as it was last counted, or holds time granted while the clock was behind the count:
    /// told from the save alone, without reading the clock.</summary>
    private static bool HasCountToKeep(TimedKeys keys) => SaveU.GetLong(keys.Expiry) > SaveU.GetLong(keys.CountedAt) || HeldTime(keys) > 0;

    /// <summary>What is left of a timed prop counted at <paramref name="countedAt"/>: both are read from the save, so the
    /// time left is held to real lengths.</summary>
    private static long TimeLeft(long expiry, long countedAt) =>
        expiry > countedAt ? Math.Min(expiry - countedAt, TimeUtil.LatestRealTime) : 0;

    /// <summary>What was granted while the clock was behind the count and is not yet added, held to real lengths.</summary>
    private static long HeldTime(TimedKeys keys) => Math.Clamp(SaveU.GetLong(keys.Held), 0, TimeUtil.LatestRealTime);

    private static TimedKeys KeysOf(int id) => TimedPropKeys.GetOrAdd(id, static id =>
    {
        var expiry = GAMEPEOPCOUTKEY + GAMEPEOPLIMITTKEY + id;

        // The first version that kept a count stamped only grants, under that name.
        return new(expiry, expiry + "_GRANTED", expiry + "_HELD");
    });

    /// <param name="Expiry">When the prop runs out.</param>
    /// <param name="CountedAt">When what it has left was last counted.</param>
    /// <param name="Held">Milliseconds granted while the clock was behind the count, not yet added.</param>
    private readonly record struct TimedKeys(string Expiry, string CountedAt, string Held);
}
