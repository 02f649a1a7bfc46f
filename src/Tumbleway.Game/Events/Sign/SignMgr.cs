namespace Tumbleway.Game;

/// <summary>The daily sign-in: a cycle of seven rewards that moves on only on days when the player signs in.</summary>
public sealed class SignMgr : Single<SignMgr>
{
    public const int LastDay = 7;

    private const string ActivityKey = "DAYSIGNKEY_";
    private const string CURSIGNDAY = ActivityKey + "CURSIGNDAY";
    private const string DAYSIGNTIME = ActivityKey + "DAYSIGNTIME";
    private const string AdsSignTimeKey = ActivityKey + "AdsDAYSIGNTIME";
    private const string TODAYISHOMEPOP = "TODAYISHOMEPOP";

    public SignJson json = new();

    public string GetActivityKey() => ActivityKey;

    public void ParseConfig(SignJson json) => this.json = json;

    public SignConfig[] GetConfigs() => json.configs;

    /// <summary>
    /// The next day to sign. It wraps to 1 on the first new date after the seventh. A counter that a damaged save or
    /// another version left outside the cycle is put back in it, so that today's day is always one of the seven: past
    /// the cycle, the cycle starts again and a claim made today was day 1's; below it, a claim made today can only have
    /// come before the counter started again, as when the clock is set back over a finished cycle, and it closed day 7.
    /// </summary>
    public int GetCurSignDay()
    {
        var stored = SaveU.GetInt(CURSIGNDAY, 1);
        var next = GetToDayIsSign() == 0
            ? (stored is >= 1 and <= LastDay ? stored : 1)
            : (stored > LastDay + 1 ? 2 : stored < 2 ? LastDay + 1 : stored);
        if (next != stored)
            SaveU.SetInt(CURSIGNDAY, next);

        return next;
    }

    /// <summary>The day of the cycle that was claimed today, or can be.</summary>
    public int GetToday() => GetCurSignDay() - GetToDayIsSign();

    public void AddCurSignDay() => SaveU.SetInt(CURSIGNDAY, GetCurSignDay() + 1);

    public void ResetData() => SaveU.SetInt(CURSIGNDAY, 1);

    public bool ToDayIsSign() => TimeUtil.isSameDay(GetSignTime());

    public bool ToDayIsAdsSign() => TimeUtil.isSameDay(GetAdsSignTime());

    /// <summary>1 when either claim was made today, else 0.</summary>
    public int GetToDayIsSign() => ToDayIsSign() || ToDayIsAdsSign() ? 1 : 0;

    public long GetSignTime() => SaveU.GetLong(DAYSIGNTIME);

    public long GetAdsSignTime() => SaveU.GetLong(AdsSignTimeKey);

    public void SetToDaySignTime() => SaveU.SetLong(DAYSIGNTIME, TimeUtil.GetServerTime());

    public void SetToDayAdsSignTime() => SetAdsSignTime(TimeUtil.GetServerTime());

    public void SetAdsSignTime(long time) => SaveU.SetLong(AdsSignTimeKey, time);

    public bool ToDayIsHomePush() => TimeUtil.isSameDay(SaveU.GetLong(TODAYISHOMEPOP));

    public void SetToDayIsHomePushTime() => SaveU.SetLong(TODAYISHOMEPOP, TimeUtil.GetServerTime());
}
