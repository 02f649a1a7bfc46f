/*
 * Fills the form with one HelpPage of three illustrated steps, whose colour and picture folder
 * come from DialogCollectPearls, so a change there shows here too. The form opens without an
 * effect.
 */
namespace Tumbleway.Game;

/// <summary>The rules of pearl collection.</summary>
[FormAsset(UIFromEnum.DialogCollectPearlsHelp)]
public sealed class DialogCollectPearlsHelp : GuiForm
{
    public DialogCollectPearlsHelp() => Add(new HelpPage(
        "Pearls.Title",
        DialogCollectPearls.Ocean,
        OnClickCloseEvent,
        new(DialogCollectPearls.Pictures + "helpWin.svg", "Pearls.Help1"),
        new(DialogCollectPearls.Pictures + "helpClam.svg", "Pearls.Help2"),
        new(DialogCollectPearls.Pictures + "helpChest.svg", "Pearls.Help3")));

    public void OnClickCloseEvent() => Close();

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
