namespace Tumbleway.Game;

/// <summary>Base of the game's procedures: launch, preload, menu, loading, the level, and the doorway between them.</summary>
public abstract class ProcedureBase : Procedure
{
    public const string NextSceneName = "NextSceneName";
    public const string MenuScene = "MenuScene";
    public const string LoadGameRes = "LoadGameRes";
    public const string GameScene = "GameScene";

    /// <summary>Whether the player has yet to see level 1, and so goes straight there.</summary>
    protected static bool IsFirstRun => !GuideMgr.I.GetGuideIsFinsh(-1) && LevelManager.GetCurLevel() == 1;

    /// <summary>Every procedure of the game, the entrance first.</summary>
    public static Procedure[] CreateAll() =>
    [
        new ProcedureLaunch(),
        new ProcedureResourceInit(),
        new ProcedurePreload(),
        new ProcedureMenu(),
        new ProcedureChangeScene(),
        new ProcedureLoadGameRes(),
        new ProcedureGame(),
    ];

    /// <summary>Clears the screen and goes to <see cref="MenuScene"/>, <see cref="LoadGameRes"/> or <see cref="GameScene"/>.</summary>
    protected void ChangeScene(string sceneName)
    {
        Machine.Data[NextSceneName] = ResUtils.GetSceneAsset(sceneName);
        ChangeState<ProcedureChangeScene>();
    }

    /// <summary>
    /// Takes the player home from a level that cannot be played, gives back what its start took, and says why once the
    /// curtain has parted.
    /// </summary>
    protected void ReturnToMenu(string message)
    {
        GameManager.I.GiveBackLevelStart();
        GameResManager.ClearLevelPictures();
        ChangeScene(MenuScene);
        GameUI.I.HideLoading(() => U.TipMsg(message));
    }

    /// <summary>Ends a start that cannot succeed, telling the player which file is to blame.</summary>
    protected static void FailToStart(string problem) =>
        GameHost.Current.Fail(StringUtils.FormatLocalization("Builtin.CannotStart", problem));
}
