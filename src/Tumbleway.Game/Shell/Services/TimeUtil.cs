namespace Tumbleway.Game;

/// <summary>The game's clock, in milliseconds since 1970 UTC and corrected by the server, and its countdown formats.</summary>
public static class TimeUtil
{
    public const long MIN_TIME = 60_000;
    public const long HOUR_TIME = 60 * MIN_TIME;
    public const long DAY_TIME = 24 * HOUR_TIME;

    /// <summary>The earliest time the clock tells: a device that has lost its time may be before 1970 (local midnight
    /// of its first day, east of UTC), and a stamp of 0 reads as never, so nothing done then could be told from undone.</summary>
    public const long EarliestTime = 1;

    /// <summary>The earliest time taken as real: 2026-01-01 00:00 UTC, before this game was first released.</summary>
    /// <remarks>A clock that reads earlier has lost its time, as a device does that starts at the first day of 2000 or of
    /// 1970 until it is set, and a server's "now" earlier is no time at all.</remarks>
    public const long EarliestRealTime = 1_767_225_600_000;

    /// <summary>The latest time taken as real: 3000-01-01 00:00 UTC.</summary>
    /// <remarks>A server's "now" past it is not a time, and every sum of the clock stays far from overflowing below it.</remarks>
    public const long LatestRealTime = 32_503_680_000_000;

    /// <summary>How far past now a stamp of something done is still taken as written: by a clock since set back, a day or
    /// across midnight at most.</summary>
    public const long StampLeeway = DAY_TIME;

    /// <summary>How far past now the opening of a period, or the count of a timed prop, is still believed: by a clock since
    /// set back by as much as a month, longer than the longest period, the pass's 30 days.</summary>
    public const long OpeningLeeway = 31 * DAY_TIME;

    /// <summary>How long ago something never done, or stamped by a clock that was far ahead, counts as done: longer than any wait.</summary>
    public const long LongAgo = LatestRealTime;

    /// <summary>Whether a server answer has carried the time in this run.</summary>
    public static bool IsNetTimeOk
    {
        get => S.IsNetTimeOk;
        set => S.IsNetTimeOk = value;
    }

    private static State S => PerGame<State>.Value;

    private static TimeProvider Clock => GameHost.Current.Clock;

    /// <summary>The device's clock, which the player can change.</summary>
    public static long GetNow() => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The native clock. Only differences between its readings mean anything.</summary>
    public static long GetSDKTimetamp() => SDKOrbix.I.GetSysTimetamp();

    /// <summary>Takes a server's time as now, unless it is not a real time, when the clock stays as it was. Tells whether it
    /// was taken.</summary>
    public static bool SetServerTime(long time)
    {
        if (time is < EarliestRealTime or > LatestRealTime)
            return false;

        Keep(time);
        return true;
    }

    /// <summary>Takes the device's clock as now, however wrong, held to the times the clock tells: the game has no other
    /// until a server tells it.</summary>
    public static void SetDeviceTime() => Keep(Math.Clamp(GetNow(), EarliestTime, LatestRealTime));

    /// <summary>The time as last set, moved on by the native clock since.</summary>
    /// <remarks>The native clock is outside input too, so the sum is taken wide and held to real times.</remarks>
    public static long GetServerTime() =>
        (long)Int128.Clamp((Int128)S.serverTime + GetSDKTimetamp() - S.c1, EarliestTime, LatestRealTime);

    public static long Now() => GetServerTime();

    private static void Keep(long time)
    {
        S.serverTime = time;
        S.c1 = GetSDKTimetamp();
    }

    /// <summary>The local date and time of an instant, by the zone's offset at that instant.</summary>
    public static DateTime TimeSpanToDateTime(long timeStamp)
    {
        // Times come from the server and the save, so one may lie outside the calendar.
        var inRange = Math.Clamp(timeStamp, -DAY_TIME, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        return TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(inRange), Clock.LocalTimeZone).DateTime;
    }

    public static bool isSameDay(long time1, long time2) => TimeSpanToDateTime(time1).Date == TimeSpanToDateTime(time2).Date;

    /// <summary>Whether something stamped at this time was done today.</summary>
    /// <remarks>A stamp a little later than now was made before the clock went back, and counts as today's, or each
    /// correction across midnight would offer the day's claims again.</remarks>
    public static bool isSameDay(long time1) =>
        GetServerTime() is var now && ReadStamp(time1, now) == StampReading.Believed && (time1 > now || isSameDay(time1, now));

    /// <summary>Milliseconds since something stamped at this time was done; <see cref="LongAgo"/> when the stamp
    /// tells nothing, and below 0 when it lies a little ahead of a clock set back.</summary>
    public static long SinceStamp(long stamp) =>
        GetServerTime() is var now && ReadStamp(stamp, now) == StampReading.Believed ? now - stamp : LongAgo;

    /// <summary>Milliseconds since a period that the player holds or plays in began at this stored opening; <see cref="LongAgo"/>
    /// when it never began.</summary>
    /// <remarks>
    /// A period opens at the time it is stamped with, so an opening later than now was stamped by a clock that ran ahead,
    /// or the clock has been set back since; the game cannot tell which. Believing the opening costs the player nothing:
    /// the period reads as just begun while the clock is behind it, showing no more than its own length, and nothing is
    /// stored, so once the clock is right it ends at its real end, and a clock that ran ahead only lets it stand at its
    /// start a while. So it is believed up to <see cref="OpeningLeeway"/> ahead, and however far ahead while the clock reads
    /// before <see cref="EarliestRealTime"/>, when it has lost its time. Further ahead of a real time, only a clock that ran
    /// ahead could have stamped it, and believing it would hold the period at its start, and the next one off, until that
    /// date. An opening before <see cref="EarliestRealTime"/> was stamped by a clock that had lost its time, and would end
    /// the period once the clock is right. Either way the period begins now instead: <paramref name="reopen"/> stores now as
    /// its opening, from which it runs its own length once, with what was bought and earned in it, and this tells 0.
    /// </remarks>
    public static long SinceOpening(long opening, Action<long> reopen)
    {
        var now = GetServerTime();
        var since = SinceOpening(opening, now, out var reopens);
        if (reopens)
            reopen(now);

        return since;
    }

    /// <summary>Milliseconds since a period began at this stored opening, as <see cref="SinceOpening(long, Action{long})"/>
    /// tells, against a reading of the clock that the caller has made, for one that moves what it keeps beside the opening
    /// itself: <paramref name="reopens"/> tells that the opening moves to <paramref name="now"/>.</summary>
    public static long SinceOpening(long opening, long now, out bool reopens)
    {
        reopens = false;
        switch (ReadOpening(opening, now))
        {
            case StampReading.Never:
                return LongAgo;
            case StampReading.Believed:
                return Math.Max(0, now - opening);
            default:
                reopens = true;
                return 0;
        }
    }

    /// <summary>Milliseconds since a period began at the opening stored alone under <paramref name="key"/>, read as
    /// <see cref="SinceOpening(long, Action{long})"/> tells.</summary>
    public static long SinceOpening(string key) => SinceOpening(SaveU.GetLong(key), now => SaveU.SetLong(key, now));

    /// <summary>What a stored stamp of when something was done tells, read against now.</summary>
    /// <remarks>Stamps are kept across runs, and so outlive a clock set wrong: one more than <see cref="StampLeeway"/>
    /// ahead of now was written by a clock far ahead, and believing it would lock what it stamps until that date.</remarks>
    private static StampReading ReadStamp(long stamp, long now) => stamp switch
    {
        <= 0 => StampReading.Never,
        _ when stamp - now > StampLeeway => StampReading.FromWrongClock,
        _ => StampReading.Believed,
    };

    /// <summary>What a stored opening of a period, or a timed prop's count, tells, read against now, as
    /// <see cref="SinceOpening(long, Action{long})"/> has it.</summary>
    private static StampReading ReadOpening(long opening, long now) => opening switch
    {
        <= 0 => StampReading.Never,
        _ when now < EarliestRealTime => StampReading.Believed,
        _ when opening < EarliestRealTime || opening - now > OpeningLeeway => StampReading.FromWrongClock,
        _ => StampReading.Believed,
    };

    /// <summary>Milliseconds that a wait the player waits for, such as the next life or a video's cool-down, has run since
    /// its start, stamped under <paramref name="key"/>; <see cref="LongAgo"/> when it was never started.</summary>
    /// <remarks>Unlike an opening, a start later than now is never believed. It was stamped before the clock went back, by
    /// however much, or by a clock that ran ahead: counting from it would make the wait longer than itself, by up to the
    /// whole step back, and reading it as long ago would give at once what was just taken. So the wait starts again now,
    /// and the start is stored as now: it then runs its own length and no more, and a clock set ahead again later counts
    /// only from here. A clock set back and then put right may so shorten a wait, never lengthen it.</remarks>
    public static long SinceWaitStart(string key)
    {
        var start = SaveU.GetLong(key);
        if (start <= 0)
            return LongAgo;

        var now = GetServerTime();
        if (start <= now)
            return now - start;

        SaveU.SetLong(key, now);
        return 0;
    }

    /// <summary>Milliseconds until the device's next midnight.</summary>
    public static long GetNextDayTimeOffset() => DAY_TIME - (long)TimeSpanToDateTime(GetNow()).TimeOfDay.TotalMilliseconds;

    /// <summary>The start of the coming Saturday (today, on a Saturday) as a clock eight hours ahead of UTC has it.</summary>
    public static long GetSaturdayByTime()
    {
        var today = TimeSpanToDateTime(GetNow()).Date;
        var saturday = today.AddDays(DayOfWeek.Saturday - today.DayOfWeek);
        return (long)(saturday - DateTime.UnixEpoch).TotalMilliseconds - 8 * HOUR_TIME;
    }

    /// <summary>Minutes as "45m", "1h" or "1h30m".</summary>
    public static string TimeStringToDHM(int time) => time switch
    {
        < 60 => $"{time}m",
        _ when time % 60 == 0 => $"{time / 60}h",
        _ => $"{time / 60}h{time % 60}m",
    };

    /// <summary>Milliseconds as "1D:2H", "01:02:03" or "02:03".</summary>
    public static string TimeStringDHMS_3(long time) => time switch
    {
        >= DAY_TIME => DaysAndHours(time),
        >= HOUR_TIME => $"{time / HOUR_TIME:00}:{TimeStringMSLong(time % HOUR_TIME)}",
        _ => TimeStringMSLong(time),
    };

    /// <summary>Milliseconds as "1D:2H", "1H:2M" or "2M:3s".</summary>
    public static string TimeStringDHMS_2(long time) => time switch
    {
        >= DAY_TIME => DaysAndHours(time),
        >= HOUR_TIME => $"{time / HOUR_TIME}H:{time / MIN_TIME % 60}M",
        _ => $"{time / MIN_TIME}M:{time / 1000 % 60}s",
    };

    /// <summary>Seconds as "01:05".</summary>
    public static string TimeStringMS(int time) => TimeStringMSLong(time * 1000L);

    /// <summary>Milliseconds as "01:05".</summary>
    public static string TimeStringMSLong(long time) => $"{time / MIN_TIME:00}:{time / 1000 % 60:00}";

    private static string DaysAndHours(long time) => $"{time / DAY_TIME}D:{time / HOUR_TIME % 24}H";

    /// <summary>What a stored stamp tells.</summary>
    private enum StampReading
    {
        /// <summary>Nothing stamped yet: 0, as a key never written reads.</summary>
        Never,

        /// <summary>A time to count from.</summary>
        Believed,

        /// <summary>Written by a clock far ahead of the time as it now runs, or one that had lost its time: something done
        /// on a day gone by, or a period whose opening is moved to now.</summary>
        FromWrongClock,
    }

    private sealed class State
    {
        public long serverTime;

        /// <summary>The native clock's reading when <see cref="serverTime"/> was set.</summary>
        public long c1;

        public bool IsNetTimeOk;
    }
}
