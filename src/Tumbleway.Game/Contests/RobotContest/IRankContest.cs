namespace Tumbleway.Game;

/// <summary>What the screens of the candy and medal contests need of their manager.</summary>
public interface IRankContest : IActivityBaseMgr
{
    int Score { get; }

    string GetActivityTimeLabel();

    int GetCacheRank();

    int GetLastRank();

    ChestRow GetRankRewardByRank(int rank);

    List<LoopListItemModel>? GetRankList();

    void GetRankListCache(Action? endCall = null);

    bool IsFristOpenRank();

    void SetFristOpenRank();

    void SuccessRankReward();
}
