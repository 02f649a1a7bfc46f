namespace Tumbleway.Game;

/// <summary>Keeps three gift packs: the beginner gift (here), the daily gift and the level gift.</summary>
public sealed partial class GiftMgr : Single<GiftMgr>
{
    private const string WHETHERBUY = "WHETHERBUYKEY";
    private const string BEGINNERGIFT = "BEGINNERGIFTKEY";
    private const string BEGINNERGIFTBUYTIME = "BEGINNERGIFTBUYTIME";
    private const string BEGINNERGIFTOPENTIME = "BEGINNERGIFTOPENTIME";
    private const long BEGINNERGIFTVALIDTIME = 4320;

    public BeginnerGiftJson beginnerJson = new();

    private static long Now => TimeUtil.GetServerTime();

    private static long SinceBeginnerGiftOpened => TimeUtil.SinceOpening(BEGINNERGIFTOPENTIME);

    public void ParseBeginnerGift(BeginnerGiftJson json) => beginnerJson = json;

    public BeginnerGiftConfig GetBeginnerGiftConfig() => beginnerJson.configs[0];

    public BeginnerGiftConfig GetBeginnerGiftDay2Config() => beginnerJson.configs[1];

    public BeginnerGiftConfig GetBeginnerGiftDay3Config() => beginnerJson.configs[2];

    /// <summary>The gift is on show: from its gate until its last day reward is claimed.</summary>
    public bool IsOpenBeginnerGift() => SysOpenMgr.IsOpenBySysType(SysOpenType.BeginnerGift) && !BeginnerGiftAllClaim();

    public bool IsBuyBeginnerGift() => SaveU.GetBool(BEGINNERGIFT + WHETHERBUY);

    public bool IsBeginnerGiftForSale() => IsOpenBeginnerGift() && !IsBuyBeginnerGift();

    /// <summary>Records the purchase, which also removes advertisements. The caller grants the props.</summary>
    public void BuyBeginnerGift()
    {
        GameMgr.SetNoAds();
        SetBuyBeginnerGiftTime();
        SaveU.SetBool(BEGINNERGIFT + WHETHERBUY, true);
    }

    /// <summary>When the last step was taken: the purchase, later each day reward. The next waits for another day.</summary>
    public long GetBuyBeginnerGiftTime() => SaveU.GetLong(BEGINNERGIFT + BEGINNERGIFTBUYTIME, Now);

    public void SetBuyBeginnerGiftTime() => SaveU.SetLong(BEGINNERGIFT + BEGINNERGIFTBUYTIME, Now);

    public bool GetBeginnerDay2RewardIsClaim() => IsClaimed(GetBeginnerGiftDay2Config());

    public void SetBeginnerItemRewardClaim(BeginnerGiftConfig config) => SaveU.SetBool(ClaimKey(config), true);

    public bool BeginnerGiftAllClaim() => beginnerJson.configs.Skip(1).All(IsClaimed);

    public long GetBeginnerGiftOpenTime() => SaveU.GetLong(BEGINNERGIFTOPENTIME);

    /// <summary>Milliseconds left of the gift's window, or -1 when none is running. The gift sells without one too.</summary>
    public long GetBeginnerGiftActivityTime() =>
        Math.Max(-1, BEGINNERGIFTVALIDTIME * TimeUtil.MIN_TIME - SinceBeginnerGiftOpened);

    /// <summary>The window's countdown. Screens show it only while <see cref="GetBeginnerGiftActivityTime"/> is not -1.</summary>
    public string GetBeginnerGiftActivityTimeLabel() => OfferTime.Label(GetBeginnerGiftActivityTime());

    private static string ClaimKey(BeginnerGiftConfig config) => BEGINNERGIFT + WHETHERBUY + config.Id;

    private static bool IsClaimed(BeginnerGiftConfig config) => SaveU.GetBool(ClaimKey(config));
}
