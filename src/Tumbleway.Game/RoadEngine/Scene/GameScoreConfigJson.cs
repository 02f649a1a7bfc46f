namespace Tumbleway.Game;

/// <summary>The table "GameScoreConfig".</summary>
public sealed class GameScoreConfigJson : Table<GameScoreConfig>
{
    public override void Check(TableCheck check) =>
        check.That(configs is [{ ID: ScoreId.PlainBall }, ..], "the first row must be the plain ball's");
}

/// <summary>The points for one thing.</summary>
public sealed class GameScoreConfig : ITableRow
{
    public int ID;
    public string Name = "";
    public int Score;

    public void Check(RowCheck check) => check.That(Score >= 0, nameof(Score), "must not be negative");
}

/// <summary>The rows of the score table.</summary>
public static class ScoreId
{
    public const int PlainBall = 1;
    public const int Bee = 2;
    public const int Magic = 3;
    public const int Lava = 4;
    public const int Cover = 5;
    public const int Ice = 8;
    public const int Lightning = 9;
    public const int Vine = 10;

    /// <summary>Combo step k scores the row this far plus k.</summary>
    public const int ComboBase = 24;
}
