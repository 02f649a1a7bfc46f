namespace Tumbleway.Game;

/// <summary>The "Item" table: every prop's name, type and price.</summary>
public sealed class ItemJson : Table<ItemConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>One prop. A purchase gives <see cref="Num"/> of it for <see cref="Price"/> coins.</summary>
public sealed class ItemConfig : ITableRow
{
    public int Item_id;
    public string Item_name = "";
    public string Explain = "";
    public int Type;
    public int Unit_price;
    public int Num;
    public int Price;

    public void Check(RowCheck check)
    {
        check.That(Item_id > 0, nameof(Item_id), "must be positive");
        check.That(Price >= 0, nameof(Price), "must not be negative");
        check.That(Price == 0 || Num > 0, nameof(Num), "must be positive for a prop that is sold");
    }

    public PropBaseData ToPropData() =>
        new(Item_id, sortLevel: 1, Item_name, Explain, PropData.GetPropTypeById(Type), Unit_price, Num, Price);
}
