/*
 * Offers the current level gift for 15 seconds, free or for money. OnOpen takes the gift, counts
 * the showing and draws it; the countdown starts only when OpenUIDoneCall arrives. From there the
 * offer ends in one of two ways: a tap stops the clock and leads to Grant, or the time runs out
 * and EndOffer disables the button.
 */
namespace Tumbleway.Game;

/// <summary>The level gift, which a balloon brings and offers for a few seconds.</summary>
[FormAsset(UIFromEnum.DialogBalloon)]
public sealed partial class DialogBalloon : GuiForm
{
    private const float OfferSeconds = 15;
    private const int PropsPerRow = 3;

    private bool isStartCountDown;
    private float time;
    private LevelGiftConfig config = new();

    public void OnClickBtnBuyEvent()
    {
        // Stops the clock first, so that the offer cannot run out while the purchase is under way.
        isStartCountDown = false;
        if (config.IsFree())
            Grant();
        else
            SDKOrbix.I.Buy(config.SKU, (_, _) => Grant(), "LevelGiftBalloon");
    }

    /// <summary>Closes without going on with the pop-up queue, which the reward dialog has taken over.</summary>
    public void BuyEndClose()
    {
        forceClose = true;
        Close(UIFromAnim.Alpha);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        isStartCountDown = false;
        time = OfferSeconds;
        // Must be read before the showing is counted, since the count picks the row: the first
        // showing takes row 0 and saves 1, so the next one takes row 1. Grant uses this kept row
        // for the same reason.
        config = GiftMgr.I.GetCurLevelGiftConfig();
        GiftMgr.I.OnShowLevelGiftEvent();
        ShowGift();
        ShowTime();
    }

    protected override void OpenUIDoneCall() => isStartCountDown = true;

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        if (!isStartCountDown)
            return;

        time -= elapseSeconds;
        ShowTime();
        if (time <= 0)
            EndOffer();
    }

    private void ShowGift()
    {
        btnBuy.Available = true;
        if (config.IsFree())
            btnBuy.ShowWord("Free");
        else
            btnBuy.ShowPrice(config.SKU, config.Current_price);

        // The first prop is the coins, which the heap shows. A lookup gives an empty sequence for
        // a missing key, so a gift with no props of one kind just leaves that strip empty.
        var props = config.props[1..].ToLookup(prop => PropData.CheckIsUnLimitedTypeProp(prop.propId));
        countedProps.FillData([.. props[false].Take(PropsPerRow)]);
        timedProps.FillData([.. props[true].Take(PropsPerRow)]);
        coins.Show(config.props[0].propNum);
        PlaceCoins(alone: config.IsFree());
    }

    /// <summary>
    /// The last frame usually takes the time below zero, which shows as "0s" and not as a negative
    /// number.
    /// </summary>
    private void ShowTime() => timer.Label.Text = time > 0 ? StringUtils.Format("{0:0.0}s", time) : "0s";

    private void EndOffer()
    {
        // Keeps OnUpdate from ending the offer again on the next frame. The dialog itself stays
        // open.
        isStartCountDown = false;
        btnBuy.ShowWord("End");
        btnBuy.Available = false;
        SM.PlaySound("levelstartSkillUnlock", SoungGroup.Effect);
        UIMgr.ShowUIEffect("function/FXstarbox2", btnBuy.WorldPosition, Depth + 10);
    }

    private void Grant()
    {
        // Moves the saved index on to the next group, while config still holds the gift to hand
        // out.
        GiftMgr.I.OnBuyLevelGiftEvent();
        // Hands popExecute to the reward dialog, so BuyEndClose must close this one without going
        // on with the queue itself.
        UIMgr.ShowReward(config.props, popExecute);
        BuyEndClose();
    }
}
