/*
 * Builds its card without a product, and takes the product and price from FillData, which must run
 * before the button can sell anything.
 */
namespace Tumbleway.Game;

/// <summary>The shop's offer to switch full-screen advertisements off.</summary>
public sealed class ShopRemoveAdsItem : ShopEntry
{
    private readonly SingleItemFace face;
    private ShopConfig config = new();

    public ShopRemoveAdsItem()
        : base(Palette.Berry, SingleItemFace.CardHeight)
    {
        var picture = GameResManager.GetPropSpriteById(ShopMgr.NoAdsPropId);
        face = Card.Add(new SingleItemFace(Card.Accent, picture, "Remove Ads", "Shop.RemoveAds.Hint", OnClickBtnBuyEvent));
    }

    public void FillData(ShopConfig config)
    {
        this.config = config;
        face.BuyButton.ShowPrice(config.SKU, config.Price);
    }

    /// <summary>
    /// The field is read at the tap, so the row filled in last is the one sold.
    /// </summary>
    public void OnClickBtnBuyEvent() => SDKOrbix.I.Buy(config.SKU, (_, _) => ShopMgr.GrantNoAds(), "Shop");
}
