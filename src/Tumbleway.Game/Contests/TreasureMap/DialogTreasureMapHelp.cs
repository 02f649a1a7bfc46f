namespace Tumbleway.Game;

/// <summary>The rules of the treasure map. Closing them leads on to the next level.</summary>
[FormAsset(UIFromEnum.DialogTreasureMapHelp)]
public sealed class DialogTreasureMapHelp : GuiForm
{
    public DialogTreasureMapHelp() => Add(new HelpPage(
        "TreasureMap.Title",
        Palette.Wood,
        OnClickCloseEvent,
        new(DialogTreasureMap.Pictures + "helpHard.svg", "TreasureMap.Help1"),
        new(DialogTreasureMap.Pictures + "helpMap.svg", "TreasureMap.Help2"),
        new(DialogTreasureMap.Pictures + "helpChest.svg", "TreasureMap.Help3")));

    public static void OnClickCloseEvent() => GoToMgr.Goto(GoToType.DialogStartLevel);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
