namespace Tumbleway.Game;

public sealed partial class SDKOrbix
{
    // The products that a restore grants by their ids; the tables that sell them are checked against these.
    public const string RemoveAdsSku = "vq1_ads_299";
    public const string BeginnerGiftSku = "vq1_firstgift_299";
    public const string BottomGiftSku = "vq1_debut_199";

    /// <summary>Asks for the products bought before; each comes back through <see cref="PurchaseHistoryVerifyDone"/>.</summary>
    public void QueryPurchaseHistoryAsync() => Tell("queryPurchaseHistoryAsync");

    /// <summary>Grants or marks a restored product. It was paid for long ago, so no order is posted and no price booked.</summary>
    public void PurchaseHistoryVerifyDone(string sku)
    {
        switch (sku)
        {
            case RemoveAdsSku:
                ShopMgr.GrantNoAds();
                break;
            case BeginnerGiftSku:
                GiftMgr.I.BuyBeginnerGift();
                UIMgr.ShowReward(GameMgr.I.GetSkuProps(sku));
                EventMgr.DispatchEvent(new GameShopBuyDoneEvent());
                break;
            case DialogPassCheckBuy.SKU:
                PassCheckMgr.I.SetBuy();
                break;
            case BottomGiftSku:
                DebutBountyMgr.I.BuyBottomGift();
                break;
            default:
                UIMgr.ShowReward(GameMgr.I.GetSkuProps(sku));
                break;
        }
    }
}
