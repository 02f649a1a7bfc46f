namespace Tumbleway.Game;

/// <summary>The piggy bank's thresholds and price.</summary>
public sealed class PigBankConfig : ITableRow
{
    public int Id;

    /// <summary>The coins in the bank at the start of a period.</summary>
    public int Gold_Num;

    /// <summary>The coins from which the bank can be bought.</summary>
    public int Stage1;

    /// <summary>The most coins that the bank pays.</summary>
    public int Stage2;
    public string SKU = "";
    public string Name = "";
    public float Current_price;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Gold_Num >= 0 && Gold_Num < Stage1, nameof(Stage1), "must be above Gold_Num");
        check.That(Stage1 < Stage2, nameof(Stage2), "must be above Stage1");
        check.Product(SKU, Current_price);
        check.CoinsFirst(props, 1, 1);
    }
}

/// <summary>The "PigBankConfig" table, of which the first row is used.</summary>
public sealed class PigBankJson : Table<PigBankConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "needs a row");
}
