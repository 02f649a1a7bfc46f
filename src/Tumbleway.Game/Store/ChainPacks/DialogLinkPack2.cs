namespace Tumbleway.Game;

/// <summary>The second chain pack: three wide cells, one below the other.</summary>
[FormAsset(UIFromEnum.DialogLinkPack2)]
public sealed class DialogLinkPack2() : ChainPackDialog(
    LinkPackMgr.I.Chain2,
    Palette.Sky,
    "ChainPack2.Title",
    "ChainPacks/header2",
    [new(0, -246), new(0, -592), new(0, -938)],
    dialog => new LinkPackRewardItem2(dialog));
