namespace Tumbleway.Game;

/// <summary>The table "ChampionRewardConfig": what each rank of the championship pays.</summary>
public sealed class ChampionShipJson : RankRewardTable<ChampionShipConfig>;

/// <summary>The reward for a rank in the championship.</summary>
public sealed class ChampionShipConfig : ChestRow;
