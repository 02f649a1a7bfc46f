/*
 * Fills the base form's LayOut with three picture-and-text rows, in the order tasks, chests,
 * books. The two handlers passed along close the form with the Alpha animation or go to the
 * start-level dialog.
 */
namespace Tumbleway.Game;

/// <summary>How the task book works.</summary>
[FormAsset(UIFromEnum.DialogWeekendTaskHelp)]
public sealed class DialogWeekendTaskHelp : EventHelpForm
{
    public DialogWeekendTaskHelp() => LayOut(
        "WeekendTask.Title",
        Palette.Orange,
        OnClickCloseEvent,
        OnClickBtnContinueEvent,
        new(WeekendTaskArt.Folder + "HelpTasks.png", "WeekendTask.Help.Tasks"),
        new(ResUtils.GetGameAssetPropOpenBox(4), "WeekendTask.Help.Chests"),
        new(WeekendTaskArt.Book(1), "WeekendTask.Help.Books"));

    public void OnClickCloseEvent() => Close(UIFromAnim.Alpha);

    public void OnClickBtnContinueEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);
}
