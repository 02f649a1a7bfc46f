/*
 * Plays through running out of lives and getting more, by coins, video or store purchase. Each
 * test builds a disposable game at a given level, coin count and number of lives, taps buttons by
 * name as a player would, and then reads the result from the static purse and save classes.
 * Restarts and passed time in between show what was saved and what has run out.
 */
using static Tumbleway.Game.Tests.LevelStartSteps;

namespace Tumbleway.Game.Tests;

public sealed class LifeTests
{
    [Fact]
    public void APlayerWhoLosesTheLastLifeBuysMoreAndTriesAgain()
    {
        using var game = AtLevel(12, lives: 1);
        game.EnterLevel();
        game.LoseLevel();
        game.Tap("StartBtn");
        game.Tap("btnCoinLife");
        game.TakeReward();
        game.StartLevel();

        // The lost life leaves 0 and the pack adds 5 for 900 of the 1000 coins. The crash in
        // mid-level takes no further life.
        game.Restart(crash: true);
        Assert.Equal((100, 5), Purse);
    }

    [Fact]
    public void LivesBoughtAboveTheMaximumAreKeptUntilSpent()
    {
        using var game = AtLevel(12, lives: 4);
        game.Tap("LifeBox");
        game.Tap("btnCoinLife");
        game.TakeReward();
        game.Host.Forms.CloseAll();
        // The pack is added whole, 4 + 5 = 9, so the save is read directly; the label would only
        // show 5.
        Assert.Equal(9, SaveU.GetInt("GAMEPEOPCOUT_2"));

        // Above the maximum the home screen counts the maximum, and calls it full.
        game.EnterLevel();
        game.LoseLevel();
        game.Host.Forms.CloseAll();
        game.Restart();
        var box = game.Host.Scene.Canvas.All<LifeBox>().Single(box => box.IsLive);
        game.Run(1);
        Assert.Equal((8, "5"), (SaveU.GetInt("GAMEPEOPCOUT_2"), box.lifeLabel.Text));
        Assert.Contains(StringUtils.FormatLocalization("Menu.Lifefull"), game.Texts(box));

        // Four lives spent from 8 leave 4, the first count below the maximum, so the wait for the
        // next life starts at its full length.
        for (var i = 0; i < 4; i++)
            PropData.CostLife();
        Assert.Equal((4, PropData.LIFECODING), (SaveU.GetInt("GAMEPEOPCOUT_2"), PropData.GetLifeResumeTime()));
        game.Run(2);
        Assert.Equal("4", box.lifeLabel.Text);
    }

    /// <summary>
    /// The first two rows are one coin short of the prices 900 and 1500, so the shop opens. In the
    /// third the coins suffice, but the fifth life returns during the wait and the purchase is
    /// refused without a shop.
    /// </summary>
    [Theory]
    [InlineData("btnCoinLife", 899, 0)]
    [InlineData("btnUnlimitLife", 1499, 0)]
    [InlineData("btnCoinLife", 900, 30)]
    public void NothingIsTakenFromAShortPurseOrForLivesThatHaveComeBack(string button, int coins, int minutesWaited)
    {
        using var game = AtLevel(12, coins, lives: 4);
        game.Tap("LifeBox");
        game.Pass(TimeSpan.FromMinutes(minutesWaited));
        game.Tap(button);

        Assert.Equal((coins, false), (PropData.GetCoin(), game.IsOpen<DialogRewardShowFrom>()));
        Assert.Equal(minutesWaited == 0, game.IsOpen<DialogShop>());
    }

    [Fact]
    public void UnlimitedLivesLastFiveHoursAndSurviveClosingTheGameAtTheReward()
    {
        using var game = AtLevel(12, coins: 1500, lives: 0);
        game.Tap("LifeBox");
        game.Tap("btnUnlimitLife");
        // The restart comes before the reward is taken, and 298 + 2 minutes make exactly the five
        // hours.
        game.Restart(TimeSpan.FromMinutes(298));
        Assert.Equal((0, true), (PropData.GetCoin(), PropData.IsUnLimitLife()));

        game.Pass(TimeSpan.FromMinutes(2));
        Assert.False(PropData.IsUnLimitLife());
    }

    [Fact]
    public void AWholeVideoGivesALifeOnceInSixHoursAndClosingWithFewLivesOffersMore()
    {
        using var game = AtLevel(12, lives: 0);
        game.Tap("LifeBox");
        game.Tap("btnAdsLife");
        game.SkipVideo();
        game.Tap("btnAdsLife");
        game.WatchVideo();
        game.TakeReward();
        game.Run(1);
        Assert.Equal((1000, 1), Purse);
        Assert.Null(game.FindButton("btnAdsLife"));

        game.Tap("btnClose");
        game.WaitFor<DialogAdsFreeLife>();
        // 359 minutes is one short of six hours, so the two checks pin the limit to the minute.
        game.Pass(TimeSpan.FromMinutes(359));
        Assert.False(DialogLifeBuyFrom.GetIsCanAdsShow());
        game.Pass(TimeSpan.FromMinutes(1));
        Assert.True(DialogLifeBuyFrom.GetIsCanAdsShow());
    }

    [Fact]
    public void TheLifeGiftIsSoldOnceADay()
    {
        using var game = AtLevel(12, lives: 4);
        var dialog = game.Open<DialogLifeBuyFrom>(UIFromEnum.DialogLifeBuyFrom);
        game.Decline(dialog.BuyButton());
        game.Buy(dialog.BuyButton(), ShopMgr.I.GetLifeGift().SKU);

        // The second check comes 1 + 12 = 13 hours after the purchase, so the gift returns without
        // a full 24 hours having passed.
        foreach (var (hours, onSale) in (ReadOnlySpan<(int, int)>)[(1, 0), (12, 1)])
        {
            game.Restart(TimeSpan.FromHours(hours));
            Assert.Equal(onSale, game.Open<DialogLifeBuyFrom>(UIFromEnum.DialogLifeBuyFrom).Shown<PriceButton>().Count);
        }
    }
}
