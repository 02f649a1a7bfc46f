namespace Tumbleway.Game;

/// <summary>A good of the candy shop. An avatar is the shop's showpiece and lies on a golden plate.</summary>
public sealed class DialogCandyShopItem : CurrencyShopItem
{
    public DialogCandyShopItem(CurrencyShopItemConfig config, DialogCandyShop ds)
        : base(config, ds)
    {
        if (PropData.GetPropData(config.props[0].propId).propType == PropType.Avatar)
            Accent = Palette.Gold;
    }
}
