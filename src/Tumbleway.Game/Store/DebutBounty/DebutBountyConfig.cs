namespace Tumbleway.Game;

/// <summary>One of the two gifts of the debut bounty.</summary>
public sealed class DebutBountyConfig : ITableRow
{
    public int Id;
    public string Name = "";
    public string Description = "";
    public string Discount = "";
    public string SKU = "";
    public float Current_price;

    /// <summary>The length of a window in minutes. Only the top gift's is read.</summary>
    public int ValidTime;

    /// <summary>The pause between windows in minutes. Only the top gift's is read.</summary>
    public int IntervalTime;
    public PropConfig[] props = [];

    public void Check(RowCheck check)
    {
        check.Product(SKU, Current_price);
        check.That(ValidTime > 0, nameof(ValidTime), "must be positive");
        check.That(IntervalTime >= 0, nameof(IntervalTime), "must not be negative");
        check.Props(props, 4, 6);
    }
}

/// <summary>The "DebutBountyGiftConfig" table: the top gift, then the bottom gift.</summary>
public sealed class DebutBountyJson : Table<DebutBountyConfig>
{
    private const int FramePropId = 27;
    private const int AvatarPropId = 28;

    public override void Check(TableCheck check)
    {
        check.That(
            configs is [{ props: [{ propId: (int)PropItem.Coin }, _, _, _] }, _],
            "must hold two rows, the first with coins and three more props");
        check.That(
            configs is [_, { props: [{ propId: FramePropId }, { propId: AvatarPropId }, _, _, _, _] }],
            "the second row must hold the frame (27), the avatar (28) and four more props");

        // The restore of bought products knows the bottom gift by its id, and gives its avatar and frame again.
        check.That(configs[1].SKU == SDKOrbix.BottomGiftSku, $"the second row must sell {SDKOrbix.BottomGiftSku}");
    }
}
