namespace Tumbleway.Tools;

// From a running level to the dialogs that follow its loss.
public sealed partial class TestGame
{
    /// <summary>Runs the chain into its hole and plays until the revive is offered, closing a gift that comes before it.</summary>
    public DialogLevelReviveFrom FailLevel()
    {
        RunChainIntoHole();
        while (!IsOpen<DialogLevelReviveFrom>())
        {
            RunUntil(() => IsOpen<DialogLevelReviveFrom>() || FindButton("btnClose") != null);
            if (!IsOpen<DialogLevelReviveFrom>())
                Tap("btnClose");
        }

        return WaitFor<DialogLevelReviveFrom>();
    }

    /// <summary>Closes the revive dialog, and plays until the confirmation has come to rest.</summary>
    public ReviveQuitConfirm DeclineRevive()
    {
        Tap("btnClose");
        var confirmation = WaitFor<ReviveQuitConfirm>();
        Run(0.7f);
        return confirmation;
    }

    /// <summary>Fails the level, gives up, and plays until the level is offered again.</summary>
    public DialogLevelStartFrom LoseLevel()
    {
        FailLevel();
        DeclineRevive();
        Tap("QuitBtn");
        return WaitFor<DialogLevelStartFrom>();
    }

    /// <summary>Opens the level-start dialog of the current main level, as the home page's start button does.</summary>
    public DialogLevelStartFrom OpenLevelStart() => Open<DialogLevelStartFrom>(
        UIFromEnum.DialogLevelStartFrom, new LevelStartConfig(TypeLevel.MainLevel, LevelManager.GetCurLevel(), false));

    /// <summary>Presses the level-start dialog's button and plays until the first shot can be fired.</summary>
    public void StartLevel()
    {
        var before = Play.levelData;
        Tap("StartBtn");
        RunUntil(() => Play.levelData != before && Play.isStart, 40);
    }
}
