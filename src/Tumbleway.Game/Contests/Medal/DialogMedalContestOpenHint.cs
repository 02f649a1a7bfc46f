namespace Tumbleway.Game;

/// <summary>Announces the medal contest, shows the way to its qualifying chest, and gives that chest once it is earned.</summary>
[FormAsset(UIFromEnum.DialogMedalContestOpenHint)]
public sealed partial class DialogMedalContestOpenHint : GuiForm
{
    private static MedalContestMgr Contest => MedalContestMgr.I;

    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    public void OnClickBtnHelpEvent() =>
        UIMgr.OpenUICovered(UIFromEnum.DialogMedalContestHelp, UIGroupEnum.Dialog, pauseCoveredUIForm: true);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        timeLabel.Text = Contest.GetActivityTimeLabel();
        pro.Show(Contest.GetMedalCount(), Contest.GetTaskCount());
        if (Contest.GetMedalCount() >= Contest.GetTaskCount() && !Contest.IsClaimBoxReward())
        {
            Contest.ClaimBoxReward();
            UIMgr.ShowReward(Contest.GetTaskProps());
        }

        rbox.FillData(Contest.GetTaskProps(), Contest.taskJson.configs[0].Box);
        if (Contest.IsClaimBoxReward())
            rbox.SetSprite(rbox.GetOpenBoxSprite());
        else if (popExecute != null)
            rbox.OnClickEvent();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timeLabel.Text = Contest.GetActivityTimeLabel();
    }

    protected override void OnClose(bool isShutdown)
    {
        if (!Contest.IsClaimBoxReward())
        {
            base.OnClose(isShutdown);
            return;
        }

        // The pop-up queue is handed on: it goes on when the contest dialog closes, and only then.
        var queue = popExecute;
        popExecute = null;
        base.OnClose(isShutdown);
        UIMgr.OpenUI(UIFromEnum.DialogMedalContest, UIGroupEnum.Dialog, queue);
    }
}
