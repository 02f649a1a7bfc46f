namespace Tumbleway.Game;

/// <summary>One product as the platform's store lists it.</summary>
public sealed class SkuConfig : ITableRow
{
    public int ID;
    public string SKU = "";
    public string Name = "";
    public float Price;

    public void Check(RowCheck check) => check.Product(SKU, Price);
}

/// <summary>The "SkuConfig" table.</summary>
public sealed class SkuConfigJson : Table<SkuConfig>;
