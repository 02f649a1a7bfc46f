/*
 * Builds the win screen: a glowing trophy, a panel with the score and a grid for the earnings, two
 * buttons and confetti. The score label and the grid start empty; OnOpen fills them and calls
 * Celebrate to start the motion.
 */
namespace Tumbleway.Game;

public sealed partial class DialogChampoinShipWinFrom
{
    private readonly Label scoreLabel;
    private readonly Node trophy;
    private readonly WinCardGrid badges;
    private readonly Particles confetti;

    public DialogChampoinShipWinFrom()
    {
        Add(new Backdrop());
        Add(new Node
        {
            Y = 610,
            Children =
            {
                Sparkle.Glow(1500, Palette.Hard.Light),
                Sparkle.Rays(1100),
                (trophy = new Image("Textures/Contests/Championship/Trophy.svg")),
                Sparkle.Twinkles(new(640, 480)),
            },
        });
        // There is no close handler, so the panel itself offers only the two footer buttons as
        // ways on.
        var panel = Add(new DialogPanel(Palette.Hard, new(940, 1120), "Championship.Win.Title", close: null, DialogPanel.ButtonFooter)
        {
            Corners = Corners.Laurels,
            Y = -280,
            Children =
            {
                new BodyText("Championship.Win.Score") { Y = 394, Size = new(600, 60) },
                (scoreLabel = new NumberText { Y = 306, Size = new(760, 130), FontSize = 104, Color = Palette.Sunlight }),
                new Well { Name = "rewardBox", Y = -36, Size = new(800, 508), Children = { (badges = new WinCardGrid()) } },
            },
        });
        // Added in a second step because the buttons read panel.FooterY, which is not available
        // inside the panel's own initializer. The widths balance around the centre: Home spans
        // -382 to -82 and Next -54 to 382.
        panel.Children.Add(
        [
            new SlabButton(Palette.Sky, "Championship.Win.Home")
            {
                Name = "btnHome",
                Position = new(-232, panel.FooterY),
                Size = new(300, 146),
                TextShare = 0.4f,
                Click = OnClickHome,
            },
            new SlabButton(Palette.Go, "Championship.Win.Next")
            {
                Name = "btnNext",
                Position = new(164, panel.FooterY),
                Size = new(436, 146),
                Click = OnClickNext,
            },
        ]);
        confetti = Add(Sparkle.Confetti());
    }

    /// <summary>
    /// Runs on each opening, after the win has been credited and its badges shown.
    /// </summary>
    private void Celebrate()
    {
        trophy.PopIn();
        confetti.Play();
    }
}
