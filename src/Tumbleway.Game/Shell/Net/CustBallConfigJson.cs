namespace Tumbleway.Game;

/// <summary>The "CustBallConfig" table: the fixed first balls of chosen levels.</summary>
public sealed class CustBallConfigJson : Table<CustBallConfig>;

/// <summary>One level's chain and cannon colours, a digit a ball, and where its guide aims.</summary>
public sealed class CustBallConfig : ITableRow
{
    public int Id;
    public string ball = "";
    public string Battery = "";
    public int Firingpoint;

    public void Check(RowCheck check)
    {
        check.That(ball.All(char.IsAsciiDigit), nameof(ball), "must hold digits only");
        check.That(Battery.All(char.IsAsciiDigit), nameof(Battery), "must hold digits only");
    }
}
