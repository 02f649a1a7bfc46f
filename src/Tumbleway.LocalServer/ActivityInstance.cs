namespace Tumbleway.LocalServer;

/// <summary>One occurrence of a scheduled activity.</summary>
/// <param name="Id">Unique among all occurrences of all activities.</param>
/// <param name="Number">Counts this activity's occurrences from 1.</param>
public sealed record ActivityInstance(ScheduledActivity Activity, int Id, int Number, DateTimeOffset Opens, DateTimeOffset Ends)
{
    public bool IsOpenAt(DateTimeOffset time) => Opens <= time && time < Ends;
}
