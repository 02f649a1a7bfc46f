namespace Tumbleway.Game;

public sealed partial class CurrencyShopItem : Slab
{
    private readonly Badge limitTag;
    private readonly SlabButton btnBuy;
    private readonly Node buyDone;

    public CurrencyShopItem(CurrencyShopMgr mgr, CurrencyShopTheme theme, CurrencyShopItemConfig config, Action bought)
        : base(Palette.Gold)
    {
        (this.mgr, this.theme, Config, this.bought) = (mgr, theme, config, bought);
        (Size, Radius, Lip, Outline, Gloss) = (new(268, 306), 36, 8, 5, false);

        // An avatar is the shop's showpiece and keeps the golden plate.
        if (PropData.GetPropData(config.props[0].propId).propType != PropType.Avatar)
            Accent = theme.Accent with { Light = Color.White, Body = Color.Lerp(theme.Accent.Light, Color.White, 0.35f) };

        Children.Add(
        [
            new PropRewardItem(config.props[0], 136) { Y = 52 },
            limitTag = new Badge(accent: theme.Accent) { Y = 150, Size = new(190, 52), Label = { FontSize = 32 } },
            btnBuy = new SlabButton(Palette.Go, icon: theme.CurrencyIcon)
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
