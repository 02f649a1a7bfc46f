/*
 * Keeps the chapter table and, in the save, a claimed flag for each chapter and one flag for the
 * first opening. Lookups go through FirstOrLast, which relies on the table having a row, as its
 * Check demands.
 */
namespace Tumbleway.Game;

/// <summary>The reward at the end of each chapter.</summary>
public sealed class ChapterMgr : Single<ChapterMgr>
{
    private const string FirstOpenKey = nameof(SysOpenType.Chapter) + "FRISTOPEN";
    public const string ClaimedKey = nameof(SysOpenType.Chapter) + "REWARDID";

    public ChapterRewardConfigJson json = new();

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "ChapterRewardConfig")
            json = Tables.Parse<ChapterRewardConfigJson>(configName, txt);
    }

    /// <summary>The chapter to show: the first that is unclaimed or holds the current level.</summary>
    public ChapterRewardConfig GetCurConfig()
    {
        var level = LevelManager.GetCurLevel();
        // A claimed chapter stays on show until its last level is passed: with levels 1 to 10
        // claimed, level 10 still gives that row and level 11 moves on. Once no row matches, the
        // last is shown.
        return FirstOrLast(row => !IsClaimByConfigId(row.ID) || (row.start <= level && level <= row.End));
    }

    public ChapterRewardConfig GetConfigById(int id) => FirstOrLast(row => row.ID == id);

    public bool IsClaimByConfigId(int id) => SaveU.GetBool(ClaimedKey + id);

    public void ClaimByConfigId(int id) => SaveU.SetBool(ClaimedKey + id, true);

    public bool IsFirstOpen() => !SaveU.GetBool(FirstOpenKey);

    public void SetIsFirstOpen() => SaveU.SetBool(FirstOpenKey, true);

    private ChapterRewardConfig FirstOrLast(Func<ChapterRewardConfig, bool> matches) =>
        json.configs.FirstOrDefault(matches) ?? json.configs[^1];
}
