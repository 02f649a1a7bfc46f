namespace Tumbleway.Game;

/// <summary>The table "ChampionProRewardConfig": the chests that crowns open.</summary>
public sealed class ChampionShipTaskJson : MilestoneTable<ChampionShipTaskConfig>;

/// <summary>A crown chest and the crowns that open it.</summary>
public sealed class ChampionShipTaskConfig : MilestoneRow
{
    public int Task;

    public override int Goal => Task;
}
