namespace Tumbleway.Game;

/// <summary>How the star chest works.</summary>
[FormAsset(UIFromEnum.DialogStarBoxHelp)]
public sealed class DialogStarBoxHelp() : EventHelpForm(
    "StarBox.Title",
    Palette.Night,
    new(WinLevelPicture, "StarBox.Help.Win"),
    new(StarBoxArt.OpenChest(2), "StarBox.Help.Fill"),
    new(StarBoxArt.Folder + "HelpCards.png", "StarBox.Help.Pick"));
