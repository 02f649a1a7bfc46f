/*
 * Describes the super-sale gifts and checks that their spending brackets join up. GetShowGiftId
 * picks the row with MiniMoney <= spent < BigMoney, so the checks keep gaps and overlaps from
 * leaving a player with no gift or two.
 */
namespace Tumbleway.Game;

/// <summary>The super sale's gift for players whose total spend, in cents, is from MiniMoney to below BigMoney.</summary>
public sealed class SuperSellGiftConfig : ITableRow
{
    public int Id;
    public int MiniMoney;
    public int BigMoney;
    public string Name = "";
    public string SKU = "";
    public string Description = "";
    public float Current_price;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.Bracket(MiniMoney, BigMoney);
        check.Product(SKU, Current_price);
        check.CoinsFirst(props, 8, 8);
    }
}

/// <summary>The "SuperSellGiftConfig" table.</summary>
public sealed class SuperSellGiftConfigJson : Table<SuperSellGiftConfig>
{
    public override void Check(TableCheck check)
    {
        // A player who has spent nothing must fall into the first bracket. An empty table fails
        // this pattern as well.
        check.That(configs is [{ MiniMoney: 0 }, ..], "the first bracket must start at 0");
        // Pairs each row with the next, so rows must be in rising order. If one ends at 500 the
        // next starts at 500, and a player at exactly 500 gets the second.
        check.That(
            configs.Zip(configs.Skip(1)).All(pair => pair.First.BigMoney == pair.Second.MiniMoney),
            "each bracket must start where the one before ends");
        check.DearerIsBetterValue(configs.Select(row => (row.Current_price, row.props)), "a dearer super-sale gift");
    }
}
