namespace Tumbleway.Game;

/// <summary>The "WeekendTaskConfig" table: the tasks of the six books.</summary>
public sealed class WeekendTaskConfigJson : Table<WeekendTaskConfig>
{
    public override void Check(TableCheck check)
    {
        EventTableRules.Unique(check, configs, row => row.Id, nameof(WeekendTaskConfig.Id));
        for (var book = 1; book <= WeekendTaskMgr.BookCount; book++)
        {
            var freePoints = configs
                .Where(row => row.Handbook == book)
                .Where(row => row.TaskType is not (AchievementTaskType.RewardAds or AchievementTaskType.Recharge))
                .Sum(row => row.Points);
            check.That(
                freePoints >= WeekendTaskMgr.BookPoints,
                $"book {book} must offer {WeekendTaskMgr.BookPoints} points without videos and purchases");
        }
    }
}

/// <summary>One task. <see cref="Text"/> is the dictionary key of its title, in which {0} stands for the amount.</summary>
public sealed class WeekendTaskConfig : ITableRow
{
    public int Id;
    public int Handbook;
    public int Type;
    public int Require;
    public string Text = "";
    public PropConfig[] props = [];

    public AchievementTaskType TaskType => (AchievementTaskType)Type;

    /// <summary>What the task adds to its book.</summary>
    public int Points => props[0].propNum;

    public void Check(RowCheck check)
    {
        check.That(Handbook is >= 1 and <= WeekendTaskMgr.BookCount, nameof(Handbook), $"must be 1 to {WeekendTaskMgr.BookCount}");
        check.That(Type is > 0 and <= (int)AchievementTaskType.Recharge, nameof(Type), "must be a task type");
        check.That(Require >= 0, nameof(Require), "must not be negative");
        EventTableRules.Reward(check, props);
    }
}
