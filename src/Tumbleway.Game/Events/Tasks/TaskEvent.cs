namespace Tumbleway.Game;

/// <summary>The player did something that a task may count.</summary>
public sealed class TaskEvent(AchievementTaskType type, int v, object? param = null) : GameEvent
{
    public readonly AchievementTaskType type = type;

    /// <summary>The amount to add: 1 for a single action, a number of stars, or a price in cents.</summary>
    public readonly int v = v;

    /// <summary>The lost level's number for <see cref="AchievementTaskType.SameLevelFail"/>, otherwise null.</summary>
    public readonly object? param = param;

    public TaskEvent(int type, int v) : this(GetTaskTypeById(type), v)
    {
    }

    /// <summary>Counts an action for both the achievements and the weekend task book.</summary>
    /// <remarks>
    /// The book hears of it at once: some sites count from an animation's end, after the frame's events are delivered, and a
    /// game killed before the next frame would keep the action, such as a settled win, without the book's count of it.
    /// </remarks>
    public static void Count(AchievementTaskType type, int v = 1)
    {
        AchievementMgr.I.AddTaskProByType(type, v);
        EventMgr.NowDispatchEvent(new TaskEvent(type, v));
    }

    /// <summary>The type with this number; an unknown number counts as a sign-in.</summary>
    public static AchievementTaskType GetTaskTypeById(int id) =>
        Enum.GetValues<AchievementTaskType>().FirstOrDefault(known => (int)known == id, AchievementTaskType.Sign);

    public new AchievementTaskType GetType() => type;

    public int GetTaskV() => v;

    public object? GetTaskParam() => param;
}
