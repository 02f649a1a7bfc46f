namespace Tumbleway.Game;

/// <summary>The shop's one-time gift. It is not on sale at present, so the list never shows it.</summary>
public sealed class ShopItem299Gift : ShopBaseGift
{
    private readonly BundleFace face;

    public ShopItem299Gift()
        : base(Palette.Gold, BundleFace.CardHeight) => face = Card.Add(new BundleFace(Card.Accent, OnClickBtnBuyEvent));

    public override bool IsNeedShow() => false;

    public override void FillData()
    {
        var gift = ShopMgr.I.GetShop299Config();
        face.FillData(gift.Name, gift.SKU, gift.Price, gift.props, CoinHeap.ForAmount(gift.props[0].propNum));
    }

    public void OnClickBtnBuyEvent()
    {
        var gift = ShopMgr.I.GetShop299Config();
        if (!ShopMgr.I.IsBuyItem299Gift())
            Sell(gift.SKU, gift.props, "ShopItem299Gift", ShopMgr.I.BuyItem299Gift);
    }
}
