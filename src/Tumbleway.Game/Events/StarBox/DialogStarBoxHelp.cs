/*
 * Fills the shared help layout with three pictures and their texts; the continue handler only
 * closes the help, while the go handler leads to the start-level dialog.
 */
namespace Tumbleway.Game;

/// <summary>How the star chest works.</summary>
[FormAsset(UIFromEnum.DialogStarBoxHelp)]
public sealed class DialogStarBoxHelp : EventHelpForm
{
    public DialogStarBoxHelp() => LayOut(
        "StarBox.Title",
        Palette.Night,
        OnClickBtnContinueEvent,
        OnClickBtnGoEvent,
        new(WinLevelPicture, "StarBox.Help.Win"),
        new(StarBoxArt.OpenChest(2), "StarBox.Help.Fill"),
        new(StarBoxArt.Folder + "HelpCards.png", "StarBox.Help.Pick"));

    public void OnClickBtnContinueEvent() => Close();

    public void OnClickBtnGoEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);
}
