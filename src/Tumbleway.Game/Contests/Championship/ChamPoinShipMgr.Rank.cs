namespace Tumbleway.Game;

public sealed partial class ChamPoinShipMgr
{
    public const int MaxRows = 100;

    private const string KINGRANKKEY = "KINGRANKKEY";
    private const int Unranked = 150;

    private readonly AnswerOrder listOrder = new();

    private List<LoopListItemModel>? lists;

    public int GetCacheRank() => SaveU.GetPlace(KeyOf(KINGRANKKEY), Unranked);

    public void SetCacheRank(int rank) => SaveU.SetInt(KeyOf(KINGRANKKEY), rank);

    /// <summary>Sends the crowns and, once the server has them, fetches the list.</summary>
    public void UploadKingCount() =>
        NetMgr.I.UploadActivityChampionShipRankPlayerData(GetActivityId(), GetKingCount(), _ => GetRankListCache());

    /// <summary>Asks for the list and rebuilds it from the answer. A failed request calls nothing back.</summary>
    public void GetRankListCache(Action? endCall = null)
    {
        var instance = GetActivityId();
        var request = listOrder.Ask();
        NetMgr.I.GetNetActivityChampionShipRankList(instance, answer =>
        {
            if (instance != GetActivityId() || !RankRows.TryReadOthers(answer, out var others) || !listOrder.Apply(request))
                return;

            var place = RankRows.PlaceOf(GetKingCount(), others);
            lists = RankRows.WithSelf(others, place, GetKingCount(), MaxRows);
            if (place <= MaxRows)
                SetCacheRank(place);

            endCall?.Invoke();
        });
    }

    /// <summary>The last list received, brought up to the player's crowns; null before the first answer.</summary>
    public List<LoopListItemModel>? GetRankList()
    {
        var place = lists == null ? null : RankRows.Resort(lists, GetKingCount());
        SetCacheRank(place ?? MaxRows + 1);
        return lists;
    }
}
