/*
 * Defines the shop's rows and the checks on them. Each row's Check tests its price and its props
 * by Type, since the cards read props by position; the table's Check then compares rows with each
 * other and makes sure that the needed types are present.
 */
namespace Tumbleway.Game;

/// <summary>What a row of the "Shop" table sells.</summary>
public static class ShopRowType
{
    public const int GiftPack = 1;
    public const int CoinPack = 2;
    public const int RemoveAds = 3;
    public const int SingleGift = 4;
    public const int LifeGift = 5;
}

/// <summary>One product of the shop.</summary>
public sealed class ShopConfig : ITableRow
{
    public int Id;

    /// <summary>A <see cref="ShopRowType"/>.</summary>
    public int Type;
    public string Name = "";
    public float Price;

    /// <summary>"0" for no tag, "Popular" or "BestValue".</summary>
    public string Label = "0";
    public string SKU = "";
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.That(Type is >= ShopRowType.GiftPack and <= ShopRowType.LifeGift, nameof(Type), "must be 1 to 5");
        // A price of 4.99 needs a SKU that ends in 499.
        check.Product(SKU, Price);
        switch (Type)
        {
            case ShopRowType.GiftPack:
                // CoinsFirst below only bounds the length from 4 to 8. This line also rules out 5
                // and 6, for which BundleFace has no layout.
                check.That(props.Length is 4 or 7 or 8, nameof(props), "must hold 4, 7 or 8 props");
                check.CoinsFirst(props, 4, 8);
                break;
            case ShopRowType.CoinPack:
                // ShopCoinItem shows a second prop, if there is one, beside the coins.
                check.CoinsFirst(props, 1, 2);
                break;
            case ShopRowType.SingleGift:
                check.CoinsFirst(props, 7, 7);
                break;
            // Remove-ads and life gift rows land here, and need not begin with coins.
            default:
                check.Props(props, 1, 9);
                break;
        }
    }
}

/// <summary>The "Shop" table.</summary>
public sealed class ShopJson : Table<ShopConfig>
{
    public override void Check(TableCheck check)
    {
        // SingleGift is left out, so a table without such a row passes.
        foreach (var type in (int[])[ShopRowType.GiftPack, ShopRowType.CoinPack, ShopRowType.RemoveAds, ShopRowType.LifeGift])
            check.That(configs.Any(row => row.Type == type), $"needs a row of Type {type}");

        foreach (var type in (int[])[ShopRowType.GiftPack, ShopRowType.CoinPack])
        {
            // Each type is compared only within itself. If a pack for 2 dollars gives 1000 coins,
            // the next one at 5 dollars must give more than 2500.
            var packs = configs.Where(row => row.Type == type).Select(row => (row.Price, row.props));
            check.DearerIsBetterValue(packs, $"a dearer pack of Type {type}");
        }

        // The restore of bought products knows the remove-ads product by its id.
        check.That(
            configs.First(row => row.Type == ShopRowType.RemoveAds).SKU == SDKOrbix.RemoveAdsSku,
            $"the remove-ads row must sell {SDKOrbix.RemoveAdsSku}");
    }
}
