namespace Tumbleway.Game;

/// <summary>The "SysOpen" table: the level at which each feature opens.</summary>
public sealed class SysOpenJson : Table<SysOpenConfig>
{
    public override void Check(TableCheck check) => check.That(configs.Length > 0, "must have a row");
}

/// <summary>One feature's gate.</summary>
public sealed class SysOpenConfig
{
    public const int AlwaysShown = 1;
    public const int ShownWhenOpen = 2;
    public const int CanOpen = 1;

    public int Id;
    public string Name = "";
    public int Show_type;
    public int Open_type;

    /// <summary>The main level from which the feature is open.</summary>
    public int Condition;
}
