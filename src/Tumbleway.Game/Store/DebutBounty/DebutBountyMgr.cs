namespace Tumbleway.Game;

/// <summary>The debut bounty: two cheap gifts, offered in recurring windows until the bottom one is bought.</summary>
public sealed class DebutBountyMgr : BaseActivityMgr
{
    /// <summary>The id of both the avatar and the frame in the bottom gift.</summary>
    public const int AvatarId = 1001;

    private const string Key = nameof(SysOpenType.DebutBounty);
    private const string TOPGIFT = Key + "TOPGIFT";
    private const string BOTTOMGIFT = Key + "BOTTOMGIFT";
    private const string GIFTOPENTIME = Key + "GIFTOPENTIME";

    public DebutBountyJson json = new();

    public static DebutBountyMgr I => PerGame<DebutBountyMgr>.Value;

    private long WindowLength => GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME;

    private static long SinceWindowStart => TimeUtil.SinceOpening(GIFTOPENTIME);

    /// <summary>Makes the bottom gift's avatar and frame the player's current ones.</summary>
    private static void WearAvatarAndFrame()
    {
        UserMgr.SetAvatarId(AvatarId);
        UserMgr.SetAvatarBoxById(AvatarId);
        EventMgr.DispatchEvent(new ModifyAvatarEvent(true, true, AvatarId));
        EventMgr.DispatchEvent(new ModifyAvatarEvent(false, true, AvatarId));
    }

    public override string GetActivityKey() => Key;

    public override string GetActivityTimeLabel() => OfferTime.Label(WindowLength - SinceWindowStart);

    public override bool IsLocalActivity() => true;

    public override void ResetActivityData() => SaveU.SetBool(BOTTOMGIFT, false);

    public override SysOpenType GetSysOpenType() => SysOpenType.DebutBounty;

    public override NetActivityType GetNetActivityKey() => NetActivityType.None;

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "DebutBountyGiftConfig")
            json = Tables.Parse<DebutBountyJson>(configName, txt);
    }

    public DebutBountyConfig GetTopGiftConfig() => json.configs[0];

    public DebutBountyConfig GetBottomGiftConfig() => json.configs[1];

    public bool IsOpen()
    {
        // The start counts as inside, since whoever opens a window asks about it in the same instant.
        return SinceWindowStart < WindowLength && !(IsBuyTopGift() && IsBuyBottomGift());
    }

    /// <summary>Opens the first window, or the next one when its pause is over.</summary>
    public void CheckGiftOpen()
    {
        if (!SysOpenMgr.IsOpenBySysType(GetSysOpenType()) || IsOpen() || IsBuyBottomGift())
            return;

        // A window never opened reads as opened long ago, its pause long over.
        var pause = GetTopGiftConfig().IntervalTime * TimeUtil.MIN_TIME;
        if (SinceWindowStart > WindowLength + pause)
            OpenActivity();
    }

    public void OpenActivity()
    {
        SaveU.SetLong(GIFTOPENTIME, TimeUtil.GetServerTime());
        ResetActivityData();
    }

    public bool IsBuyTopGift() => SaveU.GetBool(TOPGIFT);

    public bool IsBuyBottomGift() => SaveU.GetBool(BOTTOMGIFT);

    public void BuyTopGift() => SaveU.SetBool(TOPGIFT, true);

    /// <summary>
    /// Marks the bottom gift bought, and with that wears its avatar and frame: in the same frame, since a game killed under the
    /// gift's reward would otherwise keep the purchase without them.
    /// </summary>
    public void BuyBottomGift()
    {
        SaveU.SetBool(BOTTOMGIFT, true);
        WearAvatarAndFrame();
    }
}
