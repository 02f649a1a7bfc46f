namespace Tumbleway.Game;

/// <summary>Counts the levels won in a row. Each of the first three wins puts one more helper on the next road.</summary>
public sealed class WinStreakMgr : LocalActivityMgr<WinStreakMgr>
{
    public const int StepCount = 3;

    private const string CURWININDEX = "CURWININDEX";
    private const string CURCACHEWININDEX = "CURCACHEWININDEX";
    private const string ISFIRSTOPEN = "ISFIRSTOPEN";

    public WinStreakMgr()
        : base(SysOpenType.WinStreak) => Init();

    /// <summary>The picture of all that a streak of this length gives.</summary>
    public static string StepPicture(int streak) => $"Textures/Contests/WinStreak/step{Math.Clamp(streak, 1, StepCount)}.svg";

    public static int GetCurWinIndex() => SaveU.GetCount(KeyOf(CURWININDEX));

    /// <summary>The streak that the bar showed last.</summary>
    public static int GetCurCacheWinIndex() => SaveU.GetInt(KeyOf(CURCACHEWININDEX), GetCurWinIndex());

    public static void SetCurCacheWinIndex(int v) => SaveU.SetInt(KeyOf(CURCACHEWININDEX), v);

    public static void LevelWin()
    {
        var streak = GetCurWinIndex();
        SetCurCacheWinIndex(streak);
        SaveU.SetInt(KeyOf(CURWININDEX), streak + 1);
    }

    public static void ResetWinData()
    {
        SetCurCacheWinIndex(0);
        SaveU.SetInt(KeyOf(CURWININDEX), 0);
    }

    /// <summary>Ends the streak of a player who left a level without losing it, by closing the game for one.</summary>
    public static void CheckComboIsNeedReset()
    {
        if (LevelManager.GetCurLevelChallengeCount() > 0 && GetCurWinIndex() > 0)
            ResetWinData();
    }

    /// <summary>True until the bar has played its unlocking.</summary>
    public static bool IsFirstOpen() => !SaveU.GetBool(KeyOf(ISFIRSTOPEN));

    public static void SetIsFirstOpen() => SaveU.SetBool(KeyOf(ISFIRSTOPEN), true);

    public override string GetActivityKey() => "WinStreakActivityKey";

    public override bool ActivityIsValid() => SysOpenMgr.IsOpenBySysType(SysOpenType.WinStreak);

    protected override void OnGameLevelWinEventListener(int level)
    {
        if (ActivityIsValid())
            LevelWin();
    }

    protected override void OnGameLevelFailEventListener(int level)
    {
        if (ActivityIsValid())
            ResetWinData();
    }

    private static string KeyOf(string name) => I.GetActivityKey() + name;
}
