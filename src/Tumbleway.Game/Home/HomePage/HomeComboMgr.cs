namespace Tumbleway.Game;

/// <summary>Counts the levels won in a row, from the moment it is first used.</summary>
public sealed class HomeComboMgr : Single<HomeComboMgr>
{
    private const string CountKey = nameof(SysOpenType.Combo) + "COMBOCOUNT";

    public HomeComboMgr() => Init();

    public string GetActivityKey() => nameof(SysOpenType.Combo);

    public bool IsOpen() => SysOpenMgr.IsOpenBySysType(SysOpenType.Combo);

    public int GetCurComboCount() => SaveU.GetInt(CountKey);

    public void AddCurComboCount() => SaveU.SetInt(CountKey, GetCurComboCount() + 1);

    public void ResetCurComboCount() => SaveU.SetInt(CountKey, 0);

    /// <summary>An attempt that was left unfinished breaks the run too.</summary>
    public void CheckComboIsNeedReset()
    {
        if (LevelManager.GetCurLevelChallengeCount() > 0 && GetCurComboCount() > 0)
            ResetCurComboCount();
    }

    protected override void OnGameLevelWinEventListener(int level)
    {
        if (IsOpen())
            AddCurComboCount();
    }

    protected override void OnGameLevelFailEventListener(int level)
    {
        if (IsOpen())
            ResetCurComboCount();
    }
}
