using static Tumbleway.Game.Tests.LevelStartSteps;

namespace Tumbleway.Game.Tests;

public sealed class WrongClockTests
{
    private static readonly DateTimeOffset Right = GameSetup.DefaultNow;
    private static readonly DateTimeOffset FarAhead = new(2100, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset LocalMidnight1970East = new(1970, 1, 1, 0, 0, 0, TimeSpan.FromHours(8));

    public enum WrongClock
    {
        /// <summary>The device's clock is far ahead while the player plays, and is put right before the next start.</summary>
        DeviceFarAhead,

        /// <summary>A server says it is far ahead, and then tells the time as it is.</summary>
        ServerFarAheadOnce,

        /// <summary>A server's "now" is the largest time the wire can carry, at every answer.</summary>
        ServerBeyondAnyTime,

        /// <summary>A device that has lost its time starts at 1970-01-01 00:00 UTC, with a player who has never played there.</summary>
        LostTime,

        /// <summary>The same east of UTC, where local midnight of 1970-01-01 lies before any time: the clock still runs.</summary>
        LostTimeEast,
    }

    /// <summary>After a clock that was wrong: whether the day's sign-in and the life video are offered, and the lives now and
    /// half an hour later. A video watched under a clock far ahead waits out its own length from when the clock is right.</summary>
    [Theory]
    [InlineData(WrongClock.DeviceFarAhead, true, 4, 5, false)]
    [InlineData(WrongClock.ServerFarAheadOnce, true, 4, 5, false)]
    [InlineData(WrongClock.ServerBeyondAnyTime, false, 4, 5, false)]
    [InlineData(WrongClock.LostTime, true, 5, 5, true)]
    [InlineData(WrongClock.LostTimeEast, false, 4, 5, false)]
    public void NothingStampedByAWrongClockLocksTheDaysClaimsOrTheLives(
        WrongClock clock, bool signInOffered, int lives, int livesHalfAnHourLater, bool videoOffered)
    {
        long serverNow = clock switch
        {
            WrongClock.ServerFarAheadOnce => FarAhead.ToUnixTimeMilliseconds(),
            WrongClock.ServerBeyondAnyTime => long.MaxValue,
            _ => 0,
        };
        var setup = new GameSetup
        {
            Now = clock switch { WrongClock.DeviceFarAhead => FarAhead, WrongClock.LostTime => DateTimeOffset.UnixEpoch, WrongClock.LostTimeEast => LocalMidnight1970East, _ => Right },
            Transport = serverNow == 0 ? null : _ => new InProcessTransport(_ => WebAnswer.Success(Json.Write(new NetBaseRes { code = 1, msg = "no", now = serverNow }))),
        };

        using var game = clock == WrongClock.LostTime ? TestGame.Start(setup with { Level = 96 }) : AtLevel(96, lives: 3, setup: setup);
        var playedAt = TimeUtil.Now();
        if (clock != WrongClock.LostTime)
        {
            // Claims the day, spends two lives, and watches the life video, all stamped by the clock as it runs.
            game.Open<DialogSign>(UIFromEnum.DialogSign);
            game.Tap("btnclaim");
            game.TakeReward();
            game.Host.Forms.CloseAll();
            game.Tap("LifeBox");
            game.Tap("btnAdsLife");
            game.WatchVideo();
            game.TakeReward();
            game.Host.Forms.CloseAll();
            if (serverNow != long.MaxValue)
                serverNow = 0;
            game.Restart(clock == WrongClock.DeviceFarAhead ? Right - FarAhead : TimeSpan.Zero);
        }

        // A device before any time runs the clock from the earliest one.
        var deviceNow = Math.Max(TimeUtil.GetNow(), 0);
        Assert.InRange(TimeUtil.Now(), deviceNow - 60_000, deviceNow + 60_000);
        Assert.Equal(clock is WrongClock.DeviceFarAhead or WrongClock.ServerFarAheadOnce, playedAt > FarAhead.AddDays(-1).ToUnixTimeMilliseconds());
        Assert.False(PropData.IsUnLimitLife());
        Assert.Equal(lives, PropData.GetLife());
        Assert.Equal(videoOffered, DialogLifeBuyFrom.GetIsCanAdsShow());
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        Assert.Equal(signInOffered, game.FindButton("btnclaim") != null);
        game.Host.Forms.CloseAll();

        game.Pass(TimeSpan.FromMinutes(30));
        Assert.Equal(livesHalfAnHourLater, PropData.GetLife());
    }

    /// <summary>
    /// Three lives, a life video and the shop's free video taken, ten minutes on, and then the clock set back, perhaps
    /// after it had been far ahead while they were taken: each wait is at most its own length from the step back, across
    /// a restart, and nothing comes back early.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(0, 23 * 60)]
    [InlineData(2 * 24 * 60, 0)]
    [InlineData(20, 20)]
    public void AClockSetBackNeverMakesAWaitLongerThanItself(int minutesAhead, int minutesBack)
    {
        using var game = AtLevel(96, lives: 2, setup: new() { Now = Right.AddMinutes(minutesAhead) });
        game.Tap("LifeBox");
        game.Tap("btnAdsLife");
        game.WatchVideo();
        game.TakeReward();
        game.Host.Forms.CloseAll();
        ShopMgr.I.ShopAdsOpen();
        game.Pass(TimeSpan.FromMinutes(10));
        Assert.Equal(3, PropData.GetLife());

        game.Clock.Advance(TimeSpan.FromMinutes(-minutesAhead - minutesBack));
        for (var restart = 0; restart < 2; restart++)
        {
            Assert.Equal(3, PropData.GetLife());
            Assert.InRange(PropData.GetLifeResumeTime(), 1, PropData.LIFECODING);
            Assert.InRange(ShopMgr.I.GetShopFreeAdsNextOpenTime(), 1, 12 * TimeUtil.HOUR_TIME);
            Assert.False(DialogLifeBuyFrom.GetIsCanAdsShow());
            game.Restart();
        }

        game.Pass(TimeSpan.FromMinutes(30));
        Assert.Equal(4, PropData.GetLife());
        game.Pass(TimeSpan.FromMinutes(331));
        Assert.True(DialogLifeBuyFrom.GetIsCanAdsShow());
    }

    /// <summary>
    /// Five hours of unlimited lives bought while the clock ran days ahead, some of them used in a level, where no screen
    /// reads them, and the game killed there: once the clock is right, they keep what they had left, neither the time the
    /// clock was off on top nor the whole five hours again. Within a month they stand still until the clock reaches their
    /// last count; further ahead only a clock that ran ahead could have counted them, and they run from when it is right.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 60)]
    [InlineData(40, 100)]
    public void UnlimitedLivesBoughtUnderAClockAheadRunWhatTheyHadLeft(int daysAhead, int minutesUsed)
    {
        var ahead = TimeSpan.FromDays(daysAhead);
        using var game = AtLevel(12, coins: 1500, lives: 0, setup: new() { Now = Right + ahead });
        game.BuyUnlimitedLives();
        game.EnterLevel();
        game.Clock.Advance(TimeSpan.FromMinutes(minutesUsed));
        game.Frame();
        var countedAt = TimeUtil.Now();

        game.Restart(-ahead, crash: true);
        var left = 300 - minutesUsed;
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), (left - 1) * TimeUtil.MIN_TIME, left * TimeUtil.MIN_TIME);
        if (ahead.TotalMilliseconds <= TimeUtil.OpeningLeeway)
        {
            game.Restart(TimeSpan.FromMilliseconds(countedAt - TimeUtil.Now()) - TimeSpan.FromMinutes(1));
            Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), (left - 1) * TimeUtil.MIN_TIME, left * TimeUtil.MIN_TIME);
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        game.Restart(TimeSpan.FromMinutes(left - 2));
        Assert.True(PropData.IsUnLimitLife());
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.False(PropData.IsUnLimitLife());
        game.Restart();
        Assert.False(PropData.IsUnLimitLife());
    }

    /// <summary>
    /// Five hours of unlimited lives, ten minutes used, and the game started again later with the clock a day back, when they
    /// read as running with what they had left, though they may have run out in truth: an hour granted then is kept in
    /// full once the clock is right, on top of what is really left, across a restart or within one run.
    /// </summary>
    [Theory]
    [InlineData(60, 230, true)]
    [InlineData(60, 230, false)]
    [InlineData(6 * 60, 0, true)]
    [InlineData(6 * 60, 0, false)]
    public void AnHourGrantedWhileTheClockIsBehindIsKeptOnceItIsRight(int minutesAway, int minutesLeftInTruth, bool restarts)
    {
        var back = TimeSpan.FromHours(23);
        using var game = AtLevel(12, coins: 1500, lives: 0, setup: new() { Now = Right });
        game.BuyUnlimitedLives();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.True(PropData.IsUnLimitLife());

        game.Restart(TimeSpan.FromMinutes(minutesAway) - back);
        Assert.True(PropData.IsUnLimitLife());
        PropData.AddPropNum(PropItem.UnLimitLife, 60);
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), 60 * TimeUtil.MIN_TIME, 350 * TimeUtil.MIN_TIME);

        if (restarts)
            game.Restart(back);
        else
            game.Clock.Advance(back);
        var left = minutesLeftInTruth + 60;
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), (left - 1) * TimeUtil.MIN_TIME, left * TimeUtil.MIN_TIME);
        game.Restart(TimeSpan.FromMinutes(left - 2));
        Assert.True(PropData.IsUnLimitLife());
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.False(PropData.IsUnLimitLife());
    }

    /// <summary>
    /// Unlimited lives that ran out with the clock right do not run again when it is then set back, again each time it
    /// catches up, across a restart or within one run: they had nothing left when last seen.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(60, false)]
    [InlineData(23 * 60, true)]
    [InlineData(23 * 60, false)]
    public void UnlimitedLivesThatRanOutDoNotRunAgainUnderAClockSetBack(int minutesBack, bool restarts)
    {
        using var game = AtLevel(12, coins: 1500, lives: 0, setup: new() { Now = Right });
        PropData.AddPropNum(PropItem.UnLimitLife, 5);
        for (var second = 0; second < 6 * 60; second++)
            game.Pass(TimeSpan.FromSeconds(1));
        Assert.False(PropData.IsUnLimitLife());

        for (var setBack = 0; setBack < 3; setBack++)
        {
            game.SetClock(TimeSpan.FromMinutes(-minutesBack), restarts);
            Assert.False(PropData.IsUnLimitLife());
            game.Pass(TimeSpan.FromMinutes(minutesBack + 5));
            Assert.False(PropData.IsUnLimitLife());
        }
    }

    /// <summary>
    /// Unlimited lives with 290 minutes left, and the clock jumping a day or three ahead for a moment, past their expiry,
    /// and put right again, within one run or across restarts: the jump is undone, and so are its effects. They then run
    /// out in a level, where no screen reads them, and stay out under a clock set back.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AClockThatJumpsPastTheExpiryAndBackLeavesWhatWasLeft(int daysAhead, bool restarts)
    {
        using var game = AtLevel(12, coins: 1500, lives: 0, setup: new() { Now = Right });
        game.BuyUnlimitedLives();
        game.Pass(TimeSpan.FromMinutes(10));

        var jump = TimeSpan.FromDays(daysAhead);
        game.SetClock(jump, restarts);
        Assert.False(PropData.IsUnLimitLife());
        game.Frame();
        game.SetClock(-jump, restarts);

        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), 289 * TimeUtil.MIN_TIME, 290 * TimeUtil.MIN_TIME);

        game.EnterLevel();
        for (var minute = 0; minute < 295; minute++)
            game.Pass(TimeSpan.FromMinutes(1));
        game.Restart(TimeSpan.FromHours(-1), crash: true);
        Assert.False(PropData.IsUnLimitLife());
    }

    /// <summary>
    /// Five hours of unlimited lives whose expiry is a real time but whose count is not: one kept by a version that counted
    /// nothing, met by a clock that has lost its time and reads 2000, perhaps with an hour granted then, or a save that holds
    /// a count of 1999. Once the clock is right, they run to their expiry with the hour on top, not for the years between.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 60, true)]
    [InlineData(0, 60, false)]
    [InlineData(1999, 0, true)]
    public void AnExpiryCountedByAClockThatHadLostItsTimeHolds(int countYear, int minutesGranted, bool restarts)
    {
        var (expiry, lostClock) = (Right.AddHours(5), new DateTimeOffset(2000, 1, 1, 9, 0, 0, TimeSpan.Zero));
        using var game = TestGame.Start(new()
        {
            Level = 96,
            Now = countYear == 0 ? lostClock : Right,
            Save = save =>
            {
                save.SetString("GAMEPEOPCOUT__GAMEPEOPLIMIT_3", $"{expiry.ToUnixTimeMilliseconds()}");
                if (countYear != 0)
                    save.SetString("GAMEPEOPCOUT__GAMEPEOPLIMIT_3_GRANTED", $"{new DateTimeOffset(countYear, 6, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds()}");
            },
        });
        game.Frame();
        PropData.AddPropNum(PropItem.UnLimitLife, minutesGranted);
        if (countYear == 0)
        {
            var toRight = Right - DateTimeOffset.FromUnixTimeMilliseconds(TimeUtil.Now());
            if (restarts)
                game.Restart(toRight);
            else
                game.Clock.Advance(toRight);
        }

        var left = (long)(expiry - Right).TotalMilliseconds + minutesGranted * TimeUtil.MIN_TIME;
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), left - TimeUtil.MIN_TIME, left);
    }

    /// <summary>
    /// Five hours of unlimited lives kept by a version that counted nothing, first met by a clock days ahead, past their
    /// expiry: nothing tells that they ran out in truth, so once the clock is right they run to their expiry.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void AnExpiryKeptWithoutACountOutlivesAClockAheadPastIt(int daysAhead)
    {
        var expiry = Right.AddHours(5);
        using var game = TestGame.Start(new()
        {
            Level = 96,
            Now = Right.AddDays(daysAhead),
            Save = save => save.SetString("GAMEPEOPCOUT__GAMEPEOPLIMIT_3", $"{expiry.ToUnixTimeMilliseconds()}"),
        });
        Assert.False(PropData.IsUnLimitLife());

        game.Restart(TimeSpan.FromDays(-daysAhead));
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), 299 * TimeUtil.MIN_TIME, 300 * TimeUtil.MIN_TIME);
    }

    /// <summary>A count that a hand-edited save holds at the bottom of the range is counted again like any other, so that a
    /// clock then set back shows what is really left.</summary>
    [Fact]
    public void ACountFromAHandEditedSaveIsCountedAgain()
    {
        using var game = TestGame.Start(new() { Level = 96, Now = Right });
        SaveU.SetLong("GAMEPEOPCOUT__GAMEPEOPLIMIT_3", TimeUtil.Now() + TimeUtil.HOUR_TIME);
        SaveU.SetLong("GAMEPEOPCOUT__GAMEPEOPLIMIT_3_GRANTED", long.MinValue);
        game.Pass(TimeSpan.FromMinutes(2));

        game.Pass(TimeSpan.FromHours(-23));
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), 57 * TimeUtil.MIN_TIME, 58 * TimeUtil.MIN_TIME);
    }
}
