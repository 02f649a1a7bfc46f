namespace Tumbleway.Game;

/// <summary>The daily pack for players whose total spend, in cents, is from MiniMoney to BigMoney.</summary>
public sealed class DailyGiftConfig : ITableRow
{
    public int Id;
    public int MiniMoney;
    public int BigMoney;
    public int Duration;
    public float Current_price;
    public string Name = "";
    public string SKU = "";
    public string Description = "";
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.Bracket(MiniMoney, BigMoney);
        check.Product(SKU, Current_price);
        check.CoinsFirst(props, 7, 7);
    }
}

/// <summary>The "DailyGiftConfig" table.</summary>
public sealed class DailyGiftJson : Table<DailyGiftConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length > 0, "needs a row");
        check.DearerIsBetterValue(configs.Select(row => (row.Current_price, row.props)), "a dearer daily gift");
    }
}
