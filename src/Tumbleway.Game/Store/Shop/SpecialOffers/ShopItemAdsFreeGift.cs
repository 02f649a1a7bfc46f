/*
 * Offers a random reward for watching a video, with a pause between rewards. A tap only asks for
 * the video; the reward is paid in AdsEndCall, when the event for its end arrives. That event is
 * heard only between OnOpen and OnClose. The button and countdown are derived from ShopMgr's saved
 * time on each update, so the card keeps no state of its own.
 */
namespace Tumbleway.Game;

/// <summary>The shop's free reward for a video.</summary>
public sealed class ShopItemAdsFreeGift : ShopBaseGift
{
    /// <summary>
    /// Sent with the request and compared again in AdsEndCall, so that videos shown for other
    /// placements don't pay here.
    /// </summary>
    private const string Placement = "ShopAds";

    private readonly PriceButton btnBuy;
    private readonly Node reddot;

    public ShopItemAdsFreeGift()
        : base(Palette.Go, SingleItemFace.CardHeight)
    {
        const string Picture = "Textures/Store/Shop/freeVideo.svg";
        var face = new SingleItemFace(Card.Accent, Picture, "Shop.FreeGift", "Shop.FreeGift.Hint", OnClickBtnBuyEvent);
        btnBuy = Card.Add(face).BuyButton;
        btnBuy.Icon.Picture = Icons.Video;
        reddot = btnBuy.Add(new Image(Icons.Reddot) { Position = new(118, 46), Size = new(50) });
    }

    public override bool IsNeedShow() => ShopMgr.I.GetShopFreeAdsShopIsOpen();

    public override void FillData() => OnUpdate();

    public override void OnOpen() => EventMgr.AddEventListener<GameAdsEndCallEvent>(AdsEndCall);

    /// <summary>
    /// Must remove what OnOpen added, or a closed list would go on answering videos.
    /// </summary>
    public override void OnClose() => EventMgr.RemoveEventListener<GameAdsEndCallEvent>(AdsEndCall);

    public override void OnUpdate()
    {
        var available = ShopMgr.I.GetShopFreeAdsIsCanOpen();
        // The dot asks for more than the button does: a loaded video and a platform other than
        // iOS. Without them the button still reads as available.
        reddot.Active = available && ADM.IsLoadVideoAd() && !SDKOrbix.I.IsIOS();
        btnBuy.Available = btnBuy.Icon.Active = available;
        if (available)
            btnBuy.ShowWord("Free");
        else
            btnBuy.ShowText(TimeUtil.TimeStringDHMS_3(ShopMgr.I.GetShopFreeAdsNextOpenTime()));
    }

    public void OnClickBtnBuyEvent() => SDKOrbix.I.ShowVideo(Placement);

    private void AdsEndCall(GameAdsEndCallEvent e)
    {
        // The shop page and the shop dialog can both be listening; the first to hear starts the pause, so only it pays.
        if (!e.IsShowOk(Placement) || !ShopMgr.I.GetShopFreeAdsIsCanOpen())
            return;

        // Comes before OnUpdate so that the button changes at once from the free label to a
        // countdown of about twelve hours.
        ShopMgr.I.ShopAdsOpen();
        OnUpdate();
        UIMgr.ShowReward(ShopMgr.I.GetAdsRandomReward());
    }
}
