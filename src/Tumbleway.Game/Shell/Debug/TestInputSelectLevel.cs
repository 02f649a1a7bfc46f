namespace Tumbleway.Game;

/// <summary>The debug panel: picks the level and wipes the save. Shown only with the debug tools or a level editor.</summary>
public sealed partial class TestInputSelectLevel : Node
{
    private int? askedLevel;
    private int debugSetLevel;

    public static TestInputSelectLevel I => PerGame<TestInputSelectLevel>.Value;

    /// <summary>The level last entered in the editor's field.</summary>
    public static int DebugSetLevel => I.debugSetLevel;

    public void OnInputEndEvent() => debugSetLevel = Ask(input) ?? debugSetLevel;

    public void SetLevel() => Ask(input2);

    public void ClearDataEvent()
    {
        GameEntry.Setting.RemoveAll();

        // A save without a player id is not taken for this game's, so the wiped save starts with a new one.
        UserMgr.GetUuid();
        U.TipLocalizationMsg("Debug.Cleared");
    }

    // A level editor answers later, so the level becomes the current one only once its file is known to be there.
    protected override void OnFrame(float seconds)
    {
        if (askedLevel is not { } level || (GameManager.I.IsDebugEditorMap && GameEntry.WebRequest.PendingCount > 0))
            return;

        askedLevel = null;
        var hasFile = LevelManager.Instance.LevelIsLoaded(level) || NetLevelMgr.I.IsNetLevelByLevelId(level);
        if (hasFile)
        {
            LevelManager.SetCurLevel(level);
            EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        }

        U.TipMsg(StringUtils.FormatLocalization(hasFile ? "Debug.LevelSet" : "Debug.NoLevel", level));
    }

    private int? Ask(TextInput field)
    {
        if (!int.TryParse(field.Text, out var level))
            return null;

        field.Text = "";
        LevelManager.Instance.Level(level);
        return askedLevel = level;
    }
}
