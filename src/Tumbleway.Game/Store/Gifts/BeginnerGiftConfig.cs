namespace Tumbleway.Game;

/// <summary>The paid beginner pack, or one of the two day rewards that follow it.</summary>
public sealed class BeginnerGiftConfig : ITableRow
{
    public int Id;
    public int Type;
    public float Current_price;
    public float OriginalPrice;
    public string Name = "";
    public string SKU = "";
    public string Description = "";
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        if (SKU == "")
        {
            check.Props(props, 1, 4);
            return;
        }

        check.Product(SKU, Current_price);
        check.That(OriginalPrice > Current_price, nameof(OriginalPrice), "must be above Current_price");
        check.CoinsFirst(props, 4, 4);
    }
}

/// <summary>The "BeginnerGiftConfig" table: the pack, the day-2 reward and the day-3 reward.</summary>
public sealed class BeginnerGiftJson : Table<BeginnerGiftConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs is [{ SKU: not "" }, _, _], "must hold a product and then two day rewards");
        check.That(configs.DistinctBy(row => row.Id).Count() == configs.Length, "every Id must differ");

        // The restore of bought products knows the pack by its id.
        check.That(configs[0].SKU == SDKOrbix.BeginnerGiftSku, $"the first row must sell {SDKOrbix.BeginnerGiftSku}");
    }
}
