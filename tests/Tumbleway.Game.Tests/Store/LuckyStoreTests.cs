/*
 * Follows the lucky store's cards through a day: turned by a tap, bought for coins or money,
 * restored after a restart and reset the next day. Card 0 stands for those sold for coins and card
 * 5 for those sold for money, and both are turned before their buy buttons are used.
 */
namespace Tumbleway.Game.Tests;

public sealed class LuckyStoreTests
{
    [Fact]
    public void CardsAreTurnedBoughtOnceRememberedForTheDayAndThenDrawnAgain()
    {
        var game = TestGame.Start(StoreDriving.Veteran.During("LuckyStore"));
        Assert.True(LuckyStoreMgr.I.ActivityIsValid());
        var store = Open(game);
        Assert.True(store.clickTipObj.Active);
        var (forCoins, forMoney) = (store.cards[0], store.cards[5]);
        game.Tap(forCoins);
        game.Tap(forMoney);
        Assert.False(store.clickTipObj.Active);

        var price = (int)forCoins.cfg.Price;
        // Leaves the player 7 coins short: at a price of 100 they would hold 93. The tap then
        // opens the shop with the missing 7 and takes nothing.
        PropData.AddPropNum(PropItem.Coin, price - 7 - PropData.GetCoin());
        game.Tap(forCoins.BuyButton);
        Assert.Contains("7", game.Texts(game.WaitFor<DialogShop>()));
        game.Tap("btnClose");
        Assert.Equal((price - 7, false), (PropData.GetCoin(), forCoins.IsBought));

        PropData.AddPropNum(PropItem.Coin, 7);
        game.Receives([new(forCoins.cfg.Itemid, forCoins.cfg.ItemNum1)], () => game.Tap(forCoins.BuyButton));
        Assert.Equal(0, PropData.GetCoin());
        game.Decline(forMoney.BuyButton);
        game.Buy(forMoney.BuyButton, forMoney.cfg.SKU);

        // ToList fixes the values now; a lazy query would read the cards only at the comparison.
        var today = store.cards.Select(card => (card.cfg.LevelId, card.IsTurned, card.IsBought)).ToList();
        game.Restart();
        store = Open(game);
        Assert.Equal(today, store.cards.Select(card => (card.cfg.LevelId, card.IsTurned, card.IsBought)));
        Assert.False(store.clickTipObj.Active || store.cards[5].BuyButton.Available);

        game.Restart(TimeSpan.FromDays(1));
        Assert.All(Open(game).cards, card => Assert.False(card.IsTurned || card.IsBought));
    }

    private static DialogLuckyStore Open(TestGame game) => game.TapOffer<HomeBtnLuckyStore, DialogLuckyStore>();
}
