/*
 * Runs the shared currency shop dialog on ExchangeShopMgr, giving it a crystal theme, the
 * currency's icon and its own item class.
 */
namespace Tumbleway.Game;

/// <summary>The diamond shop's dialog.</summary>
[FormAsset(UIFromEnum.DialogExchangeShop)]
public sealed class DialogExchangeShop()
    : CurrencyShopDialog(ExchangeShopMgr.I, new("ExchangeShop", Palette.Sky, Palette.Hard, Corners.Crystals, "Textures/Prop/prop25.png"))
{
    protected override CurrencyShopItem MakeItem(CurrencyShopItemConfig good) => new DialogExchangeShopItem(good, this);
}
