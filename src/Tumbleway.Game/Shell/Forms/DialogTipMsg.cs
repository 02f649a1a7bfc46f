/*
 * Shows a string over the game for 1.3 seconds: opening sets the text and starts a sequence that
 * unfolds the form vertically in 0.2 s, holds it for 0.8 s, folds it in 0.3 s and then closes it.
 */
namespace Tumbleway.Game;

/// <summary>The short message that pops up over everything and goes by itself.</summary>
[FormAsset(UIFromEnum.DialogTipMsg)]
public sealed class DialogTipMsg : GuiForm
{
    public readonly Label msg;

    private Tween? pop;

    public DialogTipMsg() => Add(new Slab(Palette.Night)
    {
        Y = 260,
        Size = new(940, 170),
        Edge = Palette.Gold.Light,
        Lip = 0,
        Gloss = false,
        Children = { (msg = new TitleText { Size = new(860, 150), FontSize = 52, Outline = Palette.Night.Dark, Wrap = true }) },
    });

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpenInit(object? userData)
    {
        msg.Text = userData as string ?? "";
        PlayScaleYAnima();
    }

    private void PlayScaleYAnima()
    {
        var flat = new Vector2(1, 0);
        Scale = flat;
        // An earlier sequence would end in Close, so it is stopped before this opening starts its
        // own.
        pop?.Stop();
        pop = Tween.Sequence(this).Append(this.ScaleTo(1, 0.2f)).Wait(0.8f).Append(this.ScaleTo(flat, 0.3f)).Then(Close);
    }
}
