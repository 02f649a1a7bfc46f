using System.Text.Json;

namespace Tumbleway.LocalServer;

/// <summary>Says from the date alone which activities run. Days are UTC days, so travelling never restarts one.</summary>
public sealed class ActivityCalendar
{
    public const string FileName = "Server/Calendar.json";

    /// <summary>A new record wipes the last one's progress, so this long is left for collecting its reward.</summary>
    private const int RestDays = 2;

    private const int DaysInYear = 365;

    private ActivityCalendar(ScheduledActivity[] activities) => Activities = activities;

    public IReadOnlyList<ScheduledActivity> Activities { get; }

    public ScheduledActivity this[string key] =>
        Find(key) ?? throw new KeyNotFoundException($"{FileName} has no activity \"{key}\".");

    /// <exception cref="InvalidDataException">The text is no calendar; the message names the row and the field.</exception>
    public static ActivityCalendar Parse(string text)
    {
        ScheduledActivity[] rows;
        try
        {
            rows = JsonSerializer.Deserialize<CalendarFile>(text, JsonSerializerOptions.Web)?.Activities
                ?? throw new InvalidDataException($"{FileName}: \"activities\" is missing.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{FileName}: {e.Message}", e);
        }

        for (var i = 0; i < rows.Length; i++)
        {
            if (FaultOf(rows[i], rows[..i]) is { } fault)
                throw new InvalidDataException($"{FileName}, row {i + 1}: {fault}.");
        }

        return new ActivityCalendar(rows);
    }

    public ScheduledActivity? Find(string key) => Activities.FirstOrDefault(activity => activity.Key == key);

    /// <summary>The occurrence of an activity that is open at the given time, if there is one.</summary>
    public ActivityInstance? OpenAt(string key, DateTimeOffset time) =>
        Find(key)?.Latest(time) is { } instance && instance.IsOpenAt(time) ? instance : null;

    /// <summary>The first noon (UTC) from the given time on at which all the named activities are open.</summary>
    public DateTimeOffset FirstDayWith(DateTimeOffset from, params string[] keys)
    {
        var wanted = keys.Select(key => this[key]).ToArray();
        var noon = new DateTimeOffset(from.UtcDateTime.Date, TimeSpan.Zero).AddHours(12);
        for (var day = 0; day <= 2 * DaysInYear; day++)
        {
            var time = noon.AddDays(day);
            if (time >= from && wanted.All(activity => activity.Latest(time).IsOpenAt(time)))
                return time;
        }

        throw new InvalidOperationException($"{string.Join(", ", keys)} never run together.");
    }

    internal ActivityInstance? FindInstance(int instanceId) =>
        Activities.FirstOrDefault(activity => activity.Id == instanceId % ScheduledActivity.IdsPerDay)?.Find(instanceId);

    private static string? FaultOf(ScheduledActivity? row, ScheduledActivity[] earlier)
    {
        if (row == null)
            return "is empty";
        if (row.Id is < 1 or >= ScheduledActivity.IdsPerDay || earlier.Any(other => other.Id == row.Id))
            return $"id must be unique and from 1 to {ScheduledActivity.IdsPerDay - 1}";
        if (string.IsNullOrEmpty(row.Key) || earlier.Any(other => other.Key == row.Key))
            return "key must be unique and not empty";
        if (row.Yearly == row.EveryDays > 0)
            return "needs either everyDays or yearly";
        if (row.EveryDays is < 0 or > DaysInYear)
            return $"everyDays must be at most {DaysInYear}, and not negative";
        if (row.Days < 1 || row.Days > (row.Yearly ? DaysInYear : row.EveryDays) - RestDays)
            return $"days must be positive and leave {RestDays} days before the next opening";
        if (row.Opponents < 0 || (row.Opponents > 0 && row.TopScore < 1))
            return "opponents must not be negative, and need a positive topScore";
        return null;
    }

    private sealed record CalendarFile(ScheduledActivity[]? Activities);
}
