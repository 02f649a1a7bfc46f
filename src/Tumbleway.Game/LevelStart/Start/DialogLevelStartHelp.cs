/*
 * Fills one fixed page in the constructor: first how to choose, then the props in the order of the
 * start dialog's slots.
 */
namespace Tumbleway.Game;

/// <summary>Explains what the three props of the level-start dialog do.</summary>
[FormAsset(UIFromEnum.DialogLevelStartHelp)]
public sealed class DialogLevelStartHelp : GuiForm
{
    public DialogLevelStartHelp() => Add(new HelpPage(
        "Game.Boosters",
        Palette.Sky,
        OnClickCloseEvent,
        ContestArt.HelpStep("Level", "LevelStart.Help.Choose"),
        new HelpStep("Textures/Prop/prop4.svg", "Prop.RoadBomb.Hint"),
        new HelpStep("Textures/Prop/prop5.svg", "Prop.IceBlock.Hint"),
        new HelpStep("Textures/Prop/prop6.svg", "Prop.StartBomb.Hint")));

    /// <summary>
    /// Closes this page alone, so the start dialog that it covered comes back.
    /// </summary>
    public void OnClickCloseEvent() => Close(UIFromAnim.Alpha);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
