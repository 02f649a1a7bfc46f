namespace Tumbleway.Game;

public sealed partial class DialogMedalContestOpenHint
{
    private readonly Label timeLabel;
    private readonly ProgressBar pro;
    private readonly RewardBox rbox;

    public DialogMedalContestOpenHint()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.Medal, 940, OnClickBtnCloseEvent, OnClickBtnHelpEvent)
        {
            Children =
            {
                new BodyText("MedalContest.Intro") { Y = 150, Size = new(800, 190), FontSize = 48 },
                new Well
                {
                    Y = -76,
                    Size = new(800, 230),
                    Children =
                    {
                        (pro = new ProgressBar { X = -50, Size = new(540, 72) }),
                        new Image(ContestArt.Medal) { X = -318, Size = new(140) },
                        new Node { X = 280, Children = { Sparkle.Rays(270, Color.White), (rbox = new RewardBox(0.95f) { Y = 8 }) } },
                    },
                },
            },
        });
        panel.AddButton("btnContinue", "Contest.Continue", OnClickBtnCloseEvent);
        timeLabel = panel.Timer.Label;
    }
}
