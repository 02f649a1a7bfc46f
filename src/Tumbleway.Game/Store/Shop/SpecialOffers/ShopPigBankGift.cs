/*
 * Shows the piggy bank's coins, price and remaining time in the shop list. Config and coin count
 * are written by FillData, at each opening and after each purchase, while the timer is rewritten
 * every frame. The sale itself is left to PigBankMgr, which gets the source name and AnnounceSale.
 */
namespace Tumbleway.Game;

/// <summary>The piggy bank in the shop, once it holds enough to be bought.</summary>
public sealed class ShopPigBankGift : ShopBaseGift
{
    private readonly SingleItemFace face;
    private readonly Label coinLabel;
    private readonly TimerPill timer;

    public ShopPigBankGift()
        : base(Palette.Pink, SingleItemFace.CardHeight)
    {
        const string Picture = "Textures/Store/PiggyBank/pig.svg";
        // The title stays empty here because its key comes from the config, in FillData.
        face = Card.Add(new SingleItemFace(Card.Accent, Picture, "", "Shop.PiggyBank.Hint", OnClickBtnBuyEvent));
        coinLabel = Card.Add(new NumberText { Position = new(-345, -74), FontSize = 54 });
        timer = AddTimer();
        // AddTimer hangs the pill on the left, at -320; this moves it to the right side of the
        // card.
        timer.X = 325;
    }

    public override bool IsNeedShow() => PigBankMgr.I.IsForSale();

    public override void FillData()
    {
        var bank = PigBankMgr.I.GetConfig();
        face.Title.Key = bank.Name;
        face.BuyButton.ShowPrice(bank.SKU, bank.Current_price);
        coinLabel.Text = $"{PigBankMgr.I.GetCollectCoinShow()}";
    }

    public override void OnUpdate() => timer.Label.Text = PigBankMgr.I.GetActivityTimeLabel();

    public void OnClickBtnBuyEvent()
    {
        // The activity can run out while the card is shown, so it is tested at the tap; if it has
        // ended, the list is refreshed.
        if (IsStillOn(PigBankMgr.I.ActivityIsValid()))
            PigBankMgr.I.Sell("ShopPigBank", AnnounceSale);
    }
}
