/*
 * Drives the beginner gift, the daily gift and the balloon through a running game, from the tap on
 * an offer to the paid reward. The tests act on the screen through the StoreDriving helpers and
 * read the outcome from GiftMgr and GameMgr. Both are reached statically, so a test starts its
 * game before it touches them. Restart keeps the saved progress, and a time span passed to it lets
 * that much time go by first.
 */
namespace Tumbleway.Game.Tests;

public sealed class GiftTests
{
    private static GiftMgr Gifts => GiftMgr.I;

    [Fact]
    public void TheBeginnerGiftPaysItsPackAndThenOneRewardOnEachOfTwoLaterDays()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        var dialog = game.TapOffer<HomeBtnBeginnerGift, DialogBeginnerGift>();
        game.Decline(dialog.BuyButton());
        Assert.False(GameMgr.IsBuyNoAds());
        game.Buy(dialog.BuyButton(), "vq1_firstgift_299");
        Assert.True(GameMgr.IsBuyNoAds());

        // The follow-up rewards go by claims, not by calendar days: the first is taken three days
        // after the purchase and the second six days after it, yet they are still the day 2 and
        // day 3 packs.
        foreach (var reward in (BeginnerGiftConfig[])[Gifts.GetBeginnerGiftDay2Config(), Gifts.GetBeginnerGiftDay3Config()])
        {
            Assert.Null(game.FindButton("btnBuy") ?? game.FindButton("btnClaim"));
            game.Restart(TimeSpan.FromDays(3));
            Assert.True(Gifts.IsOpenBeginnerGift());
            game.TapOffer<HomeBtnBeginnerGift, DialogBeginnerGift>();
            game.Receives(reward.props, () => game.Tap("btnClaim"));
        }

        Assert.Null(game.FindButton("btnClaim"));
        Assert.False(Gifts.IsOpenBeginnerGift());
    }

    [Fact]
    public void TheDailyGiftIsSoldOnceADayForThreeHoursAndGrowsWithSpending()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        game.Buy(game.TapOffer<HomeBtnDailyGift, DialogDailyGift>().BuyButton(), "vq1_dailygift_699");
        Assert.False(game.IsOpen<DialogDailyGift>());
        game.Restart();
        Assert.True(Gifts.IsBuyDailyGift());

        game.Restart(TimeSpan.FromDays(1));
        // Tops the sum up to exactly BigMoney, which still sells the cheaper pack; one more tips
        // it over, so the limit itself belongs to the lower tier.
        GameMgr.AddUpPrice(Gifts.GetDailyGiftConfig().BigMoney - GameMgr.GetAddUpPrice());
        Assert.Equal("vq1_dailygift_699", Gifts.GetDailyGiftConfig().SKU);
        GameMgr.AddUpPrice(1);
        Assert.Equal("vq1_dailygift_1999", Gifts.GetDailyGiftConfig().SKU);

        // Lands exactly three hours after the opening time. Moving the clock changes nothing by
        // itself: the next frame closes the offer, which then reads as bought with no time left.
        game.Clock.Advance(TimeSpan.FromMilliseconds(Gifts.GetDayGiftOpenTime() + 3 * TimeUtil.HOUR_TIME - TimeUtil.Now()));
        Assert.False(Gifts.IsBuyDailyGift());
        game.Frame();
        Assert.Equal((true, 0), (Gifts.IsBuyDailyGift(), Gifts.GetDailyTodayTime()));
    }

    [Fact]
    public void TheBalloonComesBackAfterATimeOutAndLowersItsPriceWhileItIsRefused()
    {
        var game = TestGame.Start(StoreDriving.Veteran);
        var button = OpenBalloon(game);
        game.Run(15);
        Assert.Equal(["End"], game.Texts(button));
        Assert.False(game.CanTap(button));
        game.Tap("btnClose");

        // The first balloon costs nothing: the tap alone brings the reward, with no purchase to
        // confirm.
        game.Receives([new(1, 100)], () => game.Tap(OpenBalloon(game)));
        Assert.False(game.IsOpen<DialogBalloon>());
        while (Gifts.GetCurLevelGiftConfig().SKU != "vq1_level_699")
            Gifts.OnBuyLevelGiftEvent();

        // Each refusal lowers the next price by one step, and the last step repeats.
        foreach (var price in (string[])["$6.99", "$2.99", "$0.99", "$0.99"])
        {
            Assert.Equal([price], game.Texts(OpenBalloon(game)));
            game.Tap("btnClose");
        }

        // A cancelled purchase has stopped the clock, so the offer is still there much later.
        var group = Gifts.GetCurLevelGiftIndex();
        button = OpenBalloon(game);
        game.Decline(button);
        game.Run(16);
        game.Buy(button, "vq1_level_99");
        game.Restart();
        Assert.Equal(group + 1, Gifts.GetCurLevelGiftIndex());
    }

    private static PriceButton OpenBalloon(TestGame game) => game.Open<DialogBalloon>(UIFromEnum.DialogBalloon).BuyButton();
}
