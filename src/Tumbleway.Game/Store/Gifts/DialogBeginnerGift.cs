/*
 * Sells the pack once and then releases the day 2 and day 3 rewards one after the other. GiftMgr
 * holds the saved state; a purchase or a claim changes it there, and UpdateDayItemStatusShow reads
 * it back into the buttons and rows once the reward has been shown. OnInit fills the rows, and
 * OnOpen refreshes the rest and starts the animations.
 */
namespace Tumbleway.Game;

/// <summary>Sells the beginner gift, and then hands out its two day rewards.</summary>
[FormAsset(UIFromEnum.DialogBeginnerGift)]
public sealed partial class DialogBeginnerGift : OfferDialog
{
    /// <summary>
    /// Places a row's centre below the clipping node's lower edge at -235, so that only its top 23
    /// units start inside.
    /// </summary>
    private const float DayRowStartY = -300;

    private static GiftMgr Gifts => GiftMgr.I;

    public void OnClickBtnBuyEvent()
    {
        var gift = Gifts.GetBeginnerGiftConfig();
        SDKOrbix.I.Buy(gift.SKU, Grant, "HomeBeginnerGift");

        void Grant(string orderId, string sku)
        {
            // Recorded before the reward is shown, so the purchase does not depend on the callback
            // below.
            Gifts.BuyBeginnerGift();
            UIMgr.ShowReward(gift.props, () =>
            {
                EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
                UpdateDayItemStatusShow();
            });
        }
    }

    public void OnClickBtnDay2ItemEvent() => Claim(Gifts.GetBeginnerGiftDay2Config());

    public void OnClickBtnDay3ItemEvent() => Claim(Gifts.GetBeginnerGiftDay3Config());

    public void UpdateDayItemStatusShow()
    {
        var bought = Gifts.IsBuyBeginnerGift();
        forSale.Active = !bought;
        purchased.Active = bought;

        // The saved time is that of the purchase or of the latest claim, so each reward waits for
        // a new day after the one before. A pack bought on Monday has day 2 due from Tuesday; if
        // that is claimed on Wednesday, day 3 is due from Thursday.
        var next = TimeUtil.isSameDay(Gifts.GetBuyBeginnerGiftTime()) ? DayRewardStatus.Tomorrow : DayRewardStatus.Due;
        (day2Obj.Status, day3Obj.Status) =
            !bought ? (DayRewardStatus.Locked, DayRewardStatus.Locked)
            : Gifts.BeginnerGiftAllClaim() ? (DayRewardStatus.Claimed, DayRewardStatus.Claimed)
            : Gifts.GetBeginnerDay2RewardIsClaim() ? (DayRewardStatus.Claimed, next)
            : (next, DayRewardStatus.Locked);
    }

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Filled here and not in OnOpen, because the row's FillData adds to the props it already
        // has.
        day2Obj.FillData(Gifts.GetBeginnerGiftDay2Config().props);
        day3Obj.FillData(Gifts.GetBeginnerGiftDay3Config().props);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SM.PlaySound("giftPop", SoungGroup.Effect);
        UpdateDayItemStatusShow();

        var gift = Gifts.GetBeginnerGiftConfig();
        coins.Label.Text = $"{gift.props[0].propNum}";
        props.FillData(gift.props[1..]);
        btnBuy.ShowPrice(gift.SKU, gift.Current_price);
        originalPrice.Show(SDKOrbix.Dollars(gift.OriginalPrice));
        // A price of 3 against a former 12 gives 100 - 25 = 75. The table check demands a former
        // price above the current one, so the division never meets zero in a checked row.
        seal.Show($"{MathF.Round(100 - 100 * gift.Current_price / gift.OriginalPrice)}");
        spTag.Play("animation", loop: false);
        SlideDayRowsIn();
    }

    private void Claim(BeginnerGiftConfig reward)
    {
        // Restarts the wait: after day 2 is claimed, day 3 reads this time and stays at Tomorrow
        // until the day changes.
        Gifts.SetBuyBeginnerGiftTime();
        Gifts.SetBeginnerItemRewardClaim(reward);
        UIMgr.ShowReward(reward.props, UpdateDayItemStatusShow);
    }

    private void SlideDayRowsIn()
    {
        // A reopened dialog may still have tweens running, which would fight the new ones over Y.
        day2Obj.StopTweens();
        day3Obj.StopTweens();
        day2Obj.Y = day3Obj.Y = DayRowStartY;
        day2Obj.MoveYTo(Day2Y, 0.35f, Ease.Linear);
        // Day 3 first rises to day 2's place in 0.2 s and then drops to its own in 0.25 s,
        // arriving 0.1 s after day 2 has settled.
        Tween.Sequence(day3Obj).Append(day3Obj.MoveYTo(Day2Y, 0.2f, Ease.Linear)).Append(day3Obj.MoveYTo(Day3Y, 0.25f, Ease.Linear));
    }
}
