/*
 * Builds the welcome-back dialog's tree, with a fixed picture of unlimited life beside a label for
 * its duration. The picture does not follow the gift table, so it suits only gifts whose first
 * prop is unlimited life.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLifeGift
{
    /// <summary>
    /// The one node kept, as its text depends on the time away and is written in OnOpen.
    /// </summary>
    private readonly Label propLabel;

    public DialogLifeGift() => Children.Add(
    [
        new Backdrop(),
        new EventPanel(Palette.Pink, 1220, "LifeGift.Title", "Textures/Events/LifeGift/Header.png", Close)
        {
            Children =
            {
                new BodyText("LifeGift.Hint") { Y = 10, Size = new(800, 130) },
                new Well
                {
                    Y = -200,
                    Size = new(620, 240),
                    Children =
                    {
                        new Image(GameResManager.GetPropSpriteById((int)PropItem.UnLimitLife)) { X = -170, Size = new(200) }.Bobbing(6),
                        (propLabel = new NumberText { X = 105, Size = new(340, 120), FontSize = 64 }),
                    },
                },
                EventPanel.FooterButton(Palette.Go, "Common.Claim", OnClickBtnClaimEvent),
            },
        },
    ]);
}
