/*
 * Lays out one step: number, heap of coins, reward range and, at the right, the claim button,
 * padlock and tick. These three share one place, and UpdateItem leaves exactly one of them active,
 * so the card needs that call before it is shown.
 */
namespace Tumbleway.Game;

public sealed partial class DialogAdsCoinsItem : Slab
{
    /// <summary>The heaps of coins, from the smallest to the pot that tops the ladder.</summary>
    private const int HeapCount = 4;

    private readonly SlabButton btnClaim;
    private readonly Node padlock;
    private readonly Node tick;

    /// <summary>
    /// The config is assigned before the size, because IsLast reads it to choose the wider card for
    /// the top step.
    /// </summary>
    public DialogAdsCoinsItem(AdsCoinsConfig config, DialogAdsCoins adsCoins)
        : base(Palette.Cream)
    {
        (this.config, this.adsCoins) = (config, adsCoins);
        (Size, Radius, Lip, Outline, Gloss) = (new(IsLast ? 870 : 830, 204), 40, 10, 5, false);
        // Integer division spreads the steps over the four pictures, given ids that run from 1 to
        // the row count. Seven steps get heaps 1, 1, 2, 2, 3, 3, 4. The Max keeps a table with a
        // single row from dividing by zero.
        var heap = 1 + (config.Id - 1) * (HeapCount - 1) / Math.Max(AdsCoinMgr.I.GetConfigs().Length - 1, 1);
        Children.Add(
        [
            new Badge(accent: Palette.Teal) { X = -335, Size = new(84), Label = { Text = $"{config.Id}", FontSize = 50 } },
            new Image($"Textures/Events/AdsCoins/Coins{heap}.png") { Position = new(-190, 4) },
            new NumberText($"{config.RewardMiniNum1}~{config.RewardMaxNum1}") { X = 22, Size = new(200, 80), FontSize = 50 },
            btnClaim = new SlabButton(config.IsFree ? Palette.Go : Palette.Sky, "Common.Free", Icons.Video)
            {
                Name = "btnClaim",
                X = 272,
                Size = new(250, 108),
                Icon = { Active = !config.IsFree },
                IconShare = 0.56f,
                Click = OnClickBtnClaimAdsCoinEvent,
                Children = { new Image(Icons.Reddot) { Anchor = Anchors.TopRight, Position = new(-14, -8) } },
            },
            padlock = new Image(Icons.Lock) { X = 285, Size = new(100) },
            tick = new Image(Icons.Tick) { X = 285, Size = new(120) },
        ]);
    }
}
