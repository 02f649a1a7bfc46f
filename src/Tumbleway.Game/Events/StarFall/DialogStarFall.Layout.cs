/*
 * Builds the star fall announcement once, in the constructor: the bonus stars, an arrow and an
 * open chest, with a hint and a continue button below. The panel and its footer button get the
 * same handler, so both close the form alike. Only the timer pill is kept in a field, because its
 * text changes while the form is shown.
 */
namespace Tumbleway.Game;

public sealed partial class DialogStarFall
{
    private readonly TimerPill timer;

    public DialogStarFall() => Children.Add(
    [
        new Backdrop(),
        new EventPanel(Palette.Night, 1400, "StarFall.Title", "Textures/Events/StarFall/Header.png", OnClickBtnCloseEvent)
        {
            TitleAccent = Palette.Hard,
            Corners = Corners.Stars,
            Children =
            {
                (timer = new TimerPill(320) { Y = 130 }),
                new Well
                {
                    Y = -70,
                    Size = new(820, 270),
                    Children =
                    {
                        new Image(StarBoxArt.Star) { X = -280, Size = new(190) }.Bobbing(8),
                        new NumberText($"+{StarFallMgr.BonusStars}") { X = -120, FontSize = 104 },
                        new Image(Icons.Arrow) { X = 40, Size = new(110) },
                        new Image(StarBoxArt.OpenChest(3)) { Position = new(245, 8), UniformScale = 0.72f },
                    },
                },
                new BodyText("StarFall.Hint") { Y = -325, Size = new(800, 200) },
                EventPanel.FooterButton(Palette.Go, "Common.Continue", OnClickBtnCloseEvent),
            },
        },
    ]);
}
