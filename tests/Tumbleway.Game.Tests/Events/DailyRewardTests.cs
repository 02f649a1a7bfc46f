/*
 * Checks the rewards tied to days and waiting: sign-in cycle, daily gift, turntable videos,
 * next-day gift, coin ladder, welcome-back gift and free lives. Tests drive the dialogs with taps
 * and videos and move the game's clock, often across midnight or a restart, then compare what was
 * gained with the configured rewards. Where the date matters, Zone and LocalTime set the player's
 * local time, because a day here ends at local midnight.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void TheSignInCyclePaysEachDayOnceOrTwiceAndWrapsAfterTheSeventh()
    {
        using var game = TestGame.Start(Veteran);
        var days = SignMgr.I.GetConfigs();
        var before = Holdings();
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        game.Tap("btnclaim");
        game.TakeReward();
        Assert.Null(game.FindButton("btnclaim"));
        TakeVideoReward(game, "btnAds");

        // Midnight passes with the dialog open, and then some days are missed.
        game.Pass(Day / 2);
        // The new day is not claimed yet, so this one video pays day 2 twice, as claim and video
        // together did for day 1. No button is left afterwards.
        TakeVideoReward(game, "btnAds");
        Assert.Null(game.FindButton("Common.Claim") ?? game.FindButton("btnAds"));
        // Missed days do not advance the cycle: after this gap the next claim is still day 3's.
        game.Restart(4 * Day);
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        for (var day = 3; day <= SignMgr.LastDay; day++)
        {
            game.Pass(Day);
            // The seventh day has a button of its own.
            game.Tap(day < SignMgr.LastDay ? "btnclaim" : "sevenDayBtn");
            game.TakeReward();
        }

        Assert.Null(game.FindButton("Common.Claim") ?? game.FindButton("btnAds"));
        // All seven days once, plus days 1 and 2 a second time.
        AssertGained(before, days.Concat(days[..2]).SelectMany(day => day.props));
        // The task counts seven sign-ins, so the doubled days count once each.
        Assert.Equal(SignMgr.LastDay, WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.Sign));

        game.Pass(Day);
        game.Tap("btnclaim");
        Assert.Equal(days[0].props, game.TakeReward());
    }

    /// <summary>
    /// A counter outside the cycle, from a damaged save or another version: past it the cycle starts again, with a
    /// claim made today taken as day 1's; below it, a claim made today closed the last cycle.
    /// </summary>
    [Theory]
    [InlineData(9, true, "btnAds", 1)]
    [InlineData(100, true, "btnAds", 1)]
    [InlineData(-1, true, "", 0)]
    [InlineData("nine", true, "", 0)]
    [InlineData(9, false, "btnclaim btnAds", 1)]
    [InlineData(100, false, "btnclaim btnAds", 1)]
    [InlineData(-1, false, "btnclaim btnAds", 1)]
    [InlineData("nine", false, "btnclaim btnAds", 1)]
    public void ASignInDayOutsideTheCyclePaysTheDayItIsPutBackOnOnce(object stored, bool claimedToday, string offered, int paidDay)
    {
        using var game = TestGame.Start(Veteran);
        var days = SignMgr.I.GetConfigs();
        if (stored is int day)
            GameEntry.Setting.SetInt("DAYSIGNKEY_CURSIGNDAY", day);
        else
            GameEntry.Setting.SetString("DAYSIGNKEY_CURSIGNDAY", (string)stored);
        // Puts the last claim at now or exactly one day back, in milliseconds; the restart then
        // makes the game read both values from the save.
        SaveU.SetLong("DAYSIGNKEY_DAYSIGNTIME", TimeUtil.GetServerTime() - (claimedToday ? 0 : (long)Day.TotalMilliseconds));
        game.Restart();

        var before = Holdings();
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        // Compares the full set of buttons, so one offered too many fails as well as one missing.
        Assert.Equal(offered, string.Join(' ', new[] { "btnclaim", "btnAds", "sevenDayBtn" }.Where(name => game.FindButton(name) != null)));
        var claim = offered.Split(' ')[0];
        if (claim != "")
        {
            game.Tap(claim);
            if (claim == "btnAds")
                game.WatchVideo();
            // paidDay counts from 1, the list from 0. The rows with paidDay 0 offer no claim and
            // do not get here.
            Assert.Equal(days[paidDay - 1].props, game.TakeReward());
        }

        Assert.Null(game.FindButton("btnclaim") ?? game.FindButton("sevenDayBtn"));
        AssertGained(before, claim == "" ? [] : days[paidDay - 1].props);
        Assert.InRange(SignMgr.I.GetToday(), 1, SignMgr.LastDay);
    }

    /// <summary>
    /// At +9 the clock goes from 14:50 to 15:10 UTC, at -5 from 04:50 to 05:10. Neither crosses
    /// midnight in UTC, so the rows pass only if the day is taken from local time.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void AVideoThatEndsAfterMidnightPaysTheDayOnWhichItStarted(int utcOffset)
    {
        using var game = TestGame.Start(Veteran with { Zone = Zone(utcOffset), Now = LocalTime(utcOffset, 23, 50) });
        var days = SignMgr.I.GetConfigs();
        var before = Holdings();
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        game.Tap("btnclaim");
        game.TakeReward();
        game.Tap("btnAds");
        game.Pass(TimeSpan.FromMinutes(20));
        game.WatchVideo();
        Assert.Equal(days[0].props, game.TakeReward());

        game.Tap("btnclaim");
        Assert.Equal(days[1].props, game.TakeReward());
        AssertGained(before, days[0].props.Concat(days[0].props).Concat(days[1].props));
        // The late video belongs to day 1 and must not use up day 2, whose claim then moves the
        // counter to 3.
        Assert.Equal(3, SignMgr.I.GetCurSignDay());
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void ADailyGiftConfirmedAfterMidnightLeavesTheNewDaysGiftOnSale(int utcOffset)
    {
        using var game = TestGame.Start(StoreDriving.Veteran with { Zone = Zone(utcOffset), Now = LocalTime(utcOffset, 23, 30) });
        game.Tap(game.TapOffer<HomeBtnDailyGift, DialogDailyGift>().BuyButton());
        // Bought at 23:30 and confirmed at 00:10: the purchase counts for the day it was started
        // on.
        game.Pass(TimeSpan.FromMinutes(40));
        game.ConfirmPurchase();
        game.TakeReward();
        Assert.True(GiftMgr.I.IsDailyGiftForSale());
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void TheClockSetBackAcrossMidnightOffersNoClaimOfTheDayAgain(int utcOffset)
    {
        using var game = TestGame.Start(Veteran with { Zone = Zone(utcOffset), Now = LocalTime(utcOffset, 0, 10) });
        var days = SignMgr.I.GetConfigs();
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        game.Tap("btnclaim");
        game.TakeReward();
        TakeVideoReward(game, "btnAds");
        game.Open<TurntableView>(UIFromEnum.DialogTurnTable);
        // Uses up the day's video spins without playing them, so that a wrong reset would show as
        // a spin on offer.
        for (var spin = 0; spin < TurntableMgr.maxAdCount; spin++)
            TurntableMgr.I.AddPlayAdCount();
        AdsCoinMgr.I.CheckResetAdsCoin();
        AdsCoinMgr.I.AddToDayAdsIndex();
        game.Host.Forms.CloseAll();

        // From 00:10 back to 23:10 of the day before. The date differs from that of the last
        // claim, but it is earlier, so nothing may be reset.
        game.Clock.Advance(-TimeSpan.FromHours(1));
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        Assert.Null(game.FindButton("btnclaim") ?? game.FindButton("btnAds"));
        game.Open<TurntableView>(UIFromEnum.DialogTurnTable);
        Assert.Null(game.FindButton("btnSpinAds"));
        AdsCoinMgr.I.CheckResetAdsCoin();
        Assert.Equal((2, false, 1), (SignMgr.I.GetCurSignDay(), TurntableMgr.I.IsCanAdsSpin(), AdsCoinMgr.I.GetToDayAdsIndex()));

        // The next midnight by the clock as it now runs brings the next day of the cycle.
        game.Host.Forms.CloseAll();
        // 23:10 plus 25 hours is 00:10 two dates later, one day past the date already claimed.
        game.Pass(Day + TimeSpan.FromHours(1));
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        game.Tap("btnclaim");
        Assert.Equal(days[1].props, game.TakeReward());
    }

    [Fact]
    public void TheNextDayGiftWaitsAWholeDayAndPaysOnce()
    {
        using var game = TestGame.Start(Veteran);
        var before = Holdings();
        Open();
        // One minute short of 24 hours: midnight has passed, yet the gift still answers with a
        // tip.
        game.Restart(Day - TimeSpan.FromMinutes(1));
        Open();
        game.Tap("Common.Claim");
        Assert.Contains(StringUtils.FormatLocalization("nextdayclicktip"), game.Texts());

        game.Pass(TimeSpan.FromMinutes(1));
        game.Tap("Common.Claim");
        game.TakeReward();
        Assert.Equal((false, true), (game.IsOpen<DialogNextDayLoginReward>(), PropData.IsUnLimitLife()));
        Open();
        // Tapping again after the payment must add nothing; the check below allows one of each
        // prop.
        game.Tap("Common.Claim");
        game.Restart();
        AssertGained(before, [new(4, 1), new(5, 1)]);

        void Open() => game.Open<DialogNextDayLoginReward>(UIFromEnum.DialogNextDayLoginReward);
    }

    [Fact]
    public void TheCoinLadderPaysEachStepInItsRangeAndRestartsOnANewDate()
    {
        using var game = TestGame.Start(Veteran);
        AdsCoinMgr.I.CheckResetAdsCoin();
        game.Open<DialogAdsCoins>(UIFromEnum.DialogAdsCoins);
        foreach (var step in AdsCoinMgr.I.GetConfigs())
        {
            var coins = PropData.GetCoin();
            game.Tap("btnClaim");
            // One step is tried with a skipped video first: it must stay on offer, and the coins
            // are compared with the balance before the skip.
            if (step.Id == 2)
            {
                game.SkipVideo();
                game.Tap("btnClaim");
            }

            if (!step.IsFree)
                game.WatchVideo();
            game.TakeReward();
            game.Run(0.3f);
            Assert.InRange(PropData.GetCoin() - coins, step.RewardMiniNum1, step.RewardMaxNum1);
        }

        Assert.Null(game.FindButton("btnClaim"));
        game.Restart();
        // The check runs again on the same date and must leave the finished ladder closed; after
        // half a day, past midnight, it starts again at step 1.
        AdsCoinMgr.I.CheckResetAdsCoin();
        Assert.False(AdsCoinMgr.I.ActivityIsValid());
        game.Pass(Day / 2);
        AdsCoinMgr.I.CheckResetAdsCoin();
        Assert.Equal((true, 1), (AdsCoinMgr.I.ActivityIsValid(), AdsCoinMgr.I.GetCurConfig().Id));
    }

    [Theory]
    [InlineData(13, 15, "15 Min")]
    [InlineData(47, 30, "30 Min")]
    [InlineData(500, 120, "<size=72>2</size> Hours")]
    public void TheWelcomeBackGiftGrowsWithTheTimeAway(int hours, int minutes, string label)
    {
        using var game = TestGame.Start(Veteran);
        OfficeGiftMgr.I.UpdateOfficeTime();
        // Exactly twelve hours away is not enough. The rest is added below, so the row's hours are
        // the whole absence.
        game.Clock.Advance(TimeSpan.FromHours(12));
        Assert.False(OfficeGiftMgr.I.IsCanClaimOfficeGift());

        game.Pass(TimeSpan.FromHours(hours - 12));
        Assert.Contains(label, game.Texts(game.Open<DialogLifeGift>(UIFromEnum.DialogLifeGift)));
        game.Tap("Common.Claim");
        Assert.Equal([new((int)PropItem.UnLimitLife, minutes)], game.TakeReward());
        Assert.Equal((false, false), (game.IsOpen<DialogLifeGift>(), OfficeGiftMgr.I.IsCanClaimOfficeGift()));
    }

    [Fact]
    public void TheFreeLifeVideoGivesTwoLivesOnce()
    {
        using var game = TestGame.Start(Veteran);
        PropData.AddPropNum(PropItem.Life, -PropData.GetLife());
        PropData.SetLifeUseTime();
        game.Open<DialogAdsFreeLife>(UIFromEnum.DialogAdsFreeLife);
        TakeVideoReward(game, "Common.Free");
        // Repeats the end-of-video event, which must pay no second time and open no dialog: the
        // lives stay at 2.
        EventMgr.NowDispatchEvent(new GameAdsEndCallEvent(AdType.Video, "AdsFreeLife|true"));
        Assert.Equal((2, 0), (PropData.GetLife(), game.Host.Forms.OpenForms.Count(form => form.Group.Name is "Dialog" or "Reward")));
    }

    /// <summary>
    /// A fixed offset without daylight saving, so hours added in a test are the hours the local
    /// clock moves.
    /// </summary>
    private static TimeZoneInfo Zone(int utcOffset) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{utcOffset:+0;-0}", TimeSpan.FromHours(utcOffset), "Here", "Here");

    private static DateTimeOffset LocalTime(int utcOffset, int hour, int minute) =>
        new(2027, 3, 10, hour, minute, 0, TimeSpan.FromHours(utcOffset));

    private static void TakeVideoReward(TestGame game, string button)
    {
        game.Tap(button);
        game.WatchVideo();
        game.TakeReward();
    }
}
