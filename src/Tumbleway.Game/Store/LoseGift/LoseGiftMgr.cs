namespace Tumbleway.Game;

/// <summary>The lose gift: a short offer that starts when a level is lost.</summary>
public sealed class LoseGiftMgr : BaseActivityMgr
{
    private const string Key = "LOSEGIFT";
    private const string GIFTBUYSTATUS = Key + "GIFTBUYSTATUS";
    private const string GIFTOPENSTIME = Key + "GIFTOPENSTIME";
    private const string GIFTID = Key + "GIFTID";
    private const string GIFTBUYTIME = Key + "GIFTBUYTIME";
    private const string GIFTSHOWREDDOT = Key + "GIFTSHOWREDDOT";

    /// <summary>The losses of this run while an offer was on; the dialog pops up at every second one.</summary>
    public int LoseCount;
    public LoseGiftConfigJson json = new();

    public static LoseGiftMgr I => PerGame<LoseGiftMgr>.Value;

    private LoseGiftConfig Offer => GetLoseGiftConfigById(GetCurGiftId());

    private static long SinceOfferStart => TimeUtil.SinceOpening(GIFTOPENSTIME);

    public override string GetActivityKey() => Key;

    public override string GetActivityTimeLabel() => OfferTime.Label(IsOpen() && GetActivityTime() > 0 ? GetActivityTime() : -1);

    public override long GetActivityTime() => Offer.ValidTime * TimeUtil.MIN_TIME - SinceOfferStart;

    public override bool IsLocalActivity() => true;

    public override void LoadLocalActivityData()
    {
        base.LoadLocalActivityData();
        isHaveData = true;
    }

    public override void ResetActivityData()
    {
    }

    public override SysOpenType GetSysOpenType() => SysOpenType.LoseGift;

    public override NetActivityType GetNetActivityKey() => NetActivityType.None;

    public override void ParseConfig(string configName, string txt)
    {
    }

    public void ParseLoseGiftConfigJson(LoseGiftConfigJson json) => this.json = json;

    public int GetCurGiftId() => SaveU.GetInt(GIFTID, json.configs[0].Id);

    public LoseGiftConfig GetLoseGiftConfigById(int id) => FindOrLast(row => row.Id == id);

    public LoseGiftConfig GetLoseGiftConfigByAddUpPrice(float price) =>
        FindOrLast(row => row.MiniMoney <= price && price <= row.BigMoney);

    public bool IsOpen() =>
        SysOpenMgr.IsOpenBySysType(GetSysOpenType())
        && GetActivityTime() >= 0
        && !SaveU.GetBool(GIFTBUYSTATUS);

    /// <summary>Starts an offer unless one is running. Only a player who has bought one has to wait for the next.</summary>
    public void CheckGiftOpen()
    {
        if (!SysOpenMgr.IsOpenBySysType(GetSysOpenType()) || IsOpen())
            return;

        var cycle = (Offer.ValidTime + Offer.IntervalTime) * TimeUtil.MIN_TIME;
        // The purchase is a stamp of something done: one by a clock far ahead no longer holds the next offer back.
        if (Math.Max(SinceOfferStart, TimeUtil.SinceStamp(SaveU.GetLong(GIFTBUYTIME))) > cycle)
            OpenNewActivity();
    }

    public void OpenNewActivity()
    {
        SaveU.SetBool(GIFTBUYSTATUS, false);
        SaveU.SetBool(GIFTSHOWREDDOT, true);
        SaveU.SetLong(GIFTOPENSTIME, TimeUtil.GetServerTime());
        SaveU.SetInt(GIFTID, GetLoseGiftConfigByAddUpPrice(GameMgr.GetAddUpPrice()).Id);
    }

    /// <summary>Records the purchase. The caller grants the props.</summary>
    public void Buy()
    {
        SaveU.SetBool(GIFTBUYSTATUS, true);
        SaveU.SetLong(GIFTBUYTIME, TimeUtil.GetServerTime());
    }

    public bool IsShowReddot() => SaveU.GetBool(GIFTSHOWREDDOT, true);

    public void SetCancelReddot() => SaveU.SetBool(GIFTSHOWREDDOT, false);

    private LoseGiftConfig FindOrLast(Predicate<LoseGiftConfig> wanted) => Array.Find(json.configs, wanted) ?? json.configs[^1];
}
