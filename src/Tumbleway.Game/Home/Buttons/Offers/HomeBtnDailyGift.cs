/*
 * Counts down the time that GiftMgr gives for today's pack until that is bought; a click goes
 * through OpenAndRefresh instead of the inherited handler.
 */
namespace Tumbleway.Game;

/// <summary>Offers the day's gift pack.</summary>
public sealed class HomeBtnDailyGift() : HomeColumnBtn(SysOpenType.DailyGift, "DailyGift", Palette.Sky)
{
    protected override bool IsOffered => !GiftMgr.I.IsBuyDailyGift();

    protected override string Caption => TimeUtil.TimeStringDHMS_3(GetActivityTime());

    protected override UIFromEnum Dialog => UIFromEnum.DialogDailyGift;

    public override long GetActivityTime() => GiftMgr.I.GetDailyTodayTime();

    public override void OnClickBtnEvent() => OpenAndRefresh();
}
