namespace Tumbleway.Game;

/// <summary>The "GameGuideConfig" table: which tutorial step runs where.</summary>
public sealed class GuideConfigJson : Table<GuideConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "needs a row");
}

/// <summary>One tutorial step. Its id selects what it does and names its done flag.</summary>
public sealed class GuideConfig : ITableRow
{
    public const int InLevel = 1;
    public const int InStartDialog = 3;
    public const int AtHome = 4;

    public const int Shoot = 1;
    public const int Tip = 2;
    public const int NewElement = 3;
    public const int Mild = 5;

    public int Id;
    public int LevelId;
    public int Pos;
    public int Type;
    public int arrow;
    public int sort;
    public string txt = "";
    public string desc = "";

    public void Check(RowCheck check)
    {
        check.That(LevelId > 0, nameof(LevelId), "must be positive");
        check.That(Pos is InLevel or InStartDialog or AtHome, nameof(Pos), "must be 1, 3 or 4");
        check.That(Type is Shoot or Tip or NewElement or Mild, nameof(Type), "must be 1, 2, 3 or 5");
    }
}
