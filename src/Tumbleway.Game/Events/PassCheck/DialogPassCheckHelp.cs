namespace Tumbleway.Game;

/// <summary>How the season pass works.</summary>
[FormAsset(UIFromEnum.DialogPassCheckHelp)]
public sealed class DialogPassCheckHelp() : EventHelpForm(
    "PassCheck.Title",
    Palette.Hard,
    new(WinLevelPicture, "PassCheck.Help.Win"),
    new(ResUtils.GetGameAssetPropOpenBox(5), "PassCheck.Help.Climb"),
    new(PassCheckArt.GoldenPass, "PassCheck.Help.Gold"));
