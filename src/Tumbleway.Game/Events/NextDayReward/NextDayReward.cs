namespace Tumbleway.Game;

/// <summary>The one-time gift for coming back a day after first meeting it.</summary>
public static class NextDayReward
{
    private const string OpenTimeKey = nameof(SysOpenType.NextDayReward) + "NEWOPENTIME";
    private const string ClaimedKey = nameof(SysOpenType.NextDayReward) + "NEWCLAIMREWARD";

    public static PropConfig[] Props =>
        [new((int)PropSkillItem.RoadBomb, 1), new((int)PropSkillItem.IceBlock, 1), new((int)PropItem.UnLimitLife, 30)];

    public static bool IsClaimed => SaveU.GetBool(ClaimedKey);

    /// <summary>When the wait began; 0 before that.</summary>
    public static long OpenTime => SaveU.GetLong(OpenTimeKey);

    /// <summary>Milliseconds until the day has passed; negative afterwards.</summary>
    /// <remarks>The player waits for the gift and holds nothing in the day, so it is read as a wait: a clock set back and
    /// put right may bring it early, and one that ran ahead makes it come no later than a day after it is put right.</remarks>
    public static long TimeLeft => TimeUtil.DAY_TIME - TimeUtil.SinceWaitStart(OpenTimeKey);

    public static bool IsDue => TimeLeft < 0;

    /// <summary>Begins the wait, unless it has begun already.</summary>
    public static void StartWaiting()
    {
        if (OpenTime <= 0)
            SaveU.SetLong(OpenTimeKey, TimeUtil.GetServerTime());
    }

    public static void MarkClaimed() => SaveU.SetBool(ClaimedKey, true);
}
