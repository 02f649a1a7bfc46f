namespace Tumbleway.Game;

/// <summary>Offers the day's gift pack, once a day.</summary>
public sealed class PopStepDailyGift() : DialogPopStep(UIFromEnum.DialogDailyGift)
{
    public override bool IsNeedPop() => GiftMgr.I.TodayIsNeedPush() && GiftMgr.I.IsDailyGiftForSale();

    protected override void MarkShown() => GiftMgr.I.SetHomePushGiftTime();
}
