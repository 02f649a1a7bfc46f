namespace Tumbleway.Game;

/// <summary>The table "MedalRewardConfig": what each rank of the medal contest pays.</summary>
public sealed class MedalRewardConfigJson : RankRewardTable<MedalRewardConfig>;

/// <summary>The reward for a rank in the medal contest.</summary>
public sealed class MedalRewardConfig : ChestRow;
