namespace Tumbleway.Game;

/// <summary>One link of a chain pack.</summary>
public sealed class LinkPackConfig : ITableRow
{
    public const int Free = 0;
    public const int ShownOnly = 1;
    public const int Paid = 2;

    /// <summary>The link's place in its chain, counted from 1.</summary>
    public int Id;
    public int Type;
    public int NextId;
    public int Status;

    /// <summary>The chest that stands for the reward when it has more than three props.</summary>
    public int Color;
    public float Price;
    public PropConfig[] props = [];
    public string Sku = "";

    public void Check(RowCheck check)
    {
        check.That(Type is Free or ShownOnly or Paid, nameof(Type), "must be 0, 1 or 2");
        check.That(Color is >= 1 and <= 6, nameof(Color), "must be 1 to 6");
        check.Props(props, 1, 8);
        if (Type == Paid)
            check.Product(Sku, Price, nameof(Sku));
    }
}

/// <summary>The "LinkPack" and "LinkPack2" tables.</summary>
public sealed class LinkPackJson : Table<LinkPackConfig>
{
    public override void Check(TableCheck check) =>
        check.That(configs.Index().All(row => row.Item.Id == row.Index + 1), "the Ids must count up from 1");
}
