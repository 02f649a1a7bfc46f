/*
 * Shows one drawn card and takes it from face down to turned to bought. The turned and bought
 * marks live in LuckyStoreMgr under the card's LevelId, so the node reads its state from there and
 * can be filled again at any time. A tap on the card saves the turn and plays it; a tap on the buy
 * button leads through coins or the SDK to Grant.
 */
namespace Tumbleway.Game;

/// <summary>One card of the lucky store: turned with a tap, and then bought for coins or money.</summary>
public sealed partial class DialogLuckyStoreCardItem : Button
{
    private const int BestCalmQuality = 2;

    public LuckyStoreConfig cfg = new();

    private Action? clickCall;

    public bool IsTurned => LuckyStoreMgr.I.GetCardIsOpen(cfg.LevelId);

    public bool IsBought => LuckyStoreMgr.I.GetCardIsClaim(cfg.LevelId);

    private Color QualityLight => cfg.Quality switch
    {
        1 => U.Color(155, 255, 0),
        2 => U.Color(0, 147, 255),
        _ => U.Color(185, 0, 255),
    };

    public void FillData(LuckyStoreConfig cfg, Action clickCall)
    {
        (this.cfg, this.clickCall) = (cfg, clickCall);

        // The dialog may have closed in the middle of a turn.
        this.StopTweens();
        // An interrupted turn can leave the width at 0 and the buy button hidden, so both are
        // restored before the side is chosen.
        UniformScale = 1;
        BuyButton.Active = true;
        ShowSide(IsTurned);
    }

    public void UpdateCardUIShow()
    {
        var isHot = cfg.Quality > BestCalmQuality;
        hot.Active = hotSeal.Active = isHot;
        calmSeal.Active = !isHot;
        (isHot ? hotSeal : calmSeal).Show(cfg.Discount);
        goods.FillData(new PropConfig(cfg.Itemid, cfg.ItemNum1));
        light.Color = QualityLight;
        light.Active = originalPrice.Active = BuyButton.Available = !IsBought;
        ShowPrice();
    }

    public void OnClickBtnOpenCard()
    {
        if (IsTurned || !IsStillOn())
            return;

        clickCall?.Invoke();
        // Saved before the animation, so a second tap is ignored and a dialog reopened in mid-turn
        // shows the face.
        LuckyStoreMgr.I.SetCardOpen(cfg.LevelId);
        SM.PlaySound("luckystoreOpenCard", SoungGroup.Effect);
        Tween.Sequence(this)
            .Append(this.ScaleTo(new Vector2(0.995f, 1.1f), 0.1f))
            .Append(this.ScaleTo(new Vector2(0.995f, 1), 0.06f))
            .Append(this.ScaleTo(new Vector2(0, 1), 0.25f, Ease.InCirc))
            .Call(() =>
            {
                // The side changes while the width is 0, where the swap cannot be seen. The buy
                // button stays away until the card has its full width again.
                ShowSide(turned: true);
                BuyButton.Active = false;
            })
            .Append(this.ScaleTo(1, 0.25f, Ease.OutCirc))
            .Then(() => BuyButton.Active = true);
    }

    public void OnClickBtnBuy()
    {
        if (IsBought || !IsStillOn())
            return;

        // The SDK answers later, when FillData may have put another card into cfg; the local keeps
        // the grant with the card that was paid for.
        var card = cfg;
        if (card.SellType == LuckyStoreConfig.ForMoney)
            SDKOrbix.I.Buy(card.SKU, (_, _) => Grant(card), "LuckyStore" + card.LevelId);
        else if (DialogShop.TryPay((int)card.Price))
            Grant(card);
    }

    protected override void OnFrame(float seconds)
    {
        // Checked each frame because the coin balance can change while the card is in view.
        if (face.Active && !IsBought && cfg.SellType == LuckyStoreConfig.ForCoins)
            BuyButton.Label.ShowAffordable(cfg.Price <= PropData.GetCoin());
    }

    private bool IsStillOn() => TimedTap.IsOn(LuckyStoreMgr.I.ActivityIsValid(), Closest<DialogLuckyStore>());

    private void ShowSide(bool turned)
    {
        card.Show(turned ? FacePicture : BackPicture);
        face.Active = turned;
        if (turned)
            UpdateCardUIShow();
    }

    private void ShowPrice()
    {
        var forCoins = cfg.SellType == LuckyStoreConfig.ForCoins;
        BuyButton.Icon.Active = forCoins && !IsBought;
        // Clears the mark that OnFrame may have left, since OnFrame no longer touches a bought
        // card or one sold for money.
        BuyButton.Label.ShowAffordable(true);
        originalPrice.Show(forCoins ? StringUtils.Format("{0}", cfg.Original) : SDKOrbix.Dollars(cfg.Original));
        if (IsBought)
            BuyButton.ShowWord("Soldout");
        else if (forCoins)
            BuyButton.ShowText(StringUtils.Format("{0}", cfg.Price));
        else
            BuyButton.ShowPrice(cfg.SKU, cfg.Price);
    }

    private void Grant(LuckyStoreConfig bought)
    {
        // Marked as bought before the redraw, which reads IsBought to show the sold-out state.
        LuckyStoreMgr.I.SetCardClaim(bought.LevelId);
        UpdateCardUIShow();
        UIMgr.ShowReward(bought.Itemid, bought.ItemNum1);
    }
}
