namespace Tumbleway.Game;

/// <summary>A timed contest that pays by rank at its end, as its screens see it.</summary>
public interface IRankContest : IActivityBaseMgr
{
    int Score { get; }

    string GetActivityTimeLabel();

    int GetCacheRank();

    int GetLastRank();

    ChestRow GetRankRewardByRank(int rank);

    List<LoopListItemModel>? GetRankList();

    void GetRankListCache(Action? endCall = null);

    void SuccessRankReward();
}
