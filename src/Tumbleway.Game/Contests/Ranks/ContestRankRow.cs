namespace Tumbleway.Game;

/// <summary>A rank row that shows the chest which its contest pays for the place.</summary>
public abstract class ContestRankRow(IRankContest contest, Picture scoreIcon) : RankRow(scoreIcon)
{
    protected override RewardShowData? RewardOf(int place)
    {
        var reward = contest.GetRankRewardByRank(place);
        return place > contest.GetLastRank() ? null : new RewardShowData(reward.props, reward.Box);
    }
}
