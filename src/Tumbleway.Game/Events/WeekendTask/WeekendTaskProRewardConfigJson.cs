/*
 * Holds the chest rows and checks them as a table and one by one. The manager picks a book's
 * chests by Stage and compares Task with the book's points.
 */
namespace Tumbleway.Game;

/// <summary>The "WeekendTaskProRewardConfig" table: the chests along each book's point bar.</summary>
public sealed class WeekendTaskProRewardConfigJson : Table<WeekendTaskProRewardConfig>
{
    public override void Check(TableCheck check)
    {
        EventTableRules.Unique(check, configs, row => row.Id, nameof(WeekendTaskProRewardConfig.Id));
        for (var book = 1; book <= WeekendTaskMgr.BookCount; book++)
        {
            var thresholds = configs.Where(row => row.Stage == book).Select(row => row.Task).ToArray();
            // With 18 chests each of the 6 books needs 3. As this holds for every book, no row can
            // have a Stage outside 1 to 6.
            check.That(
                thresholds.Length > 0 && thresholds.Length * WeekendTaskMgr.BookCount == configs.Length,
                "every book must have the same number of chests");
            // Compares in table order, so 20, 60, 60 and 60, 20 both fail; FindReachedBox relies
            // on this to return the lowest chest first.
            check.That(thresholds.SequenceEqual(thresholds.Distinct().Order()), $"the chests of book {book} must rise in Task");
        }
    }
}

/// <summary>A chest of book <see cref="Stage"/> that opens at <see cref="Task"/> points.</summary>
public sealed class WeekendTaskProRewardConfig : ITableRow
{
    public int Id;
    public int Stage;
    public int Box;
    public int Task;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        EventTableRules.Chest(check, Box, nameof(Box));
        check.That(Task is >= 1 and <= WeekendTaskMgr.BookPoints, nameof(Task), $"must be 1 to {WeekendTaskMgr.BookPoints}");
        EventTableRules.Reward(check, props);
    }
}
