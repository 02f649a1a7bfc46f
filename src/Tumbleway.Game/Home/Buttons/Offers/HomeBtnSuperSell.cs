/*
 * Relays what SuperSellMgr reports, but checks the offer once more on a click.
 */
namespace Tumbleway.Game;

/// <summary>Offers the super sale.</summary>
public sealed class HomeBtnSuperSell() : HomeColumnBtn(SysOpenType.SuperSaleGift, "SuperSell", Palette.Orange)
{
    protected override bool IsOffered => SuperSellMgr.I.ActivityIsValid();

    protected override string Caption => SuperSellMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogSuperSell;

    public override long GetActivityTime() => SuperSellMgr.I.GetActivityTime();

    public override void OnClickBtnEvent()
    {
        // The sale can end while the button is still on screen; the event then makes an open
        // HomeView decide anew which buttons show, and place them again.
        if (IsOffered)
            base.OnClickBtnEvent();
        else
            EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
    }
}
