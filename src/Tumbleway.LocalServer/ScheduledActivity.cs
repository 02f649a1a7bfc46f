namespace Tumbleway.LocalServer;

/// <summary>A row of the calendar: an activity that opens at midnight UTC, every so many days or once a year.</summary>
public sealed record ScheduledActivity
{
    /// <summary>An instance id is its opening day followed by the two digits of the row's id.</summary>
    internal const int IdsPerDay = 100;

    private static readonly int UnixEpochDay = DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

    public required int Id { get; init; }

    /// <summary>The name under which the game asks for the activity.</summary>
    public required string Key { get; init; }

    /// <summary>The opening day of occurrence number 1. The rhythm also runs backwards from it.</summary>
    public required DateOnly First { get; init; }

    public required int Days { get; init; }

    public int EveryDays { get; init; }

    public bool Yearly { get; init; }

    /// <summary>How many generated players share the rank list; 0 for an activity without one.</summary>
    public int Opponents { get; init; }

    /// <summary>The most that an opponent has scored by the end.</summary>
    public int TopScore { get; init; }

    /// <summary>The last occurrence to have opened by the given time. It may have ended since.</summary>
    public ActivityInstance Latest(DateTimeOffset time) => Occurrence(LatestIndex(time));

    /// <summary>The first occurrence to open after the given time.</summary>
    public ActivityInstance Next(DateTimeOffset time) => Occurrence(LatestIndex(time) + 1);

    internal ActivityInstance? Find(int instanceId)
    {
        var day = (long)UnixEpochDay + instanceId / IdsPerDay;
        if (instanceId <= 0 || day >= DateOnly.MaxValue.AddYears(-2).DayNumber)
            return null;

        var instance = Latest(Midnight(DateOnly.FromDayNumber((int)day)));
        return instance.Id == instanceId ? instance : null;
    }

    private int LatestIndex(DateTimeOffset time)
    {
        var today = DateOnly.FromDateTime(time.UtcDateTime);
        var index = Yearly ? today.Year - First.Year : (today.DayNumber - First.DayNumber) / EveryDays;
        return OpeningDay(index) <= today ? index : index - 1;
    }

    private DateOnly OpeningDay(int index) => Yearly ? First.AddYears(index) : First.AddDays(index * EveryDays);

    private ActivityInstance Occurrence(int index)
    {
        var day = OpeningDay(index);
        var id = (day.DayNumber - UnixEpochDay) * IdsPerDay + Id;
        return new ActivityInstance(this, id, Math.Max(1, index + 1), Midnight(day), Midnight(day.AddDays(Days)));
    }

    private static DateTimeOffset Midnight(DateOnly day) => new(day, TimeOnly.MinValue, TimeSpan.Zero);
}
