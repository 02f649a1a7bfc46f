namespace Tumbleway.Game;

public sealed partial class SDKOrbix
{
    /// <summary>Asks for the products bought before; each comes back through <see cref="PurchaseHistoryVerifyDone"/>.</summary>
    public void QueryPurchaseHistoryAsync() => Tell("queryPurchaseHistoryAsync");

    /// <summary>Grants or marks a restored product. It was paid for long ago, so no order is posted and no price booked.</summary>
    public void PurchaseHistoryVerifyDone(string sku)
    {
        switch (sku)
        {
            case "vq1_ads_299":
                ShopMgr.GrantNoAds();
                break;
            case "vq1_firstgift_299":
                GiftMgr.I.BuyBeginnerGift();
                UIMgr.ShowReward(GameMgr.I.GetSkuProps(sku));
                EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
                break;
            case "vq1_pass_999":
                PassCheckMgr.I.SetBuy();
                break;
            case "vq1_debut_199":
                DebutBountyMgr.I.BuyBottomGift();
                DebutBountyMgr.WearAvatarAndFrame();
                break;
            default:
                UIMgr.ShowReward(GameMgr.I.GetSkuProps(sku));
                break;
        }
    }
}
