namespace Tumbleway.Game;

/// <summary>The lose gift for players whose total spend, in cents, is from MiniMoney to BigMoney.</summary>
public sealed class LoseGiftConfig : ITableRow
{
    public int Id;
    public int MiniMoney;
    public int BigMoney;

    /// <summary>The length of the offer in minutes.</summary>
    public int ValidTime;

    /// <summary>The further minutes that a buyer waits for the next offer.</summary>
    public int IntervalTime;
    public string Name = "";
    public string SKU = "";
    public string Description = "";
    public string Discount = "";
    public float Current_price;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.Bracket(MiniMoney, BigMoney);
        check.That(ValidTime > 0, nameof(ValidTime), "must be positive");
        check.That(IntervalTime >= 0, nameof(IntervalTime), "must not be negative");
        check.Product(SKU, Current_price);
        check.CoinsFirst(props, 5, 9);
    }
}

/// <summary>The "LoseGiftConfig" table.</summary>
public sealed class LoseGiftConfigJson : Table<LoseGiftConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "needs a row");
        check.DearerIsBetterValue(configs.Select(row => (row.Current_price, row.props)), "a dearer lose gift");
    }
}
