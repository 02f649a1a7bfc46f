using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

/// <summary>Periods that the game opens from its own stamp, and timed props, under a device's clock that ran ahead or was set
/// back, and then put right.</summary>
public sealed class WrongClockPeriodTests
{
    private static readonly DateTimeOffset Right = GameSetup.DefaultNow;

    /// <summary>The start bomb that a level takes for free while it runs.</summary>
    private const int TimedBoosterId = 12;

    public enum Period
    {
        SeasonPass,
        WeekendBook,
        KeyBox,
        LoseGift,
        DebutBounty,
        RedBallRoom,
        LavaRun,
        NextDayReward,
        BeginnerGift,
        DailyGift,
        UnlimitedLives,
        TimedBooster,
    }

    /// <summary>How the device's clock is wrong for a while before it is put right.</summary>
    public enum WrongClock
    {
        Back1Hour,
        Back23Hours,
        Back2Days,
        Back25Days,

        /// <summary>A device that has lost its time, and reads the first day of 2000 until it is set.</summary>
        In2000,
    }

    public static TheoryData<Period, WrongClock, bool> SetBackRows()
    {
        var rows = new TheoryData<Period, WrongClock, bool>();
        foreach (var period in Enum.GetValues<Period>().Where(period => period != Period.NextDayReward))
        {
            // The daily gift's window is the day's, told by the stamp of its day: under a clock more than a day behind
            // the day's window opens afresh, and once the clock is right it opens again, for its three hours from then.
            foreach (var clock in Enum.GetValues<WrongClock>().Where(clock => period != Period.DailyGift || clock <= WrongClock.Back23Hours))
            {
                rows.Add(period, clock, true);
                rows.Add(period, clock, false);
            }
        }

        return rows;
    }

    public static TheoryData<Period, bool> LostTimeRows()
    {
        var rows = new TheoryData<Period, bool>();
        foreach (var period in Enum.GetValues<Period>().Where(period => period is not (Period.NextDayReward or Period.DailyGift)))
        {
            rows.Add(period, true);
            rows.Add(period, false);
        }

        return rows;
    }

    /// <summary>
    /// A period opened while the clock ran ahead, with what was bought and earned in it, and the clock then put right: the
    /// period keeps all of it. Within a month its opening is believed, and it stands at its start until the clock reaches
    /// the opening, then runs its length; further ahead only a clock that ran ahead could have stamped it, and it runs its
    /// length from when the clock is right. Then it ends as it always does: the pass resets, the book shuts, the offers close.
    /// </summary>
    [Theory]
    [InlineData(Period.SeasonPass, 3)]
    [InlineData(Period.SeasonPass, 40)]
    [InlineData(Period.WeekendBook, 3)]
    [InlineData(Period.WeekendBook, 40)]
    [InlineData(Period.KeyBox, 3)]
    [InlineData(Period.KeyBox, 40)]
    [InlineData(Period.LoseGift, 3)]
    [InlineData(Period.DebutBounty, 3)]
    [InlineData(Period.RedBallRoom, 3)]
    [InlineData(Period.LavaRun, 3)]
    public void APeriodOpenedByAClockAheadKeepsWhatWasBoughtAndEarnedOnceTheClockIsRight(Period period, int daysAhead)
    {
        var ahead = TimeSpan.FromDays(daysAhead);

        // A run of the lava is played out of the server's lava days, whose record, new at either time, would start it afresh.
        var right = period == Period.LavaRun ? Right.AddDays(2) : Right;
        using var game = TestGame.Start(Veteran with { Now = right + ahead });
        Open(game, period);
        var (earned, opening) = (Earned(period), Opening(period));
        Assert.True(IsRunning(period));

        game.Restart(-ahead);
        var restartedAt = TimeUtil.Now();
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));
        if (Left(period) is { } left)
            Assert.InRange(left, Length(period) - TimeUtil.MIN_TIME, Length(period));

        // The game's own clock is right again, not still ahead.
        Assert.InRange(restartedAt - right.ToUnixTimeMilliseconds(), 0, TimeUtil.MIN_TIME);

        var believed = ahead.TotalMilliseconds <= TimeUtil.OpeningLeeway;
        if (believed)
            Assert.Equal(opening, Opening(period));
        else
            Assert.InRange(Opening(period), restartedAt - TimeUtil.MIN_TIME, restartedAt);

        var end = Opening(period) + Length(period);
        game.Pass(TimeSpan.FromMilliseconds(end - TimeUtil.Now()) - TimeSpan.FromMinutes(2));
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));

        game.Pass(TimeSpan.FromMinutes(4));
        Assert.False(IsRunning(period));
        if (period == Period.SeasonPass)
        {
            PassCheckMgr.I.RenewIfOver();
            Assert.Equal((true, false, 1, 0), (PassCheckMgr.I.ActivityIsValid(), PassCheckMgr.I.IsBuy(), PassCheckMgr.I.GetCurLevel(), PassCheckMgr.I.GetCurCollectCount()));
        }

        // The book is a one-time event, and stays shut for good once its two weeks are over.
        if (period == Period.WeekendBook)
        {
            game.Restart();
            Assert.False(IsRunning(period));
        }
    }

    /// <summary>
    /// A period or a timed prop begun with the clock right, then the clock set back, by an hour, a day, a month or to a time
    /// before the game was made, and put right again, across restarts or while the game runs: while the clock is behind, it
    /// runs as just begun, showing no more than its own length; once the clock is right it keeps what was bought and earned
    /// in it and ends at its real end, not sooner and not later.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetBackRows))]
    public void APeriodHeldWhileTheClockIsSetBackAndPutRightEndsAtItsRealEnd(Period period, WrongClock clock, bool restarts)
    {
        // A run of the lava is played out of the server's lava days, Tuesday to Thursday, both at the right time and under the
        // wrong clock, whose record, new at either time, would start it afresh.
        var right = (period, clock) switch
        {
            (Period.LavaRun, WrongClock.Back2Days) => Right.AddDays(5),
            (Period.LavaRun, WrongClock.Back25Days) => Right.AddDays(2),
            (Period.LavaRun, _) => Right.AddDays(3),
            _ => Right,
        };
        using var game = TestGame.Start(Veteran with { Now = right });
        Open(game, period);
        var earned = Earned(period);
        var end = Opening(period) + Length(period);
        game.Pass(TimeSpan.FromMinutes(10));

        var back = clock switch
        {
            WrongClock.Back1Hour => TimeSpan.FromHours(1),
            WrongClock.Back23Hours => TimeSpan.FromHours(23),
            WrongClock.Back2Days => TimeSpan.FromDays(2),
            WrongClock.Back25Days => TimeSpan.FromDays(25),
            _ => DateTimeOffset.FromUnixTimeMilliseconds(TimeUtil.Now()) - new DateTimeOffset(2000, 1, 1, 9, 0, 0, TimeSpan.Zero),
        };
        game.SetClock(-back, restarts);
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));
        if (Left(period) is { } left)
            Assert.InRange(left, 1, Length(period));

        // The clock runs on while it is behind.
        game.Pass(TimeSpan.FromMinutes(clock is WrongClock.Back1Hour or WrongClock.Back23Hours ? 5 : 1));
        game.SetClock(back, restarts);
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));

        game.Pass(TimeSpan.FromMilliseconds(end - TimeUtil.Now()) - TimeSpan.FromMinutes(2));
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));

        game.Pass(TimeSpan.FromMinutes(4));
        Assert.False(IsRunning(period));
    }

    /// <summary>
    /// A period opened, or a timed prop granted, while the device had lost its time and read the first day of 2000, and the
    /// clock then set right, across a restart or while the game runs: no opening made then can be true, so the period runs
    /// its own length from when the clock is right, and the prop what it had left, with what was bought and earned in them.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostTimeRows))]
    public void APeriodOpenedWhileTheClockHadLostItsTimeRunsOnceTheClockIsRight(Period period, bool restarts)
    {
        using var game = TestGame.Start(Veteran with { Now = new DateTimeOffset(2000, 1, 1, 9, 0, 0, TimeSpan.Zero) });
        Open(game, period);
        var earned = Earned(period);
        Assert.True(IsRunning(period));
        game.Pass(TimeSpan.FromMinutes(10));

        // The lava's days are Tuesday to Thursday, and a run is played out of them.
        var right = period == Period.LavaRun ? Right.AddDays(3) : Right;
        game.SetClock(TimeSpan.FromMilliseconds(right.ToUnixTimeMilliseconds() - TimeUtil.Now()), restarts);
        var rightAt = TimeUtil.Now();
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));
        var end = Opening(period) + Length(period);
        Assert.InRange(end - rightAt, Length(period) - 11 * TimeUtil.MIN_TIME, Length(period));

        game.Pass(TimeSpan.FromMilliseconds(end - TimeUtil.Now()) - TimeSpan.FromMinutes(2));
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));

        game.Pass(TimeSpan.FromMinutes(4));
        Assert.False(IsRunning(period));
    }

    /// <summary>
    /// The next-day reward is a wait, which the player holds nothing in: a clock that ran ahead and is put right brings it
    /// a day after the correction at the latest, and one set back and put right brings it by its real time at the latest,
    /// perhaps earlier, across restarts or within one run.
    /// </summary>
    [Theory]
    [InlineData(3 * 24 * 60, true)]
    [InlineData(3 * 24 * 60, false)]
    [InlineData(40 * 24 * 60, true)]
    [InlineData(-60, true)]
    [InlineData(-60, false)]
    [InlineData(-23 * 60, true)]
    [InlineData(-25 * 24 * 60, true)]
    [InlineData(-25 * 24 * 60, false)]
    public void TheNextDayRewardComesNoLaterThanADayAfterTheClockIsRight(int minutesOff, bool restarts)
    {
        var off = TimeSpan.FromMinutes(minutesOff);
        using var game = TestGame.Start(Veteran with { Now = Right + (off > TimeSpan.Zero ? off : TimeSpan.Zero) });
        NextDayReward.StartWaiting();
        var realEnd = NextDayReward.OpenTime + TimeUtil.DAY_TIME;
        game.Pass(TimeSpan.FromMinutes(10));

        if (off < TimeSpan.Zero)
        {
            game.SetClock(off, restarts);
            Assert.InRange(NextDayReward.TimeLeft, 1, TimeUtil.DAY_TIME);
            game.Pass(TimeSpan.FromMinutes(1));
            game.SetClock(-off, restarts);
        }
        else
        {
            game.SetClock(-off, restarts);
            Assert.InRange(NextDayReward.TimeLeft, TimeUtil.DAY_TIME - TimeUtil.MIN_TIME, TimeUtil.DAY_TIME);
            realEnd = TimeUtil.Now() + TimeUtil.DAY_TIME;
            game.Pass(TimeSpan.FromDays(1) - TimeSpan.FromMinutes(2));
            Assert.False(NextDayReward.IsDue);
        }

        game.Pass(TimeSpan.FromMilliseconds(Math.Max(realEnd - TimeUtil.Now(), 0)) + TimeSpan.FromMinutes(2));
        Assert.True(NextDayReward.IsDue);
    }

    /// <summary>
    /// A bought pass with points in it, and then a server whose "now" is before 2026, as a garbled answer tells 1970: the
    /// game keeps the device's clock, and once a server tells the real time again the pass runs on as it was.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(31_535_999_999)]
    public void AServersTimeBefore2026LeavesTheBoughtPassAsItWas(long garbled)
    {
        var (serverNow, garbledAnswers) = ((long?)null, 0);
        var setup = Veteran with
        {
            // Every answer is a refusal, which carries the server's time all the same.
            Transport = host => new InProcessTransport(_ =>
            {
                garbledAnswers += serverNow == null ? 0 : 1;
                var now = serverNow ?? host.Clock.GetUtcNow().ToUnixTimeMilliseconds();
                return WebAnswer.Success(Json.Write(new NetBaseRes { code = 1, msg = "no", now = now }));
            }),
        };
        using var game = TestGame.Start(setup);
        Open(game, Period.SeasonPass);
        var (earned, opening) = (Earned(Period.SeasonPass), Opening(Period.SeasonPass));

        serverNow = garbled;
        game.Restart();
        game.Run(3);
        Assert.True(garbledAnswers > 0);
        Assert.False(TimeUtil.IsNetTimeOk);
        Assert.InRange(TimeUtil.Now() - TimeUtil.GetNow(), -TimeUtil.MIN_TIME, TimeUtil.MIN_TIME);

        serverNow = null;
        game.Restart();
        game.Run(3);
        Assert.True(TimeUtil.IsNetTimeOk);
        Assert.True(IsRunning(Period.SeasonPass));
        Assert.Equal((earned, opening), (Earned(Period.SeasonPass), Opening(Period.SeasonPass)));
    }

    private static void Open(TestGame game, Period period)
    {
        switch (period)
        {
            case Period.SeasonPass:
                // Buys the pass and earns points, which the pass dialog moves into its bar.
                PassCheckMgr.SetCachePassCheck(7);
                game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);
                game.Tap(game.WaitFor<DialogPassCheckBuy>().Named("btnBuy"));
                game.ConfirmPurchase();
                game.TakeReward();
                game.RunUntil(() => PassCheckMgr.I.GetCacheCollectCount() == 0 && !InputMgr.IsBlocked);
                game.Host.Forms.CloseAll();
                Assert.True(PassCheckMgr.I.IsBuy());
                break;
            case Period.WeekendBook:
                WeekendTaskMgr.I.IsOpen();
                SaveU.SetInt("WeekendTaskTASKBOXPRO", 40);
                break;
            case Period.KeyBox:
                TimeBoxMgr.I.ActivityIsValid();
                game.Pass(TimeSpan.FromSeconds(1));
                TimeBoxMgr.I.AddPro(3);
                break;
            case Period.LoseGift:
                LoseGiftMgr.I.CheckGiftOpen();
                break;
            case Period.DebutBounty:
                DebutBountyMgr.I.CheckGiftOpen();
                DebutBountyMgr.I.BuyBottomGift();
                break;
            case Period.RedBallRoom:
                CollectRedBallMgr.I.StartNewActivity();
                CollectRedBallMgr.I.AddScore(24);
                break;
            case Period.LavaRun:
                LavaMgr.I.OpenNewActivity();
                LavaMgr.I.AddCurLevelId();
                LavaMgr.I.AddCurLevelId();
                break;
            case Period.NextDayReward:
                NextDayReward.StartWaiting();
                break;
            case Period.BeginnerGift:
                // The window comes from the save of an earlier version, which opened it; the gift sells without one too.
                SaveU.SetLong("BEGINNERGIFTOPENTIME", TimeUtil.Now());
                break;
            case Period.UnlimitedLives:
                // Five hours bought for coins from the life box.
                while (PropData.GetLife() > 0)
                    PropData.CostLife();
                PropData.AddPropNum(PropItem.Coin, 1500 - PropData.GetCoin());
                game.BuyUnlimitedLives();
                break;
            case Period.TimedBooster:
                PropData.AddPropNum(TimedBoosterId, 60);
                break;
            case Period.DailyGift:
                GiftMgr.I.GetDayGiftOpenTime();
                break;
        }
    }

    private static bool IsRunning(Period period) => period switch
    {
        Period.SeasonPass => PassCheckMgr.I.ActivityIsValid(),
        Period.WeekendBook => WeekendTaskMgr.I.IsOpen(),
        Period.KeyBox => TimeBoxMgr.I.ActivityIsValid(),
        Period.LoseGift => LoseGiftMgr.I.IsOpen(),
        Period.DebutBounty => DebutBountyMgr.I.IsOpen(),
        Period.RedBallRoom => CollectRedBallMgr.I.GetStatus() == RedBallRankActivityStatus.Open,
        Period.LavaRun => LavaMgr.I.IsOpening(),
        Period.NextDayReward => !NextDayReward.IsDue,
        Period.BeginnerGift => GiftMgr.I.GetBeginnerGiftActivityTime() > 0,
        Period.DailyGift => !GiftMgr.I.DaygiftIsTimeEnd(),
        _ => PropData.IsLimitProp(TimedProp(period)!.Value),
    };

    /// <summary>What is left of the period as its screens are told, where they are told a time rather than a text.</summary>
    private static long? Left(Period period) => period switch
    {
        Period.KeyBox => TimeBoxMgr.I.GetActivityTime(),
        Period.LoseGift => LoseGiftMgr.I.GetActivityTime(),
        Period.NextDayReward => NextDayReward.TimeLeft,
        Period.BeginnerGift => GiftMgr.I.GetBeginnerGiftActivityTime(),
        Period.DailyGift => GiftMgr.I.GetDailyTodayTime(),
        _ when TimedProp(period) is { } prop => PropData.GetTimeLimitPropNum(prop) - TimeUtil.Now(),
        _ => null,
    };

    /// <summary>What was bought and earned in the period.</summary>
    private static string Earned(Period period) => period switch
    {
        Period.SeasonPass => $"{PassCheckMgr.I.IsBuy()} {PassCheckMgr.I.GetCurLevel()} {PassCheckMgr.I.GetCurCollectCount()}",
        Period.WeekendBook => $"{WeekendTaskMgr.I.GetTaskBookPro()}",
        Period.KeyBox => $"{TimeBoxMgr.I.GetPro()}",
        Period.DebutBounty => $"{DebutBountyMgr.I.IsBuyBottomGift()}",
        Period.RedBallRoom => $"{CollectRedBallMgr.I.GetScore()}",
        Period.LavaRun => $"{LavaMgr.I.GetCurLevelId()}",
        Period.UnlimitedLives => $"{PropData.GetCoin()}",
        _ => "",
    };

    private static long Opening(Period period) => period switch
    {
        Period.SeasonPass => PassCheckMgr.I.GetOpenTime(),
        Period.WeekendBook => WeekendTaskMgr.I.GetOpenTime(),
        Period.KeyBox => TimeBoxMgr.I.GetOpenTime(),
        Period.LoseGift => SaveU.GetLong("LOSEGIFTGIFTOPENSTIME"),
        Period.DebutBounty => SaveU.GetLong("DebutBountyGIFTOPENTIME"),
        Period.RedBallRoom => CollectRedBallMgr.I.GetActivityOpenTime(),
        Period.LavaRun => LavaMgr.I.GetOpenActivityTime(),
        Period.NextDayReward => NextDayReward.OpenTime,
        Period.BeginnerGift => GiftMgr.I.GetBeginnerGiftOpenTime(),
        Period.DailyGift => GiftMgr.I.GetDayGiftOpenTime(),
        _ => PropData.GetTimeLimitPropNum(TimedProp(period)!.Value) - Length(period),
    };

    private static long Length(Period period) => period switch
    {
        Period.SeasonPass => PassCheckMgr.openDay * TimeUtil.DAY_TIME,
        Period.WeekendBook => WeekendTaskMgr.openDay * TimeUtil.DAY_TIME,
        Period.LoseGift => LoseGiftMgr.I.GetLoseGiftConfigById(LoseGiftMgr.I.GetCurGiftId()).ValidTime * TimeUtil.MIN_TIME,
        Period.DebutBounty => DebutBountyMgr.I.GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME,
        Period.RedBallRoom => TimeUtil.HOUR_TIME,
        Period.BeginnerGift => 3 * TimeUtil.DAY_TIME,
        Period.DailyGift => GiftMgr.DAYGIFTSHOWTIME,
        Period.UnlimitedLives => 5 * TimeUtil.HOUR_TIME,
        Period.TimedBooster => TimeUtil.HOUR_TIME,
        _ => TimeUtil.DAY_TIME,
    };

    private static int? TimedProp(Period period) => period switch
    {
        Period.UnlimitedLives => (int)PropItem.UnLimitLife,
        Period.TimedBooster => TimedBoosterId,
        _ => null,
    };
}
