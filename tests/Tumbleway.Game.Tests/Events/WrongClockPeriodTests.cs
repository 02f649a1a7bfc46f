using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

/// <summary>Periods that the game opens from its own stamp, opened while the device's clock ran days ahead.</summary>
public sealed class ClockAheadPeriodTests
{
    private static readonly DateTimeOffset Right = GameSetup.DefaultNow;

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
    }

    /// <summary>
    /// Once the clock is put right, the period runs its own length from then, with what was bought and earned in it,
    /// and ends as it always does: the pass resets, the book shuts, the offers close and the wait is over.
    /// </summary>
    [Theory]
    [InlineData(Period.SeasonPass, 3)]
    [InlineData(Period.SeasonPass, 40)]
    [InlineData(Period.WeekendBook, 3)]
    [InlineData(Period.WeekendBook, 40)]
    [InlineData(Period.KeyBox, 3)]
    [InlineData(Period.LoseGift, 3)]
    [InlineData(Period.DebutBounty, 3)]
    [InlineData(Period.RedBallRoom, 3)]
    [InlineData(Period.LavaRun, 3)]
    [InlineData(Period.NextDayReward, 3)]
    public void APeriodOpenedByAClockAheadRunsItsLengthFromWhenTheClockIsRight(Period period, int daysAhead)
    {
        var ahead = TimeSpan.FromDays(daysAhead);

        // A run of the lava is played out of the server's lava days, whose record, new at either time, would start it afresh.
        var right = period == Period.LavaRun ? Right.AddDays(2) : Right;
        using var game = TestGame.Start(Veteran with { Now = right + ahead });
        Open(game, period);
        var earned = Earned(period);
        Assert.True(IsRunning(period));

        game.Restart(-ahead);
        var restartedAt = TimeUtil.Now();
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));
        Assert.InRange(Opening(period), restartedAt - TimeUtil.MIN_TIME, restartedAt);

        // The game's own clock is right again, not still ahead.
        Assert.InRange(restartedAt - right.ToUnixTimeMilliseconds(), 0, TimeUtil.MIN_TIME);

        var length = TimeSpan.FromMilliseconds(Length(period));
        game.Pass(length - TimeSpan.FromMinutes(2));
        Assert.True(IsRunning(period));
        Assert.Equal(earned, Earned(period));

        game.Pass(TimeSpan.FromMinutes(3));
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
        _ => !NextDayReward.IsDue,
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
        _ => NextDayReward.OpenTime,
    };

    private static long Length(Period period) => period switch
    {
        Period.SeasonPass => PassCheckMgr.openDay * TimeUtil.DAY_TIME,
        Period.WeekendBook => WeekendTaskMgr.openDay * TimeUtil.DAY_TIME,
        Period.LoseGift => LoseGiftMgr.I.GetLoseGiftConfigById(LoseGiftMgr.I.GetCurGiftId()).ValidTime * TimeUtil.MIN_TIME,
        Period.DebutBounty => DebutBountyMgr.I.GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME,
        Period.RedBallRoom => TimeUtil.HOUR_TIME,
        _ => TimeUtil.DAY_TIME,
    };
}
