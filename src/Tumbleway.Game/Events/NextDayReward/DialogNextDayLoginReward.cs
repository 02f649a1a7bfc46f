/*
 * Starts the wait when first opened, then redraws the countdown and buttons in each update, so the
 * gift can become ready while the dialog is open. The state lives in NextDayReward, not here.
 */
namespace Tumbleway.Game;

/// <summary>Shows the gift for coming back tomorrow, counts down to it, and hands it over.</summary>
[FormAsset(UIFromEnum.DialogNextDayLoginReward)]
public sealed partial class DialogNextDayLoginReward : GuiForm
{
    public SysOpenType GetSysOpenType() => SysOpenType.NextDayReward;

    public void OnClickBtnClaim()
    {
        if (!NextDayReward.IsDue)
        {
            U.TipLocalizationMsg("nextdayclicktip");
        }
        else if (!NextDayReward.IsClaimed)
        {
            // Marked before the reward is shown, so that a second click meanwhile finds it claimed
            // and does nothing.
            NextDayReward.MarkClaimed();
            UIMgr.ShowReward(NextDayReward.Props, WhileOpen(Close));
        }
    }

    protected override void OnOpen(object? userData)
    {
        // Must come before UpdateUIShow, which would otherwise count from a wait that has no
        // start.
        NextDayReward.StartWaiting();
        base.OnOpen(userData);
        UpdateUIShow();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        UpdateUIShow();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }

    private void UpdateUIShow()
    {
        // The time left goes negative once the day is over, so the label stops at zero.
        timer.Label.Text = TimeUtil.TimeStringDHMS_3(Math.Max(NextDayReward.TimeLeft, 0));
        btnShow2.Active = NextDayReward.IsDue;
        btnShow1.Active = !btnShow2.Active;
    }
}
