/*
 * Puts a BundleFace on the entry's card and fills it from one shop row; a tap on its button buys
 * that row's product. Packs of eight or more props get a different accent, which the face takes
 * over from the card.
 */
namespace Tumbleway.Game;

/// <summary>A gift pack in the shop.</summary>
public sealed class ShopGiftItem : ShopEntry
{
    private const int Pictures = 6;
    private const int PropsOfRichPack = 8;

    public readonly ShopConfig config;

    /// <param name="index">The pack's place among the gift packs, which picks its picture.</param>
    public ShopGiftItem(ShopConfig config, int index)
        : base(config.props.Length >= PropsOfRichPack ? Palette.Hard : Palette.Sky, BundleFace.CardHeight)
    {
        this.config = config;
        // Index 0 gives bundle1, and indexes from 5 up give bundle6.
        var picture = $"Textures/Store/Shop/bundle{Math.Min(index + 1, Pictures)}.svg";
        var face = Card.Add(new BundleFace(Card.Accent, OnClickBtnBuyEvent));
        face.FillData(config.Name, config.SKU, config.Price, config.props, picture);
        if (config.Label is "Popular" or "BestValue")
        {
            Card.Add(new Badge(config.Label, config.Label == "Popular" ? Palette.Berry : Palette.Orange)
            {
                Position = new(-340, 244),
                Size = new(290, 68),
                Rotation = 5,
            });
        }
    }

    public PropConfig[] GetConfigReward() => config.props;

    /// <summary>
    /// The sale is announced by the callback given to ShowReward, not before the reward is shown.
    /// </summary>
    public void OnClickBtnBuyEvent() => SDKOrbix.I.Buy(config.SKU, (_, _) => UIMgr.ShowReward(config.props, AnnounceSale), "Shop");
}
