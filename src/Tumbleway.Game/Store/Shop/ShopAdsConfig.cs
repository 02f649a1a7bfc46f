namespace Tumbleway.Game;

/// <summary>One reward that the shop's free video may draw.</summary>
public sealed class ShopAdsConfig : ITableRow
{
    public int ID;
    public int Probability;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Probability > 0, nameof(Probability), "must be positive");
        check.Props(props, 1, 9);
    }
}

/// <summary>The "ShopAdsConfig" table.</summary>
public sealed class ShopAdsJson : Table<ShopAdsConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "needs a row");
}
