namespace Tumbleway.Game;

/// <summary>The game's clock, in milliseconds since 1970 UTC and corrected by the server, and its countdown formats.</summary>
public static class TimeUtil
{
    public const long MIN_TIME = 60_000;
    public const long HOUR_TIME = 60 * MIN_TIME;
    public const long DAY_TIME = 24 * HOUR_TIME;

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

    public static void SetServerTime(long time)
    {
        if (time < 1)
            return;

        S.serverTime = time;
        S.c1 = GetSDKTimetamp();
    }

    public static long GetServerTime() => S.serverTime + (GetSDKTimetamp() - S.c1);

    public static long Now() => GetServerTime();

    /// <summary>The local date and time of an instant, by the zone's offset at that instant.</summary>
    public static DateTime TimeSpanToDateTime(long timeStamp)
    {
        // Times come from the server and the save, so one may lie outside the calendar.
        var inRange = Math.Clamp(timeStamp, -DAY_TIME, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        return TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(inRange), Clock.LocalTimeZone).DateTime;
    }

    public static bool isSameDay(long time1, long time2) => TimeSpanToDateTime(time1).Date == TimeSpanToDateTime(time2).Date;

    /// <summary>Whether something stamped at this time was done today.</summary>
    /// <remarks>A stamp later than now was made before the clock went back, and counts as today's, or each
    /// correction across midnight would offer the day's claims again.</remarks>
    public static bool isSameDay(long time1) => GetServerTime() is var now && (time1 > now || isSameDay(time1, now));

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

    private sealed class State
    {
        public long serverTime;

        /// <summary>The native clock's reading when <see cref="serverTime"/> was set.</summary>
        public long c1;

        public bool IsNetTimeOk;
    }
}
