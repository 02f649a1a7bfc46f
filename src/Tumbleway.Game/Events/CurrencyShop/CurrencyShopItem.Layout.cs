/*
 * Lays out one good: its reward, the limit tag, the buy button and the sold-out mark. Button and
 * mark share the lower edge, and RefreshShopStatus shows one or the other; it also fills in the
 * price and limit, which stay unset until then.
 */
namespace Tumbleway.Game;

public abstract partial class CurrencyShopItem : Slab
{
    private readonly Badge limitTag;
    private readonly SlabButton btnBuy;
    private readonly Node buyDone;

    protected CurrencyShopItem(CurrencyShopItemConfig config, CurrencyShopDialog ds)
        : base(ds.Theme.Plate)
    {
        (Config, this.ds, mgr) = (config, ds, ds.Shop);
        (Size, Radius, Lip, Outline, Gloss) = (new(268, 306), 36, 8, 5, false);
        // Only the first prop is pictured, so the config needs at least one, while a purchase
        // shows the whole props array.
        Children.Add(
        [
            new PropRewardItem(config.props[0], 136) { Y = 52 },
            limitTag = new Badge(accent: ds.Theme.Accent) { Y = 150, Size = new(190, 52), Label = { FontSize = 32 } },
            btnBuy = new SlabButton(Palette.Go, icon: ds.Theme.CurrencyIcon)
            {
                Name = "btnBuy",
                Y = -94,
                Size = new(224, 80),
                TextShare = 0.56f,
                IconShare = 0.82f,
                Click = OnClickBtnBuyEvent,
            },
            buyDone = new Node
            {
                Name = "buyDone",
                Children =
                {
                    new Image(Icons.Tick) { Position = new(70, 90), Size = new(96) },
                    new BodyText("CurrencyShop.SoldOut") { Y = -98, Size = new(240, 60), FontSize = 40, Wrap = false },
                },
            },
        ]);
    }
}
