namespace Tumbleway.Game;

/// <summary>The rules that the tables of all paid offers share.</summary>
public static class OfferChecks
{
    /// <summary>The product id must end in the price, since that is where the spend totals read it.</summary>
    public static void Product(this RowCheck check, string sku, float price, string skuField = "SKU") =>
        check.That(
            price > 0 && SDKOrbix.GetSkuPrice(sku) == (int)MathF.Round(price * 100),
            skuField,
            "must end in the row's price in cents");

    /// <summary>The screens read a gift's props by position, so their number is bounded.</summary>
    public static void Props(this RowCheck check, PropConfig[] props, int least, int most)
    {
        var count = least == most ? $"{least}" : $"{least} to {most}";
        check.That(props.Length >= least && props.Length <= most, nameof(props), $"must hold {count} props");
        check.That(props.All(prop => prop.propId > 0 && prop.propNum > 0), nameof(props), "must hold positive ids and amounts");
    }

    /// <summary>As <see cref="Props"/>, for a gift that shows its first prop as a heap of coins.</summary>
    public static void CoinsFirst(this RowCheck check, PropConfig[] props, int least, int most)
    {
        check.Props(props, least, most);
        check.That(props is [{ propId: (int)PropItem.Coin }, ..], nameof(props), "must begin with coins");
    }

    public static void Bracket(this RowCheck check, int MiniMoney, int BigMoney) =>
        check.That(MiniMoney >= 0 && BigMoney > MiniMoney, nameof(BigMoney), "must be above MiniMoney");

    /// <summary>
    /// Of packs that each begin with coins, a dearer one must give more coins for each cent, or the cheaper would always be
    /// the better buy. Packs of one price are the same product.
    /// </summary>
    /// <param name="packs">What the packs cost, in dollars, and what they give.</param>
    /// <param name="which">Names the packs in the refusal, as in "a dearer daily gift".</param>
    public static void DearerIsBetterValue(this TableCheck check, IEnumerable<(float Price, PropConfig[] Props)> packs, string which)
    {
        var byPrice = packs.DistinctBy(pack => pack.Price).OrderBy(pack => pack.Price).ToList();
        check.That(
            byPrice.Zip(byPrice.Skip(1)).All(pair => CoinsPerDollar(pair.Second) > CoinsPerDollar(pair.First)),
            $"{which} must give more coins for each cent");
    }

    private static float CoinsPerDollar((float Price, PropConfig[] Props) pack) => pack.Props[0].propNum / pack.Price;
}
