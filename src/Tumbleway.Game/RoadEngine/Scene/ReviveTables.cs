namespace Tumbleway.Game;

/// <summary>The table "ReviveCoinConfig": row k is the revive after k earlier ones, and the last row serves from there on.</summary>
public sealed class ReviveCoinConfigJson : Table<ReviveCoinConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "needs a row");
}

/// <summary>The coin price of a revive, and the prop that comes with it.</summary>
public sealed class ReviveCoinConfig : ITableRow
{
    public int Times;
    public int Money;
    public int Price;
    public int Item;
    public int Num;

    public void Check(RowCheck check)
    {
        check.That(Price >= 0, nameof(Price), "must not be negative");
        check.That(Num >= 0, nameof(Num), "must not be negative");
    }
}

/// <summary>The table "ReviveAdsConfig".</summary>
public sealed class ReviveAdsConfigJson : Table<ReviveAdsConfig>;

/// <summary>The chance in percent of a revive by video, for players who have spent this many cents.</summary>
public sealed class ReviveAdsConfig : ITableRow
{
    public int Id;
    public int Mini_money;
    public int Max_money;
    public int Proportion;

    public void Check(RowCheck check)
    {
        check.That(Mini_money <= Max_money, nameof(Max_money), $"must not be below {nameof(Mini_money)}");
        check.That(Proportion is >= 0 and <= 100, nameof(Proportion), "must be a percentage");
    }
}
