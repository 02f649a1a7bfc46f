/*
 * Builds the invitation to the lava run: picture, countdown, text, prize and start button. Only
 * the timer is kept in a field, since OnUpdate rewrites its text from LavaMgr on each update. The
 * panel's own close action just closes the dialog, while the button goes to OnClickBtnStartEvent,
 * which checks that a run may start before it opens the matchmaking screen. The prize figure comes
 * from DialogLavaEnd.rewardCoin, so the promise matches what is paid.
 */
namespace Tumbleway.Game;

public sealed partial class DialogLavaStart
{
    private readonly TimerPill timer;

    public DialogLavaStart() => Children.Add(
    [
        new Backdrop(),
        new DialogPanel(LavaLook.Ember, new(940, 1300), "Lava.Title", Close, DialogPanel.ButtonFooter)
        {
            TitleAccent = Palette.Night,
            Corners = Corners.Embers,
            Children =
            {
                new Image(LavaLook.Pictures + "header.svg") { Y = 330, Size = new(800, 358) },
                (timer = new TimerPill { Y = 135 }),
                new BodyText("Lava.Invitation") { Y = -25, Size = new(760, 200) },
                new Well
                {
                    Y = -255,
                    Size = new(780, 210),
                    Children =
                    {
                        new Image("Textures/Store/Coins/coins4.svg") { X = -220, Size = new(260, 200) },
                        new BodyText("Lava.Prize") { Position = new(130, 52), Size = new(440, 64), Wrap = false },
                        new NumberText($"{DialogLavaEnd.rewardCoin}")
                        {
                            Position = new(130, -34),
                            FontSize = 96,
                            Color = Palette.Sunlight,
                        },
                    },
                },
                new SlabButton(Palette.Go, "Lava.Start") { Name = "btnStart", Y = -526, Click = OnClickBtnStartEvent },
            },
        },
    ]);
}
