/*
 * Builds the next-day gift's dialog: the props in a row, a countdown, and two footer buttons for
 * the locked and the ready state. UpdateUIShow writes the countdown and switches the buttons.
 */
namespace Tumbleway.Game;

public sealed partial class DialogNextDayLoginReward
{
    private readonly TimerPill timer;
    /// <summary>
    /// The locked button. It shares its click handler with btnShow2, so a click on it is answered
    /// with a tip rather than ignored.
    /// </summary>
    private readonly Node btnShow1;
    /// <summary>
    /// The ready button, active only when the gift is due; UpdateUIShow keeps exactly one of the
    /// two active.
    /// </summary>
    private readonly Node btnShow2;

    public DialogNextDayLoginReward() => Children.Add(
    [
        new Backdrop(),
        new EventPanel(Palette.Orange, 1380, "NextDayReward.Title", "Textures/Events/NextDayReward/Header.png", Close)
        {
            TitleAccent = Palette.Night,
            Corners = Corners.Stars,
            Children =
            {
                new BodyText("NextDayReward.Hint") { Y = 96, Size = new(800, 130) },
                new Well
                {
                    Y = -130,
                    Size = new(820, 290),
                    Children =
                    {
                        new Row(250) { Y = 18, Children = { NextDayReward.Props.Select(prop => new PropRewardItem(prop, 180)) } },
                    },
                },
                (timer = new TimerPill(360, 80) { Y = -360 }),
                (btnShow1 = EventPanel.FooterButton(Palette.Stone, "Common.Claim", OnClickBtnClaim, Icons.Lock)),
                (btnShow2 = EventPanel.FooterButton(Palette.Go, "Common.Claim", OnClickBtnClaim)),
            },
        },
    ]);
}
