/*
 * Keeps, for each task type, the id of the current task and a progress count in the save, under
 * keys that begin with "Achievement". ParseConfig must have supplied the table before tasks are
 * looked up. Game events enter through the Add methods, which drop them while the feature is
 * closed; GetTaskList turns the saved ids into rows for the dialog; ClaimTaskReward moves a type
 * on to its next task and settles its progress. Finished levels and pet level are read live from
 * their own managers instead of from the saved count.
 */
namespace Tumbleway.Game;

/// <summary>Permanent tasks: the player works on one task of each type, and claiming it leads to the next.</summary>
public sealed class AchievementMgr : Single<AchievementMgr>
{
    /// <summary>
    /// These words are part of the save keys, for example AchievementCURTYPETASKID3 for type 3, so
    /// changing one loses what players have stored under it.
    /// </summary>
    private const string CURTYPETASKID = "CURTYPETASKID";
    internal const string CURTYPETASKPRO = "CURTYPETASKPRO";
    private const string LASTLEVELID = "LASTLEVELID";
    private const string NEWTAG = "NEWTAG";
    private const int NoLevel = -1;

    private readonly List<AchievementConfig> tasklist = [];
    private AchievementConfigJson json = null!;

    public AchievementMgr() => Init();

    public string GetActivityKey() => nameof(SysOpenType.Achievement);

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "AchievementConfig")
            json = Tables.Parse<AchievementConfigJson>(configName, txt);
    }

    public void AddTaskProByType(AchievementTaskType taskType, int v, int param = NoLevel) =>
        AddTaskProByType((int)taskType, v, param);

    /// <summary>Counts progress. A positive <paramref name="param"/> is the level that was lost.</summary>
    public void AddTaskProByType(int taskType, int v, int param = NoLevel)
    {
        if (!SysOpenMgr.IsOpenBySysType(SysOpenType.Achievement))
            return;

        // The default of -1 lands here and simply adds. A positive level counts only for
        // SameLevelFail; with another type the call changes nothing.
        if (param <= 0)
        {
            SetProgress(taskType, SaveU.Add(GetTaskProByType(taskType), v));
        }
        else if (taskType == (int)AchievementTaskType.SameLevelFail)
        {
            // Compare before saving the new level, or each loss would look like a repeat. Losing
            // levels 12, 12 and 15 with v = 1 gives progress 1, 2 and then 1 again.
            var isSameLevel = SaveU.GetInt(KeyOf(LASTLEVELID)) == param;
            SaveU.SetInt(KeyOf(LASTLEVELID), param);
            SetProgress(taskType, isSameLevel ? SaveU.Add(GetTaskProByType(taskType), v) : v);
        }
    }

    public void AddTaskBaseColorBall(int colorParam, int v, int param = NoLevel)
    {
        var type = (BaseColorType)colorParam switch
        {
            BaseColorType.Red => AchievementTaskType.EliminateRedBall,
            BaseColorType.Blue => AchievementTaskType.EliminateBlueBall,
            BaseColorType.Yellow => AchievementTaskType.EliminateYellowBall,
            BaseColorType.Green => AchievementTaskType.EliminateGreenBall,
            BaseColorType.Purple => AchievementTaskType.EliminatePurpleBall,
            _ => AchievementTaskType.None,
        };
        if (v > 0 && type != AchievementTaskType.None)
            AddTaskProByType(type, v, param);
    }

    public int GetTaskProByType(AchievementTaskType type) => GetTaskProByType((int)type);

    /// <summary>
    /// Being on level 21 means 20 finished. The pet task follows the pet selected now, so switching
    /// pets can change its progress. What SetProgress stores for these two types is not read here.
    /// </summary>
    public int GetTaskProByType(int type) => type switch
    {
        (int)AchievementTaskType.FinshLevel => LevelManager.GetCurLevel() - 1,
        (int)AchievementTaskType.PetUpgrad => PetMgr.I.GetPetLevelById(PetMgr.I.GetCurPetId()),
        _ => SaveU.GetInt(KeyOf(CURTYPETASKPRO + type)),
    };

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75. Surplus progress gives more than 1, which
    /// sorts such tasks first in the dialog.
    /// </summary>
    public float GetTaskProByConfig(AchievementConfig config) => (float)GetTaskProByType(config.Type) / config.Require;

    /// <summary>
    /// The first row of a type starts its chain. An unknown type falls back to the table's first
    /// row, which the table check guarantees to exist.
    /// </summary>
    public AchievementConfig GetTaskConfigByType(int type) => Array.Find(json.configs, row => row.Type == type) ?? json.configs[0];

    public AchievementConfig GetTaskById(int id) => Array.Find(json.configs, row => row.ID == id) ?? json.configs[0];

    public int GetTaskIdByType(int type)
    {
        var key = KeyOf(CURTYPETASKID + type);
        // An id of 0 means that no task is stored, either because the type is new or because the
        // last task's Next was 0. Both cases start the chain at its first row, which is why a
        // row's own id must not be 0.
        if (SaveU.GetInt(key) == 0)
            SaveU.SetInt(key, GetTaskConfigByType(type).ID);

        return SaveU.GetInt(key);
    }

    /// <summary>The current task of each type, in the order in which the table first names the types.</summary>
    public List<AchievementConfig> GetTaskList(bool isReset)
    {
        // The cached list goes stale after a claim, so callers then pass true. The same list
        // object is cleared and refilled each time, so a result kept from an earlier call changes
        // too.
        if (isReset || tasklist.Count == 0)
        {
            tasklist.Clear();
            tasklist.AddRange(json.configs.Select(row => row.Type).Distinct().Select(GetTaskIdByType).Select(GetTaskById));
        }

        return tasklist;
    }

    public void SetNewTypeTaskId(AchievementConfig config) => SaveU.SetInt(KeyOf(CURTYPETASKID + config.Type), config.Next);

    /// <summary>Moves the task's type on to its next task. The caller gives the reward.</summary>
    public void ClaimTaskReward(int taskId)
    {
        var task = GetTaskById(taskId);
        SetNewTypeTaskId(task);

        // This is a range over enum values, so their order matters. Types inside it keep the
        // surplus: 130 towards a requirement of 100 leaves 30. The others restart at 0, except
        // that finished levels and pet level are read live and stay as they are, so there the next
        // task has to ask for more.
        var surplusCarriesOver = task.Type is >= (int)AchievementTaskType.EliminateRedBall and <= (int)AchievementTaskType.CollectStar;
        if (surplusCarriesOver)
            AddTaskProByType(task.Type, -task.Require);
        else
            SetProgress(task.Type, 0);
    }

    public bool IsNewTagShow() => !SaveU.GetBool(KeyOf(NEWTAG));

    public void ClickNewTagShow() => SaveU.SetBool(KeyOf(NEWTAG), true);

    protected override void OnGameLevelFailEventListener(int level) => AddTaskProByType(AchievementTaskType.SameLevelFail, 1, level);

    private string KeyOf(string word) => GetActivityKey() + word;

    private void SetProgress(int type, int progress) => SaveU.SetInt(KeyOf(CURTYPETASKPRO + type), progress);
}
