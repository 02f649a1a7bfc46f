/*
 * Two instances share this class, and isTopGift picks the config, the sold-out check and the
 * purchase call for each. Each gift leaves the strip by itself once bought, while the bounty's
 * closing takes both off sale.
 */
namespace Tumbleway.Game;

/// <summary>One of the debut bounty's two gifts below a revive dialog: the coins, or the avatar in its frame.</summary>
public sealed class RevivePushDebutBountyGift : RevivePushGiftBase
{
    private readonly bool isTopGift;
    private readonly DiscountSeal discount;

    public RevivePushDebutBountyGift(bool isTopGift)
        : base(isTopGift ? Palette.Sky : Palette.Hard)
    {
        this.isTopGift = isTopGift;
        discount = Add(new DiscountSeal(150) { Position = new(78, -154) });
        // The avatar stands in for the coins and does not change, so it is placed once here and
        // OnOpen leaves the heap alone for this gift.
        if (!isTopGift)
            coins.Add(new AvatarPrefab(250) { Y = 2 }).FillData(DebutBountyMgr.AvatarId, DebutBountyMgr.AvatarId);
    }

    protected override bool IsForSale => Bounty.IsOpen() && !(isTopGift ? Bounty.IsBuyTopGift() : Bounty.IsBuyBottomGift());

    protected override string TimeLeft => Bounty.GetActivityTimeLabel();

    private static DebutBountyMgr Bounty => DebutBountyMgr.I;

    private DebutBountyConfig Gift => isTopGift ? Bounty.GetTopGiftConfig() : Bounty.GetBottomGiftConfig();

    /// <summary>
    /// The bounty is given the chance to open first; otherwise one that is due now would be missed
    /// at this opening.
    /// </summary>
    public override bool IsNeedShow()
    {
        Bounty.CheckGiftOpen();
        return IsForSale;
    }

    public override void OnOpen()
    {
        // The grid skips what the main prize already shows: one entry for the coins, two for the
        // avatar gift.
        ShowOffer(Gift.Name, Gift.SKU, Gift.Current_price, Gift.props[(isTopGift ? 1 : 2)..]);
        discount.Show(Gift.Discount);
        if (isTopGift)
            coins.Show(Gift.props[0].propNum);
    }

    protected override void Buy() => Sell(Gift.SKU, "RevivePushDebutBountyGift", () =>
    {
        if (isTopGift)
            Bounty.BuyTopGift();
        else
            Bounty.BuyBottomGift();
        UIMgr.ShowReward(Gift.props);
    });
}
