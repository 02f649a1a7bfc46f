/*
 * Keeps one saved state, which is none, a buff or a debuff, plus the id of its table row. Wins,
 * failures, logins and purchases each enter through their own trigger method, which compares saved
 * counters with the table rows and may switch the state through SetBuf. The getters then read the
 * active row while a level runs; BallMaker, for example, multiplies its colour chances by
 * GetBallPro. Both tables arrive through ParseConfig, and a state whose table is empty is treated
 * as none.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Tunes the difficulty to the player: easier after failures, harder after a run of wins or a purchase.</summary>
public sealed class LevelBufMgr : BaseActivityMgr
{
    private const string Key = "GAMELEVELBUFFRT_KEY_";
    private const string StatusKey = Key + "BUFSTATUS";
    private const string StatusIdKey = Key + "BUFSTATUSID";
    private const string WinCountKey = Key + "WINCOUNT";
    private const string RepeatWinCountKey = Key + "REPEATWINCOUNT";
    private const string LoseCountKey = Key + "LOSECOUNT";
    private const string LoseTimeKey = Key + "LOSETIME";
    private const string TriggerTimeKey = Key + "BUFTRIGGERTIME";
    private const string LevelFailCountKey = Key + "LEVELFAILCOUNTBYLEVEL_";

    public LevelBufConfigJson bufJson = new();
    public LevelDeBufConfigJson deBufJson = new();

    public static LevelBufMgr I => PerGame<LevelBufMgr>.Value;

    /// <summary>
    /// Null without a buff or debuff, which gives the getters below their neutral values: 0, or a
    /// factor of 1.
    /// </summary>
    private LevelTuning? ActiveRow => GetCurBuf() switch
    {
        LevelBuf.Buf => GetLevelBufById(GetCurBufId()),
        LevelBuf.DeBuf => GetLevelDeBufById(GetCurBufId()),
        _ => null,
    };

    /// <summary>Draws the number of failures that ends a debuff from its "a-b-c" list.</summary>
    public static int GetDebufReleaseIndex(string text)
    {
        var counts = text.Split('-', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => int.Parse(part, CultureInfo.InvariantCulture))
            .ToArray();
        if (counts.Length < 2)
            return counts.FirstOrDefault();

        // Each entry gets an equal share of 100. With "3-4-5" the share is 33.3: draws 0 to 33
        // give 3, 34 to 66 give 4 and 67 to 99 give 5. Results climb by one from the first number,
        // so entries in between matter only through how many there are.
        var share = 100f / counts.Length;
        var draw = RandomUtils.RanInt(100);
        if (draw < share)
            return counts[0];

        for (var k = 1; k <= counts[^1] - counts[0]; k++)
        {
            if (share * (k + 1) >= draw)
                return counts[0] + k;
        }

        return counts[^1];
    }

    public override string GetActivityKey() => Key;

    public override bool IsLocalActivity() => true;

    public override SysOpenType GetSysOpenType() => SysOpenType.None;

    public override NetActivityType GetNetActivityKey() => NetActivityType.None;

    public override void ResetActivityData()
    {
    }

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "GameLevelBuffConfig")
            bufJson = Tables.Parse<LevelBufConfigJson>(configName, txt);
        else if (configName == "GameLevelDeBuffConfig")
            deBufJson = Tables.Parse<LevelDeBufConfigJson>(configName, txt);
    }

    /// <summary>The stored state; one whose table has no rows counts as none.</summary>
    public LevelBuf GetCurBuf() => (LevelBuf)SaveU.GetInt(StatusKey) switch
    {
        LevelBuf.Buf when bufJson.configs.Length > 0 => LevelBuf.Buf,
        LevelBuf.DeBuf when deBufJson.configs.Length > 0 => LevelBuf.DeBuf,
        _ => LevelBuf.None,
    };

    public int GetCurBufId() => SaveU.GetInt(StatusIdKey);

    /// <summary>
    /// Every change of state or row clears the win, streak and failure counters, so the thresholds
    /// of the new row are counted from its start. The failure counts kept per level are left alone.
    /// </summary>
    public void SetBuf(LevelBuf state, int id)
    {
        SetRepeatWinCount(0);
        SetWinCount(0);
        SetFailCount(0);
        SaveU.SetInt(StatusKey, (int)state);
        SaveU.SetInt(StatusIdKey, id);
    }

    public int GetBufSpeed() => ActiveRow?.Parameters1 ?? 0;

    public float GetBallPro(int i) => ActiveRow?.KeepColorFactor(i) ?? 1;

    public float GetBallBufShowTime() => ActiveRow?.Parameters3 ?? 0;

    public float GetBallBufTime() => ActiveRow?.Parameters4 ?? 0;

    public void LevelWinTriggerBuf()
    {
        AddWinCount();
        AddRepeatWinCount();
        var winRows = deBufJson.configs.Where(row => row.Type == LevelDeBufType.Win);
        switch (GetCurBuf())
        {
            // Release counts wins since the buff began, not wins in a row, because a failure
            // clears only the streak.
            case LevelBuf.Buf when GetWinCount() >= GetLevelBufById(GetCurBufId()).Release:
                SetBuf(LevelBuf.None, -1);
                break;
            case LevelBuf.DeBuf:
                // A debuff can only move on to a row with a higher id, and that row needs a full
                // new streak since the last change cleared the counter.
                StartFirstEarned(winRows.Where(row => row.Buffid > GetCurBufId()));
                break;
            case LevelBuf.None when SysOpenMgr.IsOpenBySysType(SysOpenType.LevelDeBuf):
                // From no state only the first win row may start, even if the streak already
                // satisfies later ones.
                StartFirstEarned(winRows.Take(1));
                break;
        }
    }

    public void LevelFailTriggerBuf()
    {
        AddFailCount();
        SetFailTime();
        SetRepeatWinCount(0);
        var level = LevelManager.GetCurLevel();
        switch (GetCurBuf())
        {
            case LevelBuf.Buf:
                // A running buff may only give way to a row with a higher id; when none is earned,
                // Start gets null and the buff stays.
                Start(BuffAfterFailure(row => row.Buffid > GetCurBufId()));
                break;
            case LevelBuf.DeBuf:
                WearDownDebuff(GetLevelDeBufById(GetCurBufId()));
                break;
            // A level with its own row uses that row alone, without asking whether buffs are open.
            // The failure is added before the comparison, so a threshold of 3 is met at the third
            // failure on that level.
            case LevelBuf.None when IsLevelByBuf(level):
                AddLevelFailCountByLevel(level);
                var own = GetLevelBufBylevel(level);
                Start(GetLevelFailCountByLevel(level) >= own.Parameters && CheckTriggerIsOk(own) ? own : null);
                break;
            case LevelBuf.None when SysOpenMgr.IsOpenBySysType(SysOpenType.LevelBuf):
                Start(BuffAfterFailure(_ => true));
                break;
        }
    }

    /// <summary>Welcomes back a player who has stayed away since the last failure.</summary>
    public void LoginTriggerBuf()
    {
        if (SysOpenMgr.IsOpenBySysType(SysOpenType.LevelBuf) && GetCurBuf() != LevelBuf.DeBuf)
        {
            // Parameters is in hours here: with 24, more than 24 hours must have passed since the
            // last failure. This may also replace a running buff, whatever its id.
            Start(Array.Find(bufJson.configs, row => row.Condition == LevelBufType.LevelFailOffLine && CheckTriggerIsOk(row)
                && TimeUtil.SinceWaitStart(LoseTimeKey) > row.Parameters * TimeUtil.HOUR_TIME));
        }
    }

    /// <summary>After a purchase; <paramref name="price"/> is the day's total in cents.</summary>
    public void RechargeTriggerBuf(int price)
    {
        if (!SysOpenMgr.IsOpenBySysType(SysOpenType.LevelDeBuf) || GetCurBuf() == LevelBuf.Buf)
            return;

        foreach (var row in deBufJson.configs.Where(row => row.Type == LevelDeBufType.Recharge && row.Condition <= price))
        {
            // The state is read again for each row, so the highest id affordable wins. With rows 1
            // at 500 and 2 at 1000, a total of 1200 sets 1 and then 2, while 600 stops at 1.
            if (GetCurBuf() == LevelBuf.None || row.Buffid > GetCurBufId())
                SetBuf(LevelBuf.DeBuf, row.Buffid);
        }
    }

    public LevelBufConfig GetLevelBufById(int id) => RowOrFirst(bufJson.configs, id);

    public LevelDeBufConfig GetLevelDeBufById(int id) => RowOrFirst(deBufJson.configs, id);

    public bool IsLevelByBuf(int level) => Array.Exists(bufJson.configs, row => row.Take_effect == level);

    public LevelBufConfig GetLevelBufBylevel(int level) =>
        Array.Find(bufJson.configs, row => row.Take_effect == level) ?? bufJson.configs[0];

    /// <summary>
    /// The cooldown is kept per row, in hours, and runs from the moment the buff started, not from
    /// its end.
    /// </summary>
    public bool CheckTriggerIsOk(LevelBufConfig row) =>
        TimeUtil.SinceWaitStart(TriggerTimeKey + row.Buffid) >= row.CD * TimeUtil.HOUR_TIME;

    public int GetWinCount() => SaveU.GetInt(WinCountKey);

    public void SetWinCount(int count) => SaveU.SetInt(WinCountKey, count);

    public void AddWinCount() => SetWinCount(GetWinCount() + 1);

    public int GetRepeatWinCount() => SaveU.GetInt(RepeatWinCountKey);

    public void SetRepeatWinCount(int count) => SaveU.SetInt(RepeatWinCountKey, count);

    public void AddRepeatWinCount() => SetRepeatWinCount(GetRepeatWinCount() + 1);

    public int GetFailCount() => SaveU.GetInt(LoseCountKey);

    public void SetFailCount(int count) => SaveU.SetInt(LoseCountKey, count);

    public void AddFailCount() => SetFailCount(GetFailCount() + 1);

    public long GetFailTime() => SaveU.GetLong(LoseTimeKey);

    public void SetFailTime() => SaveU.SetLong(LoseTimeKey, TimeUtil.GetServerTime());

    public long GetBufTriggerTimeById(int id) => SaveU.GetLong(TriggerTimeKey + id);

    public void SetBufTriggerTimeById(int id) => SaveU.SetLong(TriggerTimeKey + id, TimeUtil.GetServerTime());

    public int GetLevelFailCountByLevel(int level) => SaveU.GetInt(LevelFailCountKey + level);

    public void AddLevelFailCountByLevel(int level) => SaveU.SetInt(LevelFailCountKey + level, GetLevelFailCountByLevel(level) + 1);

    // The speed is read at every push of a chain, so this must not allocate.
    private static T RowOrFirst<T>(T[] rows, int id) where T : LevelTuning
    {
        foreach (var row in rows)
        {
            if (row.Buffid == id)
                return row;
        }

        // An id without a row, such as the -1 stored with no state, yields the first row. An empty
        // table would throw, so check GetCurBuf first.
        return rows[0];
    }

    private LevelBufConfig? BuffAfterFailure(Predicate<LevelBufConfig> isAllowed)
    {
        var (props, coins) = (GameManager.levelData?.usePropCount ?? 0, GameManager.levelData?.useCoinCount ?? 0);
        // Failures come first, then props used, then coins spent; within each, table order
        // decides. Rows tied to a particular level are passed over in the failure step, as
        // LevelFailTriggerBuf handles them itself. Without level data both amounts count as 0.
        return Earned(LevelBufType.LevelFail, GetFailCount()).FirstOrDefault(row => row.Take_effect == 0)
            ?? Earned(LevelBufType.LevelUseProp, props).FirstOrDefault()
            ?? Earned(LevelBufType.LevelUseCoin, coins).FirstOrDefault();

        IEnumerable<LevelBufConfig> Earned(LevelBufType condition, int amount) => bufJson.configs.Where(row =>
            row.Condition == condition && amount >= row.Parameters && isAllowed(row) && CheckTriggerIsOk(row));
    }

    private void Start(LevelBufConfig? buff)
    {
        if (buff is not null)
        {
            // Stamped for CheckTriggerIsOk, which holds this row back until its cooldown has
            // passed.
            SetBufTriggerTimeById(buff.Buffid);
            SetBuf(LevelBuf.Buf, buff.Buffid);
        }
    }

    private void StartFirstEarned(IEnumerable<LevelDeBufConfig> winRows)
    {
        if (winRows.FirstOrDefault(row => row.Condition <= GetRepeatWinCount()) is { } debuff)
            SetBuf(LevelBuf.DeBuf, debuff.Buffid);
    }

    private void WearDownDebuff(LevelDeBufConfig debuff)
    {
        // The limit is drawn anew at each failure. With "2-3" the second failure ends the debuff
        // half the time and the third surely does. A positive Fallback leads to another debuff
        // with cleared counters, otherwise the state returns to none.
        if (GetFailCount() >= GetDebufReleaseIndex(debuff.Release))
            SetBuf(debuff.Fallback > 0 ? LevelBuf.DeBuf : LevelBuf.None, debuff.Fallback > 0 ? debuff.Fallback : -1);
    }
}
