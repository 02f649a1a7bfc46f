/*
 * Holds the key count and the claimed boxes in the save, under names that begin with
 * GetActivityKey, so each event keeps its own progress. A subclass hands its parsed table to
 * KeepTable, which turns each box's step into a running total; the other methods compare the key
 * count with those totals. A box can be claimed once it is reached, and stays claimed until
 * ResetActivityData.
 */
namespace Tumbleway.Game;

/// <summary>What the key-box events share: won levels earn keys, and each box opens at a running total of keys.</summary>
public abstract class KeyBoxMgr : BaseActivityMgr
{
    internal const string ACTIVITYPROKEY = "ACTIVITYPROKEY";
    private const string ACTIVITYBOXREWARDKEY = "ACTIVITYBOXREWARDKEY";

    public TimeBoxJson json = new();

    public override bool IsLocalActivity() => false;

    /// <summary>
    /// Clears claims by walking the current table, so the table must be loaded first: a box that is
    /// not in it keeps its claim.
    /// </summary>
    public override void ResetActivityData()
    {
        SaveU.SetInt(GetActivityKey() + ACTIVITYPROKEY, 0);
        foreach (var box in json.configs)
            SaveU.SetBool(ClaimKey(box.Id), false);
    }

    public TimeBoxConfig[] GetBoxConfigs() => json.configs;

    /// <summary>The keys collected.</summary>
    public int GetPro() => SaveU.GetInt(GetActivityKey() + ACTIVITYPROKEY);

    public void AddPro(int v) => SaveU.SetInt(GetActivityKey() + ACTIVITYPROKEY, SaveU.Add(GetPro(), v));

    public bool IsFetchBoxReward(int boxId) => SaveU.GetBool(ClaimKey(boxId));

    /// <summary>
    /// Only records the claim; handing over the props is left to the caller.
    /// </summary>
    public void SetFetchBoxReward(int boxId) => SaveU.SetBool(ClaimKey(boxId), true);

    /// <summary>The first box that is reached and not yet claimed.</summary>
    public TimeBoxConfig? GetCurFectRewardBox() =>
        Array.Find(json.configs, box => GetPro() >= box.Task && !IsFetchBoxReward(box.Id));

    public bool CheckExistRewardBox() => GetCurFectRewardBox() != null;

    public bool IsHaveBoxReward() => CheckExistRewardBox();

    /// <summary>
    /// Also true for an empty table.
    /// </summary>
    public bool AllSuccess() => json.configs.All(box => IsFetchBoxReward(box.Id));

    /// <summary>
    /// Changes the rows in place, so a table may pass through here only once; a second pass would
    /// add up the totals again.
    /// </summary>
    protected void KeepTable(TimeBoxJson table)
    {
        json = table;
        var total = 0;
        foreach (var box in table.configs)
        {
            // Steps of 5, 10 and 15 keys become totals of 5, 15 and 30.
            total += box.Task;
            box.Task = total;
        }
    }

    private string ClaimKey(int boxId) => GetActivityKey() + ACTIVITYBOXREWARDKEY + boxId;
}
