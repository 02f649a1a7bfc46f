namespace Tumbleway.Game;

/// <summary>Offers the debut bounty. Its red dot shows until the first click of each run.</summary>
public sealed class HomeBtnDebutBounty() : HomeColumnBtn(SysOpenType.DebutBounty, "DebutBounty", Palette.Hard)
{
    private bool wasClicked;

    protected override bool IsOffered => DebutBountyMgr.I.IsOpen();

    protected override string Caption => DebutBountyMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogDebutBounty;

    public override bool IsShowReddot() => !wasClicked;

    public override void OnInit() => DebutBountyMgr.I.CheckGiftOpen();

    public override void OnClickBtnEvent()
    {
        wasClicked = true;
        base.OnClickBtnEvent();
    }
}
