/*
 * Lays out the draw: a dark backdrop, rays, a ribbon and a frame, with the flipping prop on top.
 * The other part swaps that prop's picture, and turns on the celebration and the name below it
 * once the prize is known.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLevelStartRandomPropShow
{
    private readonly Image showProp;
    private readonly Node celebration;
    private readonly TitleText descTip;

    /// <summary>
    /// The whole backdrop takes the closing click, but its handler ignores it until descTip is
    /// active.
    /// </summary>
    public DialogLevelStartRandomPropShow() => Children.Add(
    [
        new Backdrop(OnClickBtnCloseEvent) { Color = Palette.Dusk.WithAlpha(0.94f) },
        new Node
        {
            Name = "bgbox",
            Y = 60,
            Children =
            {
                Sparkle.Rays(1300, Palette.Sunlight.WithAlpha(0.5f)),
                new Ribbon("Game.FreeProp") { Y = 500, Width = 740 },
                new Image(LevelStartArt.Folder + "prizeFrame.svg") { Size = new(700) },
                (showProp = new Image { Size = new(320) }),
                (celebration = new Node { Children = { Sparkle.Burst(380, 16) } }),
                (descTip = new TitleText { Y = -450, Size = new(920, 120), FontSize = 88, Color = Palette.Sunlight }),
            },
        },
    ]);
}
