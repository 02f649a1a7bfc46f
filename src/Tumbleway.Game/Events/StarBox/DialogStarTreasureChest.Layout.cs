/*
 * Builds the chest-progress dialog once and keeps only the two nodes that OnOpen fills, the chest
 * picture and the bar. The buttons call handlers in the class's other half, except the close
 * button, which goes straight to Close.
 */
namespace Tumbleway.Game;

public sealed partial class DialogStarTreasureChest
{
    /// <summary>
    /// Has no picture until OnOpen chooses one by the current chest's id.
    /// </summary>
    private readonly Image chest;
    /// <summary>
    /// Shows the current progress against the Stars of the chest's config.
    /// </summary>
    private readonly ProgressBar pro;

    public DialogStarTreasureChest() => Children.Add(
    [
        new Image(StarBoxArt.Night) { Hittable = true },
        new Node
        {
            Y = 220,
            Children =
            {
                Sparkle.Rays(1150),
                Sparkle.Glow(900),
                (chest = new Image { Y = 20, UniformScale = 1.9f }.Bobbing()),
                Sparkle.Twinkles(new(760, 620), 10),
            },
        },
        new Ribbon("StarBox.Title", Palette.Hard) { Y = 720, Width = 680 },
        pro = new ProgressBar(Palette.Gold)
        {
            Position = new(30, -230),
            Size = new(680, 88),
            Groove = Palette.Night.Dark,
            Children = { new Image(StarBoxArt.Star) { Anchor = Anchors.Left, X = -16, Size = new(170) } },
        },
        new TitleText("StarBox.Hint") { Y = -430, Size = new(880, 190), FontSize = 54, Wrap = true, Outline = Palette.Night.Dark },
        new SlabButton(Palette.Go, "Common.Continue") { Y = -680, Width = 540, Click = OnClickContinueBtnEvent },
        new HelpButton(OnClickHelpBtnEvent) { Position = new(-450, 900) },
        new CloseButton(Close) { Position = new(450, 900) },
    ]);
}
