namespace Tumbleway.Game;

/// <summary>A good of the diamond shop.</summary>
public sealed class DialogExchangeShopItem(CurrencyShopItemConfig config, DialogExchangeShop ds) : CurrencyShopItem(config, ds);
