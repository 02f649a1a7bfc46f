namespace Tumbleway.Game;

/// <summary>Leads to the lucky store. Its red dot shows until the first click of each run.</summary>
public sealed class HomeBtnLuckyStore() : HomeColumnBtn(SysOpenType.LuckyStore, "LuckyStore", Palette.Go)
{
    protected override bool IsOffered => LuckyStoreMgr.I.ActivityIsValid();

    protected override string Caption => LuckyStoreMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogLuckyStore;

    public override bool IsShowReddot() => !LuckyStoreMgr.isClickShow && !LuckyStoreMgr.I.IsAllBuy();

    public override void OnClickBtnEvent()
    {
        LuckyStoreMgr.isClickShow = true;
        reddot.Active = false;
        base.OnClickBtnEvent();
    }
}
