/*
 * Measures the time away from a saved start and picks the gift from a table whose rows rise by
 * hours. UpdateOfficeTime restarts the wait.
 */
namespace Tumbleway.Game;

/// <summary>The welcome-back gift of unlimited lives, which grows while the player stays away from levels.</summary>
public sealed class OfficeGiftMgr : Single<OfficeGiftMgr>
{
    private const string OFFICETIMEKEY = "OFFICETIMEKEY";

    public officeGiftConfigJson json = new();

    private long TimeAway => TimeUtil.SinceWaitStart(OFFICETIMEKEY);

    public void ParseConfig(string configName, string txt)
    {
        if (configName == "OfficeGiftConfig")
            json = Tables.Parse<officeGiftConfigJson>(configName, txt);
    }

    /// <summary>When the wait began.</summary>
    public long GetOfficeTime() => SaveU.GetLong(OFFICETIMEKEY);

    public void UpdateOfficeTime() => SaveU.SetLong(OFFICETIMEKEY, TimeUtil.GetServerTime());

    /// <summary>
    /// The time away must exceed the first row's hours; exactly that long is not enough.
    /// </summary>
    public bool IsCanClaimOfficeGift() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.OfficeGift) && TimeAway > json.configs[0].Time * TimeUtil.HOUR_TIME;

    /// <summary>
    /// Takes the last row reached, in whole hours: with rows at 4, 8 and 24, ten and a half hours
    /// give the row for 8. Before the first row is reached it still returns that row.
    /// </summary>
    public PropConfig[] GetOfficeGiftProp() =>
        (Array.FindLast(json.configs, gift => gift.Time <= TimeAway / TimeUtil.HOUR_TIME) ?? json.configs[0]).props;
}
