namespace Tumbleway.Game;

/// <summary>The super sale: one gift a period, whose size follows what the player has spent so far.</summary>
public sealed class SuperSellMgr : BaseActivityMgr
{
    private const string SUPERSELLBUYGIFT = "SUPERSELLBUYGIFT";

    public SuperSellGiftConfigJson json = new();

    public static SuperSellMgr I => PerGame<SuperSellMgr>.Value;

    public override string GetActivityKey() => "ACTIVITYSUPERSELLKEY";

    public override bool IsLocalActivity() => false;

    public override SysOpenType GetSysOpenType() => SysOpenType.SuperSaleGift;

    public override NetActivityType GetNetActivityKey() => NetActivityType.SuperSell;

    public override void ParseConfig(string configName, string txt)
    {
    }

    public override bool ActivityIsValid() => base.ActivityIsValid() && !IsAllBuy();

    public override void ResetActivityData()
    {
        foreach (var gift in json.configs)
            SaveU.SetBool(SUPERSELLBUYGIFT + gift.Id, false);
    }

    public void ParseGiftConfigJson(SuperSellGiftConfigJson json) => this.json = json;

    public SuperSellGiftConfig[] getGiftConfigs() => json.configs;

    public bool IsBuyGiftById(int id) => SaveU.GetBool(SUPERSELLBUYGIFT + id);

    public void BuyGiftById(int id) => SaveU.SetBool(SUPERSELLBUYGIFT + id, true);

    /// <summary>The sale is sold out, which any one purchase brings about.</summary>
    public bool IsAllBuy() => json.configs.Any(gift => IsBuyGiftById(gift.Id));

    /// <summary>The id of the gift on offer, or -1.</summary>
    public int GetShowGiftId()
    {
        var spent = GameMgr.GetAddUpPrice();
        return Array.Find(json.configs, gift => !IsBuyGiftById(gift.Id) && gift.MiniMoney <= spent && spent < gift.BigMoney)?.Id ?? -1;
    }
}
