/*
 * Builds the update dialog and keeps the four parts that OnOpen changes. OnOpen writes the reward
 * amount and, for a forced update, hides both ways out: the panel's close button and the later
 * button, which share one handler.
 */
namespace Tumbleway.Game;

public sealed partial class DialogUpdateTip
{
    private readonly OfferPanel panel;
    private readonly Label rewardLabel;
    /// <summary>
    /// Kept so that OnOpen can arrange the row again after the later button is shown or hidden.
    /// </summary>
    private readonly Row buttons;
    private readonly Node btnMaybeLater;

    public DialogUpdateTip()
    {
        // Built before the tree so that its label can be kept; the amount is unknown until OnOpen
        // asks GameVerMgr for it.
        var reward = new CoinHeap(CoinHeap.BySize(0)) { Y = -280 };
        rewardLabel = reward.Label;
        Children.Add(
        [
            new Backdrop(),
            panel = new OfferPanel(Palette.Sky, "Update.Title", "Version/header", OnClickBtnMaybeLaterEvent, 460)
            {
                Timer = { Active = false },
                Body = { Children = { reward, new BodyText("Update.Hint") { Y = -86, Size = new(800, 120) } } },
                Footer =
                {
                    Children =
                    {
                        (buttons = new Row(410)
                        {
                            Children =
                            {
                                (btnMaybeLater = new SlabButton(Palette.Orange, "Update.Later")
                                {
                                    Size = new(380, 130),
                                    Click = OnClickBtnMaybeLaterEvent,
                                }),
                                new SlabButton(Palette.Go, "Update.Now") { Size = new(380, 130), Click = OnClickBtnUpdateEvent },
                            },
                        }),
                    },
                },
            },
        ]);
    }
}
