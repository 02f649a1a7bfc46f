namespace Tumbleway.Game;

/// <summary>The "AllSKUConfig" table: what a restored purchase grants.</summary>
public sealed class SkusConfigJson : Table<SkusConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>One product and its reward.</summary>
public sealed class SkusConfig : ITableRow
{
    public int ID;
    public string SKU = "";
    public string Name = "";
    public string Name1 = "";
    public string desc = "";
    public float Price;
    public PropConfig[] props = [];

    public void Check(RowCheck check) => check.That(SKU.Length > 0, nameof(SKU), "must name a product");
}
