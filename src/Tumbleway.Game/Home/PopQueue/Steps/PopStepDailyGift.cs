namespace Tumbleway.Game;

/// <summary>Offers the day's gift pack, once a day.</summary>
public sealed class PopStepDailyGift() : DialogPopStep(UIFromEnum.DialogDailyGift)
{
    public override bool IsNeedPop() =>
        GiftMgr.I.TodayIsNeedPush() && SysOpenMgr.IsOpenBySysType(SysOpenType.DailyGift) && !GiftMgr.I.IsBuyDailyGift();

    protected override void MarkShown() => GiftMgr.I.SetHomePushGiftTime();
}
