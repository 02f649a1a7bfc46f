/*
 * Builds the invitation from an intro, the join gift, a start button and a loading marker.
 * ShowWaiting shows either the button or the marker, never both, and OnUpdate writes the countdown
 * into the panel's own timer label.
 */
namespace Tumbleway.Game;

public sealed partial class DialogRedBallRankStart
{
    private readonly Label timeLabel;
    private readonly Node loadingObj;
    private readonly Node btnStart;

    public DialogRedBallRankStart()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.RedBall, 940, Close, help: null)
        {
            Children =
            {
                new BodyText("RedBall.Intro") { Y = 150, Size = new(800, 190), FontSize = 48 },
                new JoinGift(CollectRedBallMgr.JoinReward) { Y = -76 },
            },
        });
        btnStart = panel.AddButton("btnStart", "Contest.Join", OnClickBtnStartEvent);
        loadingObj = panel.Add(new LoadingMarker { Y = panel.FooterY - 14 });
        timeLabel = panel.Timer.Label;
    }
}
