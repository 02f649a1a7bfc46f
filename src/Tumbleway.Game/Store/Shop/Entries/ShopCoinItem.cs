namespace Tumbleway.Game;

/// <summary>A coin pack in the shop. The larger ones come with a time of unlimited life.</summary>
public sealed class ShopCoinItem : ShopEntry
{
    public readonly ShopConfig config;

    /// <param name="index">The pack's place among the coin packs, which picks its picture.</param>
    public ShopCoinItem(ShopConfig config, int index)
        : base(Palette.Cream, 200)
    {
        this.config = config;
        PriceButton buy;
        Card.Children.Add(
        [
            new Node { X = -350, Children = { Sparkle.Glow(250, Palette.Sunlight) } },
            new Image(CoinHeap.BySize(index)) { Position = new(-350, 8), Size = new(236, 200) },
            new NumberText($"{config.props[0].propNum}") { X = -85, Size = new(250, 0), FontSize = 68, Align = TextAlign.Left },
            buy = new PriceButton(OnClickBtnBuyEvent) { Position = new(315, 6), Size = new(300, 106) },
        ]);
        buy.ShowPrice(config.SKU, config.Price);
        if (config.props is [_, var unlimitedLife])
            Card.Add(new PropRewardItem(unlimitedLife, 108) { Position = new(96, 14) });
    }

    public PropConfig[] GetConfigReward() => config.props;

    public void OnClickBtnBuyEvent() => SDKOrbix.I.Buy(config.SKU, Grant, "Shop");

    private void Grant(string orderId, string sku)
    {
        AnnounceSale();
        UIMgr.ShowReward(config.props);
    }
}
