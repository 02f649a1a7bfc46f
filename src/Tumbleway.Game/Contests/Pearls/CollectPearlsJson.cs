namespace Tumbleway.Game;

/// <summary>The table "CollectPearlsConfig": the chests along the pearl bar.</summary>
public sealed class CollectPearlsJson : MilestoneTable<CollectPearlsConfig>;

/// <summary>A chest and the pearl total that opens it.</summary>
public sealed class CollectPearlsConfig : MilestoneRow
{
    public int Require;

    public override int Goal => Require;
}
