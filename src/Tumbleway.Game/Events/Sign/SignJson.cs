namespace Tumbleway.Game;

/// <summary>The "Sign" table: the rewards of the seven sign-in days.</summary>
public sealed class SignJson : Table<SignConfig>
{
    public override void Check(TableCheck check)
    {
        check.That(configs.Length == SignMgr.LastDay, $"must have {SignMgr.LastDay} rows");
        EventTableRules.Numbered(check, configs, row => row.Id, nameof(SignConfig.Id));
    }
}

/// <summary>The reward of one sign-in day.</summary>
public sealed class SignConfig : ITableRow
{
    public const int MostProps = 4;

    public int Id;
    public PropConfig[] props = [];

    public void Check(RowCheck check) => EventTableRules.Reward(check, props, MostProps);
}
