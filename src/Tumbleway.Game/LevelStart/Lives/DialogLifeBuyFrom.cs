/*
 * Runs the shop for lives, with three ways to get them. Coins go through BuyPack, which pays first
 * and then shows the reward; a video pays out only when its end event reaches OnAdsEndCall; the
 * gift is granted by the purchase callback. The times of the last video and the last gift are kept
 * in the save, and decide what is offered. UpdateLabelShow redraws the counts, the wait and the
 * offers on opening, about twice a second after that, and after a video's reward. Closing may lead
 * on to the dialog with the free-life offer.
 */
namespace Tumbleway.Game;

/// <summary>Sells lives for coins, for a video or, once a day, in a paid gift.</summary>
[FormAsset(UIFromEnum.DialogLifeBuyFrom)]
public sealed partial class DialogLifeBuyFrom : GuiForm
{
    /// <summary>
    /// Save keys. Renaming one loses the time stored under it, and with it the running wait or the
    /// record of the day's gift.
    /// </summary>
    public const string ADSSHOWTIME_KEY = "BUYLIFEADSSHOWTIME";
    public const string ADSFREELIFE2SHOWTIME_KEY = "ADSFREELIFE2SHOWTIME_KEY";
    public const string TOTALISBUYLIFEGIFT = "TOTALISBUYLIFEGIFT";
    /// <summary>
    /// Names the video asked for here, and lets OnAdsEndCall tell its end from that of videos shown
    /// elsewhere.
    /// </summary>
    private const string Placement = "BuyLife";
    private const int coinLifePrice = 900;
    private const int unlimitLifePrice = 1500;
    private const int LivesInPack = 5;
    private const int MostLivesForFreeOffer = 3;
    private const float delayTime = 0.5f;

    /// <summary>The hours of unlimited lives in the larger pack.</summary>
    private const int unlimitLife = 5;

    // Minutes between two lives for a video, and between two offers of free lives.
    private const int adsCD = 360;
    private const int adsFreelifeCD = 360;

    /// <summary>
    /// Seconds since the last refresh, set back to zero by UpdateLabelShow.
    /// </summary>
    private float time;

    public static long GetAdsShowTime() => SaveU.GetLong(ADSSHOWTIME_KEY);

    public static long GetAdsFreeLife2ShowTime() => SaveU.GetLong(ADSFREELIFE2SHOWTIME_KEY);

    /// <summary>
    /// The wait is 360 minutes, or six hours, and must be exceeded, not just reached. LifeBox asks
    /// this too, for its red dot.
    /// </summary>
    public static bool GetIsCanAdsShow() => TimeUtil.SinceWaitStart(ADSSHOWTIME_KEY) > adsCD * TimeUtil.MIN_TIME;

    public static bool GetIsCanAdsFreeLife2Show() =>
        TimeUtil.SinceWaitStart(ADSFREELIFE2SHOWTIME_KEY) > adsFreelifeCD * TimeUtil.MIN_TIME;

    /// <summary>The wait for the next life, or the word for having them all.</summary>
    public static string NextLifeText() => PropData.IsMaxLife()
        ? StringUtils.FormatLocalization("Menu.Lifefull")
        : TimeUtil.TimeStringMSLong(PropData.GetLifeResumeTime());

    public void OnClickCoinLifeBtnEvent()
    {
        // The lives may have come back while the dialog was open, and the pack would then add none.
        if (PropData.IsMaxLife())
            U.TipLocalizationMsg("LifeBuy.AlreadyFull");
        else
            BuyPack(coinLifePrice, PropItem.Life, LivesInPack);
    }

    /// <summary>
    /// The amount is in minutes: 5 hours * 60 = 300.
    /// </summary>
    public void OnClickUnLimitLifeBtnEvent() => BuyPack(unlimitLifePrice, PropItem.UnLimitLife, unlimitLife * 60);

    public void OnClickFreeLifeBtnEvent()
    {
        if (!ADM.IsLoadVideoAd())
        {
            U.NoAdsTip();
            return;
        }

        // Only the button changes here. The wait is stored in OnAdsEndCall, so a video that does
        // not count leaves the stored time as it was.
        ADM.ShowVideoAd(Placement);
        ShowAdsLife(false);
    }

    public void OnClickBtnBuyLifeGiftEvent()
    {
        // A purchase confirmed after midnight is the day's on which it was asked for, and leaves the new day's gift on sale.
        var (gift, askedAt) = (ShopMgr.I.GetLifeGift(), TimeUtil.GetServerTime());
        SDKOrbix.I.Buy(gift.SKU, Grant, "LifeGift");

        // Runs when the purchase is granted, and uses the gift and time captured at the press. The
        // day is recorded before the reward is shown.
        void Grant(string orderId, string sku)
        {
            SaveU.SetLong(TOTALISBUYLIFEGIFT, askedAt);
            lifeGiftObj.Active = false;
            UIMgr.ShowReward(gift.props);
        }
    }

    public void OnClickCloseBtnEvent() => Close(UIFromAnim.Alpha);

    protected override void OnOpen(object? userData)
    {
        // Paired with the removal in OnClose, so that the handler is registered only while the
        // dialog is open.
        EventMgr.AddEventListener<GameAdsEndCallEvent>(OnAdsEndCall);
        base.OnOpen(userData);
        SM.PlaySound("levelPageOpen", SoungGroup.Effect);
        unlimitcoinLifeLabel.Text = StringUtils.FormatLocalization("LifeBuy.CoinunlimitLife", unlimitLife);
        UpdateLabelShow();

        lifeGiftObj.Active = !TodayIsBuyLifeGift();
        // Stops a slide left from an earlier opening, which would otherwise go on moving the strip
        // against the new one.
        lifeGiftObj.StopTweens();
        lifeGiftObj.Y = lifeGiftPosy - LifeGiftRise;
        lifeGiftObj.MoveYTo(lifeGiftPosy, 0.55f);
        var gift = ShopMgr.I.GetLifeGift();
        giftProps.FillData(gift.props);
        giftButton.ShowPrice(gift.SKU, gift.Price);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        if ((time += elapseSeconds) >= delayTime)
            UpdateLabelShow();
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(OnAdsEndCall);
        // The free offer follows only for a player without unlimited lives who has three lives or
        // fewer, and only if a video is loaded and that offer's own wait is over.
        if (!PropData.IsUnLimitLife() && PropData.GetLife() <= MostLivesForFreeOffer && ADM.IsLoadVideoAd() && GetIsCanAdsFreeLife2Show())
            UIMgr.OpenUI(UIFromEnum.DialogAdsFreeLife, UIGroupEnum.Dialog);
        base.OnClose(isShutdown);
    }

    private static bool TodayIsBuyLifeGift() => TimeUtil.isSameDay(SaveU.GetLong(TOTALISBUYLIFEGIFT));

    private static void SetAdsShowTime() => SaveU.SetLong(ADSSHOWTIME_KEY, TimeUtil.GetServerTime());

    /// <summary>
    /// If the payment fails, nothing is given and the dialog stays open. Otherwise the dialog
    /// closes through the callback handed to the reward.
    /// </summary>
    private void BuyPack(int price, PropItem item, int amount)
    {
        if (DialogShop.TryPay(price))
            UIMgr.ShowReward(item, amount, WhileOpen(OnClickCloseBtnEvent));
    }

    private void OnAdsEndCall(GameAdsEndCallEvent e)
    {
        if (!e.IsShowOk(Placement))
            return;

        SetAdsShowTime();
        UIMgr.ShowReward(PropItem.Life, 1, WhileOpen(UpdateLabelShow));
    }

    /// <summary>
    /// Zeroing the time here means that a refresh from any caller starts a new half second.
    /// </summary>
    private void UpdateLabelShow()
    {
        time = 0;
        curLifeLabel.Text = $"{PropData.GetLife()}";
        lifeTimeLabel.Text = NextLifeText();
        ShowAdsLife(GetIsCanAdsShow());
        coinLifeButton.ShowPrice(coinLifePrice);
        unlimitLifeButton.ShowPrice(unlimitLifePrice);
    }

    private void ShowAdsLife(bool isOffered) => (adsLifeObj.Active, adsLifeRest.Active) = (isOffered, !isOffered);
}
