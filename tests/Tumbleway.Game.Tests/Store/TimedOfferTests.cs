/*
 * Follows the offers that open and close with time, from the home button or dialog through a
 * purchase to the offer's return. Each test starts a game, then moves its clock or restarts it,
 * and asks the managers or the home screen what is on offer. The waits add up, because each
 * restart carries on from the time the last one reached. Buttons and dialogs are looked up again
 * after a restart.
 */
namespace Tumbleway.Game.Tests;

public sealed class TimedOfferTests
{
    [Fact]
    public void ThePiggyBankSellsFromItsFirstMarkPaysUpToItsSecondAndNeverReturns()
    {
        var game = TestGame.Start(StoreDriving.Veteran.During("PigBank"));
        var bank = PigBankMgr.I.GetConfig();
        // A fresh bank already holds Gold_Num, so this stops one coin short of the first mark:
        // with marks of 10 and a start of 3 it adds 6 and reaches 9.
        PigBankMgr.I.AddCollectCount(bank.Stage1 - bank.Gold_Num - 1);
        game.Tap(game.TapOffer<HomeBtnPigBank, DialogPigBank>().BuyButton());
        Assert.Null(game.NativeWindow);
        Assert.Contains("Need more gold coins", game.Texts());

        game.Restart();
        // A plain restart keeps the count; only the next window sets it back to Gold_Num.
        Assert.Equal(bank.Stage1 - 1, PigBankMgr.I.GetCollectCount());
        game.RestartInNextWindow("PigBank");
        Assert.Equal((true, bank.Gold_Num), (PigBankMgr.I.ActivityIsValid(), PigBankMgr.I.GetCollectCount()));

        PigBankMgr.I.AddCollectCount(5000);
        // The reward expected is Stage2, whatever the count has reached.
        game.Buy(game.TapOffer<HomeBtnPigBank, DialogPigBank>().BuyButton(), bank.SKU, [new(1, bank.Stage2)]);
        Assert.False(game.IsOpen<DialogPigBank>());
        Assert.Null(game.OfferButton<HomeBtnPigBank>());
        game.RestartInNextWindow("PigBank");
        Assert.False(PigBankMgr.I.ActivityIsValid());
    }

    [Fact]
    public void TheSuperSaleSellsOneGiftAPeriodByWhatThePlayerHasSpent()
    {
        var game = TestGame.Start(StoreDriving.Veteran.During("SuperSell"));
        // One short of the first bracket's upper end, the player still gets the cheaper gift.
        // Nothing else here adds to the spending, so it is the first purchase that brings the
        // dearer one in the next period.
        GameMgr.AddUpPrice(SuperSellMgr.I.getGiftConfigs()[0].BigMoney - 1);
        foreach (var sku in (string[])["vq1_supersell_499", "vq1_supersell_1999"])
        {
            Assert.True(SuperSellMgr.I.ActivityIsValid());
            game.Buy(game.TapOffer<HomeBtnSuperSell, DialogSuperSell>().BuyButton(), sku);
            Assert.False(game.IsOpen<DialogSuperSell>());
            Assert.Null(game.OfferButton<HomeBtnSuperSell>());
            // Restarting inside the same period shows that the sale stays closed because the
            // purchase was saved.
            game.Restart();
            Assert.False(SuperSellMgr.I.ActivityIsValid());
            game.RestartInNextWindow("SuperSell");
        }
    }

    [Fact]
    public void TheDebutBountyReturnsAfterItsPauseUntilItsBottomGiftIsBought()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        Assert.True(IsOfferedAfter(0));
        var top = game.TapOffer<HomeBtnDebutBounty, DialogDebutBounty>().All<DebutGiftCard>()[0].BuyButton();
        game.Buy(top, "vq1_debut_99");
        Assert.False(game.CanTap(top));

        // The tuple is evaluated from left to right, and its waits total 23, 24, 71 and 72 hours:
        // on offer for a day, then away for two.
        Assert.Equal((true, false, false, true), (IsOfferedAfter(23), IsOfferedAfter(1), IsOfferedAfter(47), IsOfferedAfter(1)));
        var cards = game.TapOffer<HomeBtnDebutBounty, DialogDebutBounty>().All<DebutGiftCard>();
        // The top gift stays sold when the offer comes back, so only the second card can be
        // bought.
        Assert.Equal(["Soldout"], game.Texts(cards[0].BuyButton()));
        game.Buy(cards[1].BuyButton(), "vq1_debut_199");
        Assert.False(game.IsOpen<DialogDebutBounty>());
        Assert.Equal((1001, 1001), (UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById()));
        Assert.False(IsOfferedAfter(1000));

        bool IsOfferedAfter(int hours)
        {
            game.Restart(TimeSpan.FromHours(hours));
            return game.OfferButton<HomeBtnDebutBounty>() != null;
        }
    }

    [Fact]
    public void TheLoseGiftReturnsAtOnceUnlessItWasBought()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        Assert.False(LoseGiftMgr.I.IsOpen());
        LoseGiftMgr.I.CheckGiftOpen();
        var offer = LoseGiftMgr.I.json.configs[0];
        var button = game.Open<DialogLoseGift>(UIFromEnum.DialogLoseGift).BuyButton();
        // The dialog is left open past the offer's end, and its button must then start no
        // purchase.
        game.Clock.Advance(TimeSpan.FromMinutes(offer.ValidTime));
        game.Tap(button);
        Assert.Null(game.NativeWindow);

        game.Restart();
        // Spending above the first row's BigMoney moves the player on to the dearer gift.
        GameMgr.AddUpPrice(offer.BigMoney + 1);
        LoseGiftMgr.I.CheckGiftOpen();
        game.Buy(game.Open<DialogLoseGift>(UIFromEnum.DialogLoseGift).BuyButton(), "vq1_failgift_999");
        Assert.False(game.IsOpen<DialogLoseGift>());

        // After a purchase the gift stays away for its valid time plus its interval. With 30 and
        // 60 minutes it is still closed at 89 and opens at 90.
        foreach (var (minutes, offered) in ((int, bool)[])[(offer.ValidTime + offer.IntervalTime - 1, false), (1, true)])
        {
            game.Restart(TimeSpan.FromMinutes(minutes));
            LoseGiftMgr.I.CheckGiftOpen();
            Assert.Equal(offered, LoseGiftMgr.I.IsOpen());
        }
    }
}
