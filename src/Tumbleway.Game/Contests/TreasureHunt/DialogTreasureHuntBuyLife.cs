/*
 * Sells lives in two ways, both ending in the hunt manager's BuyLife and in closing the dialog.
 * Coins are paid on the spot, while a video only starts here and pays out later, when its end
 * event arrives. That event is listened for only between OnOpen and OnClose. The time of the last
 * rewarded video is saved, and the wait counted from it decides whether the video button can be
 * used.
 */
namespace Tumbleway.Game;

/// <summary>Refills the hunt's lives for coins, or gives one for a video.</summary>
[FormAsset(UIFromEnum.DialogTreasureHuntBuyLife)]
public sealed partial class DialogTreasureHuntBuyLife : GuiForm
{
    private const int price = 900;
    private const string ADSSHOWTIME_KEY = "DialogTreasureHuntBuyLifeBUYLIFEADSSHOWTIME";
    private const string AdPlacement = "TreasureHuntBuyLife";

    private static TreasureHuntMgr Hunt => TreasureHuntMgr.I;

    public static long GetAdsShowTime() => SaveU.GetLong(ADSSHOWTIME_KEY);

    public static void SetAdsShowTime() => SaveU.SetLong(ADSSHOWTIME_KEY, TimeUtil.GetServerTime());

    /// <summary>
    /// SinceWaitStart is negative while the wait runs, and ShowOffers negates it for the countdown:
    /// -5000 is shown as 5000 left.
    /// </summary>
    public static bool GetIsCanAdsShow() => TimeUtil.SinceWaitStart(ADSSHOWTIME_KEY) > 0;

    public void OnClickBtnAdsLife()
    {
        if (TimedTap.IsOn(Hunt.ActivityIsValid(), this))
            ADM.ShowVideoAdOrTip(AdPlacement);
    }

    public void OnClickBtnCoinBuyLife()
    {
        if (!TimedTap.IsOn(Hunt.ActivityIsValid(), this))
            return;

        // The last life may have come back while the dialog stood open.
        if (Hunt.GetLife() < TreasureHuntMgr.MAXLIFE)
        {
            // A failed payment leaves the dialog open and the lives as they were.
            if (!DialogShop.TryPay(price))
                return;

            Hunt.BuyLife();
        }

        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsEndCall);
        ShowOffers();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        ShowOffers();
    }

    protected override void OnClose(bool isShutdown)
    {
        // Without this a closed dialog would still answer the event and credit another life.
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsEndCall);
        base.OnClose(isShutdown);
    }

    private void ShowOffers()
    {
        lifeLabel.Text = Hunt.GetLife().ToString();
        timeLabel.Text = TimeUtil.TimeStringDHMS_3(Hunt.GetLifeResumeTime());
        coinButton.ShowPrice(price);

        var canWatch = GetIsCanAdsShow();
        (reddot.Active, adslifeObj.Interactive, adslifeObj.Grey) = (canWatch, canWatch, !canWatch);
        adslifeObj.Label.Text = canWatch
            ? StringUtils.FormatLocalization("Common.Free")
            : TimeUtil.TimeStringDHMS_3(-TimeUtil.SinceWaitStart(ADSSHOWTIME_KEY));
    }

    private void AdsEndCall(GameAdsEndCallEvent e)
    {
        // Other screens' videos raise the same event, so only a successful one for this placement
        // earns the life.
        if (!e.IsShowOk(AdPlacement))
            return;

        SetAdsShowTime();
        Hunt.BuyLife(1);
        Close();
    }
}
