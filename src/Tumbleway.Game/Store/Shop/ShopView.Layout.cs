/*
 * Builds the shop's node tree and stacks the list's entries from top to bottom. The constructor
 * puts the missing-coins tip and the special offers into the scroll content, and CreateShopItem
 * later appends the gift packs, the remove-ads entry and the coin packs. StackEntries gives the
 * active entries their places in that child order. It works from Active and Height alone, so it
 * has to run again after an entry is shown or hidden, as UpdateScrollShow and NeedByCoinShow do.
 */
namespace Tumbleway.Game;

public sealed partial class ShopView
{
    private const float ListTop = 190;
    private const float TabBarHeight = 200;
    private const float FirstEntryGap = 110;
    private const float EntryGap = 44;

    /// <summary>
    /// The order here is the order on screen. The view also opens, closes and updates these offers
    /// by walking this array.
    /// </summary>
    public readonly ShopBaseGift[] gamegift =
        [new ShopItemAdsFreeGift(), new ShopBeginnerGift(), new ShopDailyGift(), new ShopPigBankGift(), new ShopItem299Gift()];

    public readonly ShopRemoveAdsItem removeAdsItem = new();

    private readonly ScrollView scroll = new() { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.TopRight };
    private readonly CoinBox coinBox;
    private readonly ShopEntry needCoinTipObj;
    private readonly Label needCoinLabel;

    public ShopView()
    {
        (Name, Size) = ("Shop", Screen.Size);
        Children.Add(
        [
            new Image("Textures/Store/Shop/wall.svg") { Hittable = true },
            scroll,
            TopContent = new Node
            {
                Stretch = true,
                Children =
                {
                    new Image("Textures/Store/Shop/awning.svg") { Anchor = Anchors.Top, Pivot = Anchors.Top },
                    new Slab(Palette.Wood)
                    {
                        Anchor = Anchors.Top,
                        Position = new(100, -88),
                        Size = new(400, 124),
                        Children = { new TitleText("Shop.Title") { Size = new(350, 110), FontSize = 80 } },
                    },
                    (coinBox = new CoinBox()),
                    new CloseButton(OverOnClickBtnCloseEvent) { Anchor = Anchors.TopRight, Position = new(-90, -88) },
                },
            },
        ]);

        var missing = new Pill(Icons.Coin, 270, 80) { X = 320 };
        needCoinLabel = missing.Label;
        needCoinTipObj = new ShopEntry(Palette.Berry, 130)
        {
            Card =
            {
                Children =
                {
                    new TitleText("Shop.NeedCoins") { X = -160, Size = new(600, 90), FontSize = 54, Outline = Palette.Berry.Dark },
                    missing,
                },
            },
        };
        // Entries casts the content's children to ShopEntry, so a node of another type added here
        // would throw when the list is stacked.
        scroll.Content.Children.Add([needCoinTipObj, .. gamegift]);
        // Starts with room for the tab bar: the list becomes 190 + 200 = 390 shorter than its
        // parent and moves up by (200 - 190) / 2 = 5, which leaves 190 free above and 200 below.
        SetListBottom(TabBarHeight);
    }

    /// <summary>The awning with the coin counter, under which the list scrolls.</summary>
    public Node TopContent { get; }

    /// <summary>Ends the list this far above the bottom of the screen.</summary>
    public void SetListBottom(float gap) => (scroll.SizeDelta, scroll.Y) = (new(0, -ListTop - gap), (gap - ListTop) / 2);

    /// <summary>
    /// Hidden entries take up no room, so the ones below them close the gap.
    /// </summary>
    private void StackEntries()
    {
        var top = FirstEntryGap;
        foreach (var entry in Entries.Where(entry => entry.Active))
        {
            // Y runs downward from the content's top as negative numbers and marks the entry's
            // centre. The tip, 130 high and first in the list, gets -110 - 65 = -175, and the next
            // entry's top edge is then at 110 + 130 + 44 = 284.
            entry.Y = -top - entry.Height / 2;
            top += entry.Height + EntryGap;
        }

        // The loop has already added one gap after the last entry, so this leaves two, 88 in all,
        // below it.
        scroll.ContentLength = top + EntryGap;
    }
}
