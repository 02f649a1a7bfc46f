namespace Tumbleway.Game;

/// <summary>Pearl collection: won levels give pearls, whose total opens chests and which pay for a chain of tasks.</summary>
public sealed class CollectPearlsMgr : BaseActivityMgr
{
    internal const string PEARLSCOUNTKEY = "PEARLSCOUNTKEY";
    internal const string PEARLSTASKCOUNTKEY = "PEARLSTASKCOUNTKEY";
    private const string DEFAULTTASKID = "DEFAULTTASKID";
    private const string BoxKey = "COLLECTPEARLSPROREWARD";
    private const string InvitedKey = "ACTIVITYBOXOPENHINTKEY";
    private const string OpenedKey = "ACTIVITYBOXOPENFRISTHINTKEY";

    private CollectPearlsJson json = new();
    private CollectPearlsTaskJson taskJson = new();

    public static CollectPearlsMgr I => PerGame<CollectPearlsMgr>.Value;

    public override string GetActivityKey() => GetSysOpenType().ToString();

    public override SysOpenType GetSysOpenType() => SysOpenType.CollectPearls;

    public override NetActivityType GetNetActivityKey() => NetActivityType.CollectPearls;

    public override bool IsLocalActivity() => false;

    public override bool ActivityIsValid() => !IsAllSuccessTask() && base.ActivityIsValid();

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "CollectPearlsConfig")
            json = Tables.Parse<CollectPearlsJson>(configName, txt);
        else if (configName == "CollectPearlsTaskConfig")
            taskJson = Tables.Parse<CollectPearlsTaskJson>(configName, txt);
    }

    public override void ResetActivityData()
    {
        foreach (var box in json.configs)
            SaveU.SetBool(KeyOf(BoxKey + box.Id), false);
        SaveU.SetInt(KeyOf(PEARLSCOUNTKEY), 0);
        SaveU.SetInt(KeyOf(DEFAULTTASKID), 0);
        SaveU.SetInt(KeyOf(PEARLSTASKCOUNTKEY), 0);
        SaveU.SetBool(KeyOf(InvitedKey), false);
        SaveU.SetBool(KeyOf(OpenedKey), false);
    }

    public override bool GetIsOpenHint() => SaveU.GetBool(KeyOf(InvitedKey));

    public override void SetOpenHint() => SaveU.SetBool(KeyOf(InvitedKey), true);

    /// <summary>Draws the pearls for a level won with this many stars, credits them, and says how many they were.</summary>
    public int CollectForWin(int stars)
    {
        var pearls = stars switch
        {
            >= 3 => RandomUtils.RanInt(4, 7),
            2 => RandomUtils.RanInt(2, 5),
            _ => RandomUtils.RanInt(1, 3),
        };
        AddPearlsCount(pearls);
        AddPearlsTaskCount(pearls);
        SetWinCacheRewardCount(pearls);
        return pearls;
    }

    /// <summary>All the pearls of this event.</summary>
    public int GetPearlsCount() => SaveU.GetInt(KeyOf(PEARLSCOUNTKEY));

    public void AddPearlsCount(int count) => SaveU.SetInt(KeyOf(PEARLSCOUNTKEY), SaveU.Add(GetPearlsCount(), count));

    /// <summary>The pearls not yet spent on tasks.</summary>
    public int GetPearlsTaskCount() => SaveU.GetInt(KeyOf(PEARLSTASKCOUNTKEY));

    public void AddPearlsTaskCount(int count) => SaveU.SetInt(KeyOf(PEARLSTASKCOUNTKEY), SaveU.Add(GetPearlsTaskCount(), count));

    /// <summary>The index of the current task.</summary>
    public int GetTaskId() => SaveU.GetCount(KeyOf(DEFAULTTASKID));

    public CollectPearlsTaskConfig GetCurTaskConfig() => taskJson.configs[Math.Min(GetTaskId(), taskJson.configs.Length - 1)];

    public bool CanClaimTask() => GetPearlsTaskCount() >= GetCurTaskConfig().Require;

    /// <summary>Pays for the current task and moves on to the next.</summary>
    public void AddTaskId()
    {
        AddPearlsTaskCount(-GetCurTaskConfig().Require);
        SaveU.SetInt(KeyOf(DEFAULTTASKID), GetTaskId() + 1);
    }

    public bool IsAllSuccessTask() => GetTaskId() >= taskJson.configs.Length;

    public CollectPearlsConfig[] GetCollectPearlsConfigList() => json.configs;

    /// <summary>The first chest that the total has reached and that is still shut.</summary>
    public CollectPearlsConfig? GetDueBox() =>
        json.configs.FirstOrDefault(box => box.Require <= GetPearlsCount() && !IsFectProRewardById(box.Id));

    public bool IsShowReddot() => GetDueBox() != null || CanClaimTask();

    public bool IsFectProRewardById(int id) => SaveU.GetBool(KeyOf(BoxKey + id));

    public void FectProRewardById(int id) => SaveU.SetBool(KeyOf(BoxKey + id), true);

    /// <summary>Whether the dialog has been opened in this event.</summary>
    public bool GetIsFirstOpen() => SaveU.GetBool(KeyOf(OpenedKey));

    public void SetFirstOpen() => SaveU.SetBool(KeyOf(OpenedKey), true);
}
