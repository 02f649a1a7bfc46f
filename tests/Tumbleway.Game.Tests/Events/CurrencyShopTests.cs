/*
 * Runs one scenario against both currency shops, candy and exchange, which share the manager and
 * dialog base types. It buys the cheapest good up to its limit, then moves past the shop's end and
 * into the next shop to see what is kept and what is reset.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class CurrencyShopTests
{
    [Theory]
    [InlineData("CandyShop", UIFromEnum.DialogCandyShop, "need more Candy!")]
    [InlineData("ExchangeShop", UIFromEnum.DialogExchangeShop, "need more diamonds!")]
    public void AGoodSellsUpToItsLimitAndTheNextShopStartsAfresh(string activity, UIFromEnum form, string tip)
    {
        using var game = TestGame.Start(Veteran.During(activity));
        var cheapest = Shop().GetConfigList().MinBy(good => good.Num)!;
        var before = Holdings();
        PropData.AddPropNum(Shop().CurrencyId, cheapest.Num - 1);
        game.Tap(BuyButton());
        Assert.Contains(tip, game.Texts());
        Assert.False(Shop().IsNeedShowReddot());

        game.Restart(TimeSpan.FromHours(13));
        // Together with the Num - 1 already held this makes Num * (Limit + 1). At a price of 10
        // and a limit of 3, 9 + 31 = 40, and three purchases leave 10: enough for a fourth, so it
        // is the limit that stops it.
        PropData.AddPropNum(Shop().CurrencyId, cheapest.Num * cheapest.Limit + 1);
        Assert.True(Shop().IsNeedShowReddot());
        var buy = BuyButton();
        for (var i = 0; i < cheapest.Limit; i++)
        {
            game.Tap(buy);
            game.TakeReward();
        }

        Assert.Equal((false, cheapest.Num, false), (buy.IsLive, Shop().CurrencyHeld, Shop().IsNeedShowReddot()));
        AssertGained(before, Enumerable.Repeat(cheapest.props, cheapest.Limit).SelectMany(props => props));

        // The closed shop still keeps the leftover currency; the opening of the next one clears it
        // and restores the full limit.
        game.Restart(TimeSpan.FromDays(7));
        Assert.Equal((false, cheapest.Num), (Shop().ActivityIsValid(), Shop().CurrencyHeld));
        game.Restart(TimeSpan.FromDays(20.5));
        Assert.Equal((true, 0), (Shop().ActivityIsValid(), Shop().CurrencyHeld));
        Assert.Equal(cheapest.Limit, Shop().GetLimitCountByConfigId(cheapest.Id));

        // Picks the manager anew at each call, since the game is restarted several times.
        CurrencyShopMgr Shop() => form == UIFromEnum.DialogCandyShop ? CandyShopMgr.I : ExchangeShopMgr.I;

        Node BuyButton() =>
            game.Open<CurrencyShopDialog>(form).All<CurrencyShopItem>().Single(item => item.Config.Id == cheapest.Id).Named("btnBuy");
    }
}
