namespace Tumbleway.Game;

/// <summary>The first chain pack: six cells that wind down the dialog.</summary>
[FormAsset(UIFromEnum.DialogLinkPack)]
public sealed class DialogLinkPack() : ChainPackDialog(
    LinkPackMgr.I.Chain,
    Palette.Teal,
    "ChainPack.Title",
    "ChainPacks/header1",
    [new(-224, -246), new(224, -246), new(224, -592), new(-224, -592), new(-224, -938), new(224, -938)],
    dialog => new LinkPackRewardItem(dialog));
