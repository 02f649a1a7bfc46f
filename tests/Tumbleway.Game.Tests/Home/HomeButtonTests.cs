/*
 * Checks the buttons at the sides of the home screen: that each can be reached and opens a dialog,
 * how a full column folds, and when a reward or an offer changes its look. The tests move the
 * game's clock, by a restart or while it runs, then run some frames before they read the buttons,
 * so that the screen can catch up with the new time.
 */
namespace Tumbleway.Game.Tests;

public sealed class HomeButtonTests
{
    private static readonly GameSetup Veteran = new() { Level = 120 };

    [Fact]
    public void EveryButtonThatTheCalendarBringsCanBeReachedAndOpensItsDialog()
    {
        var opened = new HashSet<Type>();
        using var game = TestGame.Start(Veteran with { Now = new(2027, 12, 1, 12, 0, 0, TimeSpan.Zero) });
        LoseGiftMgr.I.OpenNewActivity();
        CollectRedBallMgr.I.CacheRedBall(10);
        // The days run from 1 December 2027 to 4 January 2028, so month-end and new year are
        // crossed too.
        for (var day = 0; day < 35; day++)
        {
            game.Run(0.1f);
            game.Menu().home.UpdateActivityBtnShow();
            foreach (var side in (string[])["btnShowMoreLeft", "btnShowMoreRight"])
                TapTheNewButtons(side);
            game.Restart(TimeSpan.FromDays(1));
        }

        // Hidden buttons count here as well, so a button type that never became active in the 35
        // days fails the test by its name.
        Assert.Equal([], game.Menu().All<HomeBaseBtn>().Select(button => button.GetType()).Except(opened));

        void TapTheNewButtons(string unfold)
        {
            if (game.FindButton(unfold) != null)
                game.Tap(unfold);
            // Active is asked first, so a hidden button isn't recorded as opened and gets its turn
            // on a later day; Add then lets each type through once.
            foreach (var button in game.Menu().All<HomeBaseBtn>().Where(button => button.Active && opened.Add(button.GetType())))
            {
                game.Tap(button);
                Assert.NotEmpty(game.Dialogs());
                game.ClosePopUps();
            }

            if (game.FindButton(unfold.Replace("Show", "Hide")) is { } fold)
                game.Tap(fold);
        }
    }

    [Fact]
    public void AColumnKeepsFiveButtonsAndPassesOnTheRedDotsOfTheRest()
    {
        using var game = TestGame.Start(Veteran);
        var (freeCoins, column) = (game.HomeButton<HomeBtnAdsCoins>(), game.HomeButton<HomeBtnSign>().Closest<HomeButtonColumn>()!);
        game.Frame();

        // Five slots, 220 apart from the top down; the free coins button falls outside them, so
        // its red dot has to show on the unfold button.
        Assert.Equal([514, 294, 74, -146, -366], column.Buttons.Where(button => button.Active).Select(button => MathF.Round(button.Y)));
        Assert.False(freeCoins.Active);
        Assert.True(game.FindButton("btnShowMoreRight")!.Find("reddot")!.Active);

        game.Tap("btnShowMoreRight");
        Assert.True(game.CanTap(freeCoins));
        Assert.Null(game.FindButton("btnShowMoreRight"));

        game.Tap("btnHideMoreRight");
        Assert.False(freeCoins.Active);
    }

    [Fact]
    public void TheGiftForComingBackCountsFromItsFirstShowing()
    {
        using var game = TestGame.Start(new() { Level = 14 });
        Assert.Equal(0, NextDayReward.OpenTime);

        LevelManager.SetCurLevel(15);
        // Had the wait counted from the first start, these three days would have ended it; instead
        // 23 hours more leave it unclaimed and the 24th brings it.
        game.Restart(TimeSpan.FromDays(3));
        var button = game.HomeButton<HomeBtnNextDayLoginReward>();
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Run(1.1f);
        Assert.False(button.Find("reddot")!.Active);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run(1.1f);
        Assert.True(button.Find("reddot")!.Active);
        Assert.Equal(["Claim"], game.Texts(button));
    }

    [Fact]
    public void AnOffersCountdownTurnsRedInItsLastHour()
    {
        using var game = TestGame.Start(new() { Level = 26 });
        var label = game.HomeButton<HomeBtnDailyGift>().All<Label>().Single();

        // Of the offer's three hours, 119 minutes leave about 61, still white; one minute more
        // brings it to the last hour.
        game.Clock.Advance(TimeSpan.FromMinutes(119));
        game.Run(1.1f);
        Assert.Equal(Color.White, label.Color);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Run(1.1f);
        Assert.Equal(Color.Rgb(235, 34, 34), label.Color);
    }
}
