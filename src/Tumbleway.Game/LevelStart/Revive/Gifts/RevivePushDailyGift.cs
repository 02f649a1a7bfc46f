namespace Tumbleway.Game;

/// <summary>Today's daily gift below a revive dialog.</summary>
public sealed class RevivePushDailyGift() : RevivePushGiftBase(Palette.Orange)
{
    // The row goes by what the player has spent, so the one that is shown is kept for the purchase.
    private DailyGiftConfig config = null!;

    protected override bool IsForSale => GiftMgr.I.IsDailyGiftForSale();

    protected override string TimeLeft => TimeUtil.TimeStringDHMS_3(GiftMgr.I.GetDailyTodayTime());

    public override void OnOpen()
    {
        config = GiftMgr.I.GetDailyGiftConfig();
        ShowOffer(config.Name, config.SKU, config.Current_price, config.props[1..]);
        coins.Show(config.props[0].propNum, "Textures/Store/Gifts/dailyBox.svg");
    }

    protected override void Buy()
    {
        var askedAt = TimeUtil.GetServerTime();
        Sell(config.SKU, "RevivePushDailyGift", () =>
        {
            GiftMgr.I.BuyDailyGift(askedAt);
            UIMgr.ShowReward(config.props);
        });
    }
}
