/*
 * Builds the medal contest's announcement: intro text, a medal bar and the qualifying chest beside
 * it. OnOpen fills the bar and the chest from MedalContestMgr, and OnUpdate refreshes the time.
 */
namespace Tumbleway.Game;

public sealed partial class DialogMedalContestOpenHint
{
    private readonly Label timeLabel;
    private readonly ProgressBar pro;
    private readonly RewardBox rbox;

    public DialogMedalContestOpenHint()
    {
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.Medal, 1140, OnClickBtnCloseEvent, OnClickBtnHelpEvent)
        {
            Children =
            {
                new BodyText("MedalContest.Intro") { Y = 250, Size = new(800, 190), FontSize = 48 },
                new Well
                {
                    Y = -76,
                    Size = new(850, 430),
                    Children =
                    {
                        new Image(ContestArt.Illustration("Medals")) { Position = new(-170, 70), UniformScale = 0.92f },
                        (pro = new ProgressBar { Position = new(-104, -130), Size = new(520, 72) }),
                        new Node
                        {
                            Position = new(210, -100),
                            Children = { Sparkle.Rays(270, Color.White), (rbox = new RewardBox(0.95f) { Y = 8 }) },
                        },
                    },
                },
            },
        });
        // Shares its handler with the panel's close action. Whether the rank list follows is
        // decided in OnClose, by whether the chest has been claimed.
        panel.AddButton("btnContinue", "Contest.Continue", OnClickBtnCloseEvent);
        // The panel owns this label; the field is a shortcut to it, so it can be set only once the
        // panel exists.
        timeLabel = panel.Timer.Label;
    }
}
