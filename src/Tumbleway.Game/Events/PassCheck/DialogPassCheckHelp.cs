/*
 * Lays out the season pass's rules as three illustrated steps, where closing only shuts the form
 * and the play button goes on to the start-level dialog.
 */
namespace Tumbleway.Game;

/// <summary>How the season pass works.</summary>
[FormAsset(UIFromEnum.DialogPassCheckHelp)]
public sealed class DialogPassCheckHelp : EventHelpForm
{
    public DialogPassCheckHelp() => LayOut(
        "PassCheck.Title",
        Palette.Hard,
        Close,
        OnClickContinueEvent,
        new(PassCheckArt.Folder + "HelpWin.svg", "PassCheck.Help.Win"),
        new(ResUtils.GetGameAssetPropOpenBox(5), "PassCheck.Help.Climb"),
        new(PassCheckArt.GoldenPass, "PassCheck.Help.Gold"));

    public void OnClickContinueEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);
}
