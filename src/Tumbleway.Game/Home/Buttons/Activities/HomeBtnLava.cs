namespace Tumbleway.Game;

/// <summary>Leads to the lava run, until the day's run is settled.</summary>
public sealed class HomeBtnLava() : HomeColumnBtn(SysOpenType.Lava, "Lava", Palette.Orange)
{
    private static LavaMgr Lava => LavaMgr.I;

    private static bool StartedToday => TimeUtil.isSameDay(Lava.GetOpenActivityTime());

    protected override bool IsOffered => Lava.ActivityIsValid() && !(StartedToday && Lava.IsSettlement());

    protected override string Caption => Lava.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => Lava.IsOpening() ? UIFromEnum.DialogLava : UIFromEnum.DialogLavaStart;

    public override void OnClickBtnEvent()
    {
        if (Lava.IsOpening() || (Lava.ActivityIsValid() && !StartedToday))
            base.OnClickBtnEvent();
        else
            _homeView.UpdateActivityBtnShow();
    }
}
