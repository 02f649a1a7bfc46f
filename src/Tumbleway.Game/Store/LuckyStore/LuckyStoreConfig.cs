namespace Tumbleway.Game;

/// <summary>One card that a slot of the lucky store may draw.</summary>
public sealed class LuckyStoreConfig : ITableRow
{
    public const int Slots = 6;
    public const int ForCoins = 1;
    public const int ForMoney = 2;

    /// <summary>The card's id.</summary>
    public int LevelId;

    /// <summary>The slot, 1 to 6, in whose draw the card takes part.</summary>
    public int Name;
    public int SellType;
    public int Itemid;
    public int ItemNum1;
    public string Discount = "";
    public string SKU = "";

    /// <summary>In coins or in dollars, by <see cref="SellType"/>.</summary>
    public float Price;
    public float Original;
    public int Probability;
    public int Quality;

    public void Check(RowCheck check)
    {
        check.That(Name is >= 1 and <= Slots, nameof(Name), "must be a slot from 1 to 6");
        check.That(SellType is ForCoins or ForMoney, nameof(SellType), "must be 1 or 2");
        check.That(ItemNum1 > 0, nameof(ItemNum1), "must be positive");
        check.That(Price > 0, nameof(Price), "must be positive");
        check.That(Probability >= 0, nameof(Probability), "must not be negative");
        if (SellType == ForMoney)
            check.Product(SKU, Price);
    }
}

/// <summary>The "LuckyStoreConfig" table.</summary>
public sealed class LuckyStoreJson : Table<LuckyStoreConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.DistinctBy(row => row.Name).Count() == LuckyStoreConfig.Slots, "needs a row for each of the six slots");
        check.That(configs.DistinctBy(row => row.LevelId).Count() == configs.Length, "every LevelId must differ");
    }
}
