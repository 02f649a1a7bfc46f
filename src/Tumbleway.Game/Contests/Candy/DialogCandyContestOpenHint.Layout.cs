/*
 * Builds the announcement and keeps the two nodes that change later: the gift, greyed on opening
 * if already claimed, and the panel's timer label, rewritten on each update. Join and close share
 * one handler.
 */
namespace Tumbleway.Game;

public sealed partial class DialogCandyContestOpenHint
{
    private readonly Label timeLabel;
    private readonly Node gift;

    public DialogCandyContestOpenHint()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.Candy, 940, OnClickBtnCloseEvent, OnClickBtnHelpEvent)
        {
            Children =
            {
                new BodyText("CandyContest.Intro") { Y = 150, Size = new(800, 190), FontSize = 48 },
                (gift = new JoinGift(Gift) { Y = -76 }),
            },
        });
        panel.AddButton("btnJoin", "Contest.Start", OnClickBtnCloseEvent);
        timeLabel = panel.Timer.Label;
    }
}
