namespace Tumbleway.Game;

/// <summary>What the currency shops share: a currency picked up in levels buys goods, each a limited number of times.</summary>
public abstract class CurrencyShopMgr(int currencyId) : BaseActivityMgr
{
    public const int GoodsCount = 9;

    /// <summary>The prop that this shop takes as payment.</summary>
    public int CurrencyId { get; } = currencyId;

    public int CurrencyHeld => PropData.GetPropNum(CurrencyId);

    private string HintShownKey => GetActivityKey() + "OPENHINT";

    public abstract CurrencyShopItemConfig[] GetConfigList();

    public override string GetActivityKey() => GetSysOpenType().ToString();

    public override bool IsLocalActivity() => false;

    /// <summary>Each new shop starts with an empty purse and full shelves.</summary>
    public override void ResetActivityData()
    {
        PropData.AddPropNum(CurrencyId, -CurrencyHeld);
        foreach (var good in GetConfigList())
            SaveU.SetInt(LimitKey(good.Id), good.Limit);

        SaveU.SetBool(HintShownKey, false);
    }

    /// <summary>The purchases left of a good.</summary>
    public int GetLimitCountByConfigId(int id) =>
        SaveU.GetInt(LimitKey(id), Array.Find(GetConfigList(), good => good.Id == id)?.Limit ?? 0);

    public void BuyShopEvent(int id) => SaveU.SetInt(LimitKey(id), GetLimitCountByConfigId(id) - 1);

    public bool IsNeedShowReddot() => GetConfigList().Any(good => GetLimitCountByConfigId(good.Id) > 0 && good.Num <= CurrencyHeld);

    /// <summary>True while this shop has still to be announced.</summary>
    public bool IsOpenHint() => !SaveU.GetBool(HintShownKey);

    public override void SetOpenHint() => SaveU.SetBool(HintShownKey, true);

    private string LimitKey(int id) => GetActivityKey() + "LIMITCOUNT" + id;
}
