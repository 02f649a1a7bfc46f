/*
 * Builds its whole content in the constructor and does nothing but inform: the panel and the Ok
 * button are both handed Close, so dismissing it either way starts no purchase and reports nothing
 * back.
 */
namespace Tumbleway.Game;

/// <summary>Tells the player that a purchase was cancelled.</summary>
[FormAsset(UIFromEnum.DialogBuyCancelTip)]
public sealed class DialogBuyCancelTip : GuiForm
{
    public DialogBuyCancelTip() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(Palette.Sky, new(880, 880), "Purchase.Cancelled", Close, DialogPanel.ButtonFooter)
        {
            Children =
            {
                new Image("Textures/Store/Purchases/purse.svg") { Y = 176, UniformScale = 1.2f },
                new BodyText("Purchase.Cancelled.Hint") { Y = -80, Size = new(720, 160) },
                new SlabButton(Palette.Go, "Purchase.Ok") { Y = -316, Click = Close },
            },
        },
    ]);
}
