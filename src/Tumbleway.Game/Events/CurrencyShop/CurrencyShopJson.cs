namespace Tumbleway.Game;

/// <summary>The nine goods of a currency shop.</summary>
public abstract class CurrencyShopJson<TRow> : Table<TRow> where TRow : CurrencyShopItemConfig
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length == CurrencyShopMgr.GoodsCount, $"must have {CurrencyShopMgr.GoodsCount} rows");
        EventTableRules.Unique(check, configs, row => row.Id, nameof(CurrencyShopItemConfig.Id));
    }
}

/// <summary>One good: its price <see cref="Num"/>, and how often it can be bought while the shop is open.</summary>
public abstract class CurrencyShopItemConfig : ITableRow
{
    public int Id;
    public int Item;
    public int Num;
    public int Limit;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Num > 0, nameof(Num), "must be positive");
        check.That(Limit >= 1, nameof(Limit), "must be 1 or more");
        EventTableRules.Reward(check, props);
    }
}

/// <summary>The "CandyShopConfig" table.</summary>
public sealed class CandyShopJson : CurrencyShopJson<CandyShopItemConfig>;

/// <summary>A good of the candy shop.</summary>
public sealed class CandyShopItemConfig : CurrencyShopItemConfig;

/// <summary>The "ExchangeShop" table.</summary>
public sealed class ExchangeShopJson : CurrencyShopJson<ExchangeShopItemConfig>;

/// <summary>A good of the exchange shop.</summary>
public sealed class ExchangeShopItemConfig : CurrencyShopItemConfig;
