/*
 * Builds the free life dialog's tree, which stays as built, so no node is kept in a field. The
 * amount shown comes from Lives, the same constant that GameAdsEndCall pays out, so the two agree.
 * The footer button only starts the video.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAdsFreeLife
{
    public DialogAdsFreeLife() => Children.Add(
    [
        new Backdrop(),
        new EventPanel(Palette.Sky, 1220, "FreeLife.Title", "Textures/Events/LifeGift/FreeLifeHeader.png", Close)
        {
            Children =
            {
                new BodyText("FreeLife.Hint") { Y = 10, Size = new(800, 130) },
                new Well
                {
                    Y = -200,
                    Size = new(520, 240),
                    Children =
                    {
                        new Image(GameResManager.GetPropSpriteById((int)PropItem.Life)) { X = -100, Size = new(200) }.Bobbing(6),
                        new NumberText($"+{Lives}") { X = 110, FontSize = 110 },
                    },
                },
                EventPanel.FooterButton(Palette.Go, "Common.Free", OnClickBtnAdsEvent, Icons.Video),
            },
        },
    ]);
}
