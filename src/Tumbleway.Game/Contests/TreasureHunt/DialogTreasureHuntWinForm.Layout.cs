/*
 * Builds the win screen of a hunt level. Both tips start empty and are filled by OnOpen, the first
 * with the level passed and the second with the share of players left behind. The panel gets no
 * close handler, so the continue button, which returns to the menu, is the way out that it offers.
 * The second tip wraps, since its sentence may need more than one line.
 */
namespace Tumbleway.Game;

public sealed partial class DialogTreasureHuntWinForm
{
    private readonly Label tip1;
    private readonly Label tip2;

    public DialogTreasureHuntWinForm() => Children.Add(
    [
        new Backdrop(),
        Sparkle.Rays(1700, Palette.Sunlight.WithAlpha(0.4f)),
        new DialogPanel(HuntLook.Jungle, new(940, 1120), "TreasureHunt.Title", null, DialogPanel.ButtonFooter)
        {
            TitleAccent = Palette.Wood,
            Corners = Corners.Riches,
            Children =
            {
                new Image(HuntLook.Pictures + "header.svg") { Y = 240, Size = new(800, 358) },
                (tip1 = new BodyText { Name = "tip1", Y = -20, Size = new(780, 110), FontSize = 76, Wrap = false }),
                new Well { Y = -185, Size = new(780, 170), Color = HuntLook.Jungle.Body },
                (tip2 = new TitleText
                {
                    Name = "tip2",
                    Y = -185,
                    Size = new(720, 150),
                    FontSize = 52,
                    Wrap = true,
                    Outline = HuntLook.Jungle.Dark,
                }),
                new SlabButton(Palette.Go, "Common.Continue") { Name = "btnContinue", Y = -436, Click = OnClickContinue },
            },
        },
        Sparkle.Confetti(),
    ]);
}
