/*
 * Counts the player's actions for the task book and turns finished tasks into book points. Task
 * events and colour-ball counts end in the int overload of AddTaskProByType, which keeps one saved
 * counter per task type, shared by the tasks of that type. GetTaskProByType reads progress back
 * for the rows and for sorting, and TaskClaimById marks a task and adds its points to the current
 * book. ResetTaskPro zeroes the counters between books, while claimed marks stay, keyed by task
 * id.
 */
namespace Tumbleway.Game;

public sealed partial class WeekendTaskMgr
{
    internal const string CURTYPETASKPRO = ActivityKey + "CURTYPETASKPRO";
    private const string LASTLEVELID = ActivityKey + "LASTLEVELID";
    private const string LoginTimeKey = ActivityKey + "LOGINTASKTIME";
    private const string TaskClaimedKey = ActivityKey + "TASKSUCCESSSTATUS";
    private const int NoTaskType = -1;

    public void TriggerTaskEventListener(TaskEvent e) => AddTaskProByType(e.type, e.v, e.param);

    public void AddTaskProByType(AchievementTaskType taskType, int v, object? param) => AddTaskProByType((int)taskType, v, param);

    /// <summary>Counts an action. A positive <paramref name="param"/> is a lost level: losing another restarts the count.</summary>
    public void AddTaskProByType(int taskType, int v, object? param)
    {
        if (!IsFeatureOpen)
            return;

        var counted = SaveU.GetInt(CURTYPETASKPRO + taskType);
        // A null or zero param skips this block and simply adds v.
        if (param is int level and > 0)
        {
            // Only SameLevelFail takes a positive param; an action of another type that carries
            // one is not counted.
            if (taskType != (int)AchievementTaskType.SameLevelFail)
                return;

            // Two losses on level 7 count 2; a loss on level 8 then starts from 0 and, with v = 1,
            // saves 1.
            if (level != SaveU.GetInt(LASTLEVELID))
            {
                SaveU.SetInt(LASTLEVELID, level);
                counted = 0;
            }
        }

        SaveU.SetInt(CURTYPETASKPRO + taskType, SaveU.Add(counted, v));
    }

    public void AddTaskBaseColorBall(int colorParam, int v, int param)
    {
        if (v <= 0)
            return;

        var taskType = (BaseColorType)colorParam switch
        {
            BaseColorType.Red => (int)AchievementTaskType.EliminateRedBall,
            BaseColorType.Blue => (int)AchievementTaskType.EliminateBlueBall,
            BaseColorType.Yellow => (int)AchievementTaskType.EliminateYellowBall,
            BaseColorType.Green => (int)AchievementTaskType.EliminateGreenBall,
            BaseColorType.Purple => (int)AchievementTaskType.EliminatePurpleBall,
            _ => NoTaskType,
        };
        // The param passes through the same filter, so colour balls with a positive param add
        // nothing.
        AddTaskProByType(taskType, v, param);
    }

    /// <summary>Counts today's visit, once.</summary>
    public void CheckTaskPro()
    {
        if (!TimeUtil.isSameDay(SaveU.GetLong(LoginTimeKey)))
        {
            AddTaskProByType(AchievementTaskType.LoginTask, 1, null);
            SaveU.SetLong(LoginTimeKey, TimeUtil.GetServerTime());
        }
    }

    /// <summary>
    /// Pet level and finished levels are read live, not from a counter, so ResetTaskPro does not
    /// set them back. A player on level 12 has finished 11.
    /// </summary>
    public int GetTaskProByType(int type) => type switch
    {
        (int)AchievementTaskType.PetUpgrad => PetMgr.I.GetPetLevelById(PetMgr.I.GetCurPetId()),
        (int)AchievementTaskType.FinshLevel => LevelManager.GetCurLevel() - 1,
        _ => SaveU.GetInt(CURTYPETASKPRO + type),
    };

    public float GetTaskProByConfig(WeekendTaskConfig config) => (float)GetTaskProByType(config.Type) / config.Require;

    /// <summary>The current book's tasks: those to claim, then those under way, then the claimed ones.</summary>
    public List<WeekendTaskConfig> GetCurTaskList() =>
    [
        .. taskJson.configs
            .Where(task => task.Handbook == GetCurBookId())
            .OrderBy(task => TaskIsClaimById(task.Id))
            .ThenByDescending(IsTaskClaimable),
    ];

    /// <summary>
    /// An unknown id yields the table's first row, so the table must not be empty.
    /// </summary>
    public WeekendTaskConfig GetTaskById(int id) => Array.Find(taskJson.configs, task => task.Id == id) ?? taskJson.configs[0];

    public bool TaskIsClaimById(int id) => SaveU.GetBool(TaskClaimedKey + id);

    /// <summary>
    /// Callers check TaskIsClaimById first: this method does not, and a second call would add the
    /// points again.
    /// </summary>
    public void TaskClaimById(int id)
    {
        SaveU.SetBool(TaskClaimedKey + id, true);
        SaveU.SetInt(BookPointsKey, SaveU.Add(GetTaskBookPro(), GetTaskById(id).Points));
    }

    private bool IsTaskClaimable(WeekendTaskConfig task) => !TaskIsClaimById(task.Id) && GetTaskProByType(task.Type) >= task.Require;
}
