/*
 * Relays the state of LoseGiftMgr, which also remembers whether the red dot is still due.
 */
namespace Tumbleway.Game;

/// <summary>Offers the gift pack that follows a run of losses.</summary>
public sealed class HomeBtnLoseGift() : HomeColumnBtn(SysOpenType.LoseGift, "LoseGift", Palette.Teal)
{
    protected override bool IsOffered => LoseGiftMgr.I.IsOpen();

    protected override string Caption => LoseGiftMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogLoseGift;

    public override bool IsShowReddot() => LoseGiftMgr.I.IsShowReddot();

    public override long GetActivityTime() => LoseGiftMgr.I.GetActivityTime();

    public override void OnClickBtnEvent()
    {
        // The dot is cancelled before the inherited click runs, and a click without a dot leaves
        // the manager's state alone.
        if (IsShowReddot())
            LoseGiftMgr.I.SetCancelReddot();
        base.OnClickBtnEvent();
    }
}
