namespace Tumbleway.Game;

/// <summary>One gift that the balloon may bring. The rows of one GiftId are offered in turn until one is taken.</summary>
public sealed class LevelGiftConfig : ITableRow
{
    public int GiftId;

    /// <summary>0 is free, any other value paid.</summary>
    public int Type;
    public float Current_price;
    public string Name = "";
    public string SKU = "";
    public PropConfig[] props = [];

    public bool IsFree() => Type == 0;

    public void Check(RowCheck check)
    {
        check.CoinsFirst(props, 1, IsFree() ? 1 : 7);
        if (!IsFree())
            check.Product(SKU, Current_price);
    }
}

/// <summary>The "LevelGiftConfig" table.</summary>
public sealed class LevelGiftJson : Table<LevelGiftConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(
            configs.GroupBy(row => row.GiftId).SelectMany(group => group).SequenceEqual(configs),
            "the rows of one GiftId must stand together");
        check.DearerIsBetterValue(
            configs.Where(row => !row.IsFree()).Select(row => (row.Current_price, row.props)), "a dearer level gift");
    }
}
