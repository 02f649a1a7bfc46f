namespace Tumbleway.Game;

public abstract partial class RobotContestMgr<TSelf, TReward>
{
    private const int MaxRows = 50;

    private readonly AnswerOrder listOrder = new();

    private List<LoopListItemModel>? lists;

    public int GetCacheRank() => SaveU.GetPlace(KeyOf(keys.Rank), Unranked);

    public void SetCacheRank(int rank) => SaveU.SetInt(KeyOf(keys.Rank), rank);

    /// <summary>Sends the score, and keeps the place that the server answers as the player's rank.</summary>
    public void UploadScore(bool refreshList)
    {
        var instance = GetActivityId();
        NetMgr.I.UploadActivityRankPlayerData(instance, Score, answer =>
        {
            if (instance == GetActivityId() && IsRanked && RankRows.TryReadUploadRank(answer, out var rank))
            {
                SetCacheRank(rank);
                if (refreshList)
                    GetRankListCache();
            }
        });
    }

    /// <summary>Asks for the list and rebuilds it from the answer. A failed request calls nothing back.</summary>
    public void GetRankListCache(Action? endCall = null)
    {
        var instance = GetActivityId();
        var request = listOrder.Ask();
        NetMgr.I.GetNetActivityRankList(instance, answer =>
        {
            // An older list than the one shown would rank the player by scores that are no longer true.
            if (instance == GetActivityId() && RankRows.TryReadOthers(answer, out var others) && listOrder.Apply(request))
            {
                Rebuild(others);
                endCall?.Invoke();
            }
        });
    }

    /// <summary>The last list received, brought up to the player's score; null before the first answer.</summary>
    public List<LoopListItemModel>? GetRankList()
    {
        if (lists is not { Count: > 0 })
            return lists;

        if (RankRows.Resort(lists, Score) is { } place)
            SetCacheRank(place);
        else if (isOpenRobot())
            lists[^1] = LoopListItemModel.Self(lists.Count, Score);

        return lists;
    }

    private void Rebuild(List<LoopListItemModel> others)
    {
        if (isOpenRobot())
            others = [.. others.Concat(GetRobotList()).OrderByDescending(row => row.score)];

        var place = RankRows.PlaceOf(Score, others);
        lists = RankRows.WithSelf(others, place, Score, MaxRows);

        // Beyond the list an upload's answer knows the place better, but a rank within it is no longer true.
        if (place <= MaxRows || GetCacheRank() <= MaxRows)
            SetCacheRank(place);
    }
}
