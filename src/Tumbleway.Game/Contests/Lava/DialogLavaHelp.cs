/*
 * Lays out the lava run's rules as one help page of three steps, the hop, the fall and the prize,
 * with Close as its way out.
 */
namespace Tumbleway.Game;

/// <summary>The rules of the lava run.</summary>
[FormAsset(UIFromEnum.DialogLavaHelp)]
public sealed class DialogLavaHelp : GuiForm
{
    public DialogLavaHelp() => Add(new HelpPage(
        "Lava.Title",
        LavaLook.Ember,
        Close,
        new(LavaLook.Pictures + "helpHop.svg", "Lava.Help1"),
        new(LavaLook.Pictures + "helpFall.svg", "Lava.Help2"),
        new(LavaLook.Pictures + "prize.svg", "Lava.Help3")));

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;
}
