namespace Tumbleway.Game;

/// <summary>Announces the candy contest. Closing it, in any way, joins the player and gives the joining gift.</summary>
[FormAsset(UIFromEnum.DialogCandyContestOpenHint)]
public sealed partial class DialogCandyContestOpenHint : GuiForm
{
    private static readonly PropConfig Gift = new((int)PropItem.UnLimitLife, 30);

    private static CandyContestMgr Contest => CandyContestMgr.I;

    public void OnClickBtnHelpEvent() => UIMgr.OpenUI(UIFromEnum.DialogCandyContestHelp, UIGroupEnum.Dialog);

    public void OnClickBtnCloseEvent()
    {
        // The contest dialog that follows the gift continues the pop-up queue in this one's place.
        SetForceClose(true);
        Close(UIFromAnim.Alpha);
    }

    protected override void OnOpenInit(object? userData) => gift.Grey = Contest.IsClaimOpenHintReward();

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timeLabel.Text = Contest.GetActivityTimeLabel();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        if (Contest.IsClaimOpenHintReward())
            return;

        var queue = popExecute;

        // Any way out joins, so the window is asked here; the queue that the gift would have handed on goes on at once.
        if (!TimedTap.IsOn(Contest.IsRunning(), dialog: null))
        {
            if (forceClose)
                queue?.Pop();
            return;
        }

        Contest.ClaimOpenHintReward();
        Contest.UploadScore(refreshList: false);
        UIMgr.ShowReward(Gift, () => UIMgr.OpenUI(UIFromEnum.DialogCandyContest, UIGroupEnum.Dialog, queue));
    }
}
