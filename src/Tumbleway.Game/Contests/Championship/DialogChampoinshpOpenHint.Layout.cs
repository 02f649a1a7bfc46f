/*
 * Builds the announcement of a championship with its intro text, the prize for first place and a
 * continue button. The closing cross and the button both call Close.
 */
namespace Tumbleway.Game;

public sealed partial class DialogChampoinshpOpenHint
{
    private readonly Label timeLabel;

    public DialogChampoinshpOpenHint()
    {
        // Read during construction, so the rank reward table must be parsed before this dialog is
        // created.
        var firstPrize = ChamPoinShipMgr.I.GetRankRewardByRank(1).props;
        Add(new Backdrop());
        var panel = Add(new ContestPanel(ContestLook.Championship, 1020, Close, help: null)
        {
            Children =
            {
                new BodyText("Championship.Intro") { Y = 180, Size = new(820, 210), FontSize = 46 },
                new Well
                {
                    Y = -92,
                    Size = new(840, 280),
                    Children =
                    {
                        new TitleText("Championship.FirstPrize") { Y = 92, Size = new(760, 64), FontSize = 48 },
                        new Row(132) { Y = -20, Children = { firstPrize.Select(prop => new PropRewardItem(prop, 114)) } },
                    },
                },
            },
        });
        panel.AddButton("btnContinue", "Contest.Continue", Close);
        // Keeps the label of the panel's own timer, which OnUpdate rewrites with the time left.
        timeLabel = panel.Timer.Label;
    }
}
