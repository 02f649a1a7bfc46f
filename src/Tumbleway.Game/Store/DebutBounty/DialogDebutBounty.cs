/*
 * Offers both gifts in one dialog and leaves their state to DebutBountyMgr. OnInit fills the cards
 * and OnOpen marks what is already bought, while OnUpdate rewrites the time left. A tap on either
 * card goes through Sell, whose Grant records the purchase, shows the reward and refreshes the
 * buttons.
 */
namespace Tumbleway.Game;

/// <summary>Sells the two gifts of the debut bounty.</summary>
[FormAsset(UIFromEnum.DialogDebutBounty)]
public sealed class DialogDebutBounty : OfferDialog
{
    private const string Source = "DebutBounty";

    private readonly OfferPanel panel;
    private readonly DebutGiftCard top;
    private readonly DebutGiftCard bottom;

    public DialogDebutBounty() => Children.Add(
    [
        new Backdrop(),
        panel = new OfferPanel(Palette.Night, "DebutBounty.Title", "DebutBounty/header", Close, 1000, footer: 40)
        {
            Corners = Corners.Stars,
            Body =
            {
                Children =
                {
                    (top = new DebutGiftCard(Palette.Sky, rows: 1, BuyTopGift) { Name = "top", Y = -220 }),
                    (bottom = new DebutGiftCard(Palette.Gold, rows: 2, BuyBottomGift) { Name = "bottom", Y = -700 }),
                },
            },
        },
    ]);

    private static DebutBountyMgr Bounty => DebutBountyMgr.I;

    /// <summary>
    /// Passes the manager's method as the record step, so that Sell can serve both gifts and mark
    /// the right one.
    /// </summary>
    public void BuyTopGift() => Sell(Bounty.GetTopGiftConfig(), Bounty.BuyTopGift);

    public void BuyBottomGift() => Sell(Bounty.GetBottomGiftConfig(), Bounty.BuyBottomGift);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        top.FillData(Bounty.GetTopGiftConfig());
        bottom.FillData(Bounty.GetBottomGiftConfig());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SM.PlaySound("giftPop", SoungGroup.Effect);
        UpdateBuyBtnShow();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        panel.Timer.Label.Text = Bounty.GetActivityTimeLabel();
    }

    private void Sell(DebutBountyConfig gift, Action record)
    {
        // Asked at the tap, since the window can run out while the dialog stays open.
        if (!TimedTap.IsOn(Bounty.IsOpen(), this))
            return;

        SDKOrbix.I.Buy(gift.SKU, Grant, Source);

        void Grant(string orderId, string sku)
        {
            // Must come before BuyGiftEndCheck, which reads the saved flags to mark the card and
            // to decide on closing.
            record();
            UIMgr.ShowReward(gift.props);
            BuyGiftEndCheck();
        }
    }

    private void BuyGiftEndCheck()
    {
        UpdateBuyBtnShow();
        // One purchase leaves the dialog open for the other gift.
        if (Bounty.IsBuyTopGift() && Bounty.IsBuyBottomGift())
            Close(UIFromAnim.Alpha);
    }

    /// <summary>
    /// Only ever turns a card to sold out. A new window clears the bottom gift's flag but not the
    /// top's, so a top gift bought in an earlier window still shows as sold.
    /// </summary>
    private void UpdateBuyBtnShow()
    {
        if (Bounty.IsBuyTopGift())
            top.ShowSoldOut();

        if (Bounty.IsBuyBottomGift())
            bottom.ShowSoldOut();
    }
}
