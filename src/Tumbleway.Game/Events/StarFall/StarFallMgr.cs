namespace Tumbleway.Game;

/// <summary>The star fall: while it runs, a win at the first attempt sends extra stars to the star chest.</summary>
public sealed class StarFallMgr : BaseActivityMgr
{
    public const int BonusStars = 2;

    private const string ActivityKey = "ACTIVITYSTARFALLKEY";
    private const string LOCALACTIVITY_KEY = ActivityKey + "LOCALACTIVITYSTARFALLKEY";
    private const string ACTIVITYOPENHINT_KEY = ActivityKey + "ACTIVITYOPENHINT_KEY";
    private const string NewTagKey = ActivityKey + "NEWTAG";

    public static StarFallMgr I => PerGame<StarFallMgr>.Value;

    public override string GetActivityKey() => ActivityKey;

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.Starfall;

    public override NetActivityType GetNetActivityKey() => NetActivityType.StarFall;

    public override void ParseConfig(string configName, string txt)
    {
    }

    public override void LoadLocalActivityData() => TryHold(SaveU.GetString(LOCALACTIVITY_KEY));

    /// <summary>A new star fall is announced afresh; the one already held, sent again, is left as it is.</summary>
    public override void ParseNetData(string netRes)
    {
        var held = isHaveData ? activityData : default;
        if (!TryHold(netRes))
            return;

        if (!activityData.IsSameInstance(held))
            ResetActivityData();
        SaveU.SetString(LOCALACTIVITY_KEY, activityData.Kept());
    }

    public override void ResetActivityData()
    {
        SaveU.SetBool(NewTagKey, false);
        SaveU.SetBool(ACTIVITYOPENHINT_KEY, false);
    }

    /// <summary>Whether this star fall has been announced.</summary>
    public bool IsOpenHint() => SaveU.GetBool(ACTIVITYOPENHINT_KEY);

    public override void SetOpenHint() => SaveU.SetBool(ACTIVITYOPENHINT_KEY, true);

    public bool IsNewTagShow() => !SaveU.GetBool(NewTagKey);

    public void ClickNewTagShow() => SaveU.SetBool(NewTagKey, true);

    private bool TryHold(string text)
    {
        if (!NetBaseActivityData.TryParse(text, out var record))
            return false;

        activityData = record;
        isHaveData = true;
        return true;
    }
}
