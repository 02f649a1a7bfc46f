namespace Tumbleway.Game;

/// <summary>The table "CandyContestConfig": what each rank of the candy contest pays.</summary>
public sealed class CandyContestJson : RankRewardTable<CandyContestConfig>;

/// <summary>The reward for a rank in the candy contest.</summary>
public sealed class CandyContestConfig : ChestRow;
