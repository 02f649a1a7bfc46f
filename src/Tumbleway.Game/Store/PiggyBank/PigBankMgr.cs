namespace Tumbleway.Game;

/// <summary>The piggy bank: won levels drop coins into it, and the player may buy what it holds, once.</summary>
public sealed class PigBankMgr : BaseActivityMgr
{
    private const string Key = "ACTIVITYPIGBANKKEY";
    internal const string ACTIVITYCOLLECTCOUNT = Key + "ACTIVITYCOLLECTCOUNTKEY";
    private const string ACTIVITYBUYKEY = Key + "ACTIVITYBUYKEY";

    public PigBankJson json = new();

    public static PigBankMgr I => PerGame<PigBankMgr>.Value;

    public override string GetActivityKey() => Key;

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.PiggyBank;

    public override NetActivityType GetNetActivityKey() => NetActivityType.PigBank;

    public override void ParseConfig(string configName, string txt)
    {
    }

    public override bool ActivityIsValid() => base.ActivityIsValid() && !IsBuy();

    public override void ResetActivityData() => SaveU.SetInt(ACTIVITYCOLLECTCOUNT, GetConfig().Gold_Num);

    public PigBankConfig GetConfig() => json.configs[0];

    public int GetCollectCount() => SaveU.GetInt(ACTIVITYCOLLECTCOUNT, GetConfig().Gold_Num);

    public void AddCollectCount(int v) => SaveU.SetInt(ACTIVITYCOLLECTCOUNT, SaveU.Add(GetCollectCount(), v));

    public bool IsCollectMax() => GetCollectCount() >= GetConfig().Stage2;

    /// <summary>The coins that the bank is shown with, and pays.</summary>
    public int GetCollectCoinShow() => Math.Min(GetCollectCount(), GetConfig().Stage2);

    public int GetCurBuyCoin() => IsCollectMax() ? GetConfig().Stage2 : GetConfig().Stage1;

    public bool IsBuy() => SaveU.GetBool(ACTIVITYBUYKEY);

    public void BuySuccess() => SaveU.SetBool(ACTIVITYBUYKEY, true);

    /// <summary>The bank is running and holds enough to be bought.</summary>
    public bool IsForSale() => ActivityIsValid() && GetCollectCount() >= GetConfig().Stage1;

    /// <summary>Sells the bank, or says why not. <paramref name="rewardClosed"/> runs after its coins were shown.</summary>
    public void Sell(string source, Action rewardClosed)
    {
        var config = GetConfig();
        if (GetCollectCount() < config.Stage1 || IsBuy())
        {
            U.TipLocalizationMsg("Need more gold coins");
            return;
        }

        SDKOrbix.I.Buy(config.SKU, Break, source);

        void Break(string orderId, string sku)
        {
            BuySuccess();
            UIMgr.ShowReward(config.props[0].propId, GetCollectCoinShow(), rewardClosed);
        }
    }
}
