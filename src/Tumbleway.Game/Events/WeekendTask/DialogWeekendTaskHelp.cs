namespace Tumbleway.Game;

/// <summary>How the task book works.</summary>
[FormAsset(UIFromEnum.DialogWeekendTaskHelp)]
public sealed class DialogWeekendTaskHelp() : EventHelpForm(
    "WeekendTask.Title",
    Palette.Orange,
    new(WeekendTaskArt.Folder + "HelpTasks.png", "WeekendTask.Help.Tasks"),
    new(ResUtils.GetGameAssetPropOpenBox(4), "WeekendTask.Help.Chests"),
    new(WeekendTaskArt.Book(1), "WeekendTask.Help.Books"));
