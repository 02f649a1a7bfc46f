namespace Tumbleway.Game;

public sealed partial class GiftMgr
{
    /// <summary>How long each day's gift is on offer, in milliseconds.</summary>
    public const long DAYGIFTSHOWTIME = 3 * TimeUtil.HOUR_TIME;

    private const string DAILYGIFT = "DAILYGIFTKEY";
    private const string DAILYGIFTBUYTIME = "DAILYGIFTBUYTIMEKEY";
    private const string DAILYGIFTOPENTIME = "DAILYGIFTOPENTIME";
    private const string HOMEPUSHGIFTTIME = "HOMEPUSHGIFTTIMEKEY";

    public DailyGiftJson dailyJson = new();

    public void ParseDailyGiftConfig(DailyGiftJson json) => dailyJson = json;

    /// <summary>The row whose bracket holds the player's total spend, or else the last.</summary>
    public DailyGiftConfig GetDailyGiftConfig()
    {
        var spent = GameMgr.GetAddUpPrice();
        return Array.Find(dailyJson.configs, row => row.MiniMoney <= spent && spent <= row.BigMoney) ?? dailyJson.configs[^1];
    }

    /// <summary>The start of today's window, which the first query of the day opens.</summary>
    public long GetDayGiftOpenTime()
    {
        if (!TimeUtil.isSameDay(SaveU.GetLong(DAILYGIFTOPENTIME)))
            SaveU.SetLong(DAILYGIFTOPENTIME, Now);

        return SaveU.GetLong(DAILYGIFTOPENTIME);
    }

    public long GetDailyTodayEndTime() => GetDayGiftOpenTime() + DAYGIFTSHOWTIME;

    public bool DaygiftIsTimeEnd() => GetDailyTodayEndTime() < Now;

    /// <summary>Milliseconds left of today's window: never more than its length, also while the clock is behind its opening.</summary>
    public long GetDailyTodayTime() => Math.Clamp(GetDailyTodayEndTime() - Now, 0, DAYGIFTSHOWTIME);

    /// <summary>Today's gift can no longer be offered: it was bought, or its window is over.</summary>
    public bool IsBuyDailyGift()
    {
        if (!TimeUtil.isSameDay(SaveU.GetLong(DAILYGIFTBUYTIME)))
            SaveU.SetBool(DAILYGIFT + WHETHERBUY, false);

        return DaygiftIsTimeEnd() || SaveU.GetBool(DAILYGIFT + WHETHERBUY);
    }

    /// <summary>The gate is asked first, so that no day's window opens before it does.</summary>
    public bool IsDailyGiftForSale() => SysOpenMgr.IsOpenBySysType(SysOpenType.DailyGift) && !IsBuyDailyGift();

    /// <summary>Records the purchase for the day on which it was asked for, which a confirmation after midnight must not take.</summary>
    public void BuyDailyGift(long askedAt)
    {
        SaveU.SetBool(DAILYGIFT + WHETHERBUY, true);
        SaveU.SetLong(DAILYGIFTBUYTIME, askedAt);
    }

    /// <summary>The home screen has not yet popped up the daily gift today.</summary>
    public bool TodayIsNeedPush() => !TimeUtil.isSameDay(GetHomePushGiftTime());

    public long GetHomePushGiftTime() => SaveU.GetLong(HOMEPUSHGIFTTIME);

    public void SetHomePushGiftTime() => SaveU.SetLong(HOMEPUSHGIFTTIME, Now);
}
