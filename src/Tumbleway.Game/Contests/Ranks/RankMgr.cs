/*
 * Keeps the other players' rows from the last readable server answer and merges the player into
 * them on demand. GetListData stores each merged list, and GetCacheListData returns that one
 * without looking at newer scores or answers.
 */
namespace Tumbleway.Game;

/// <summary>The global rank by levels won, shown on the home screen's rank page.</summary>
public sealed class RankMgr : Single<RankMgr>
{
    private const string ISFRISTOPEN = "ISFRISTOPEN";
    private const string FirstOpenKey = nameof(SysOpenType.Rank) + ISFRISTOPEN;
    private const int MaxRows = 1000;

    private List<LoopListItemModel>? lists;
    private List<LoopListItemModel>? newListData;

    public void GetNetRankListData() => NetMgr.I.GetNetRankList(answer =>
    {
        if (RankRows.TryReadOthers(answer, out var others))
            lists = others;
    });

    public void UploadUserRankData() => NetMgr.I.UploadNetRankList();

    public bool RankDataIsLoadOk() => lists != null;

    /// <summary>Builds the list afresh. A player who is behind every row is not in it.</summary>
    public List<LoopListItemModel> GetListData()
    {
        var others = lists ?? [];
        var score = LevelManager.GetCurLevel() - 1;
        var place = RankRows.PlaceOf(score, others);
        // With scores 9, 5 and 3, a player with 5 takes place 2, while one with 2 would be fourth
        // of three and is left out. A place beyond MaxRows is cut off as well.
        return newListData = place <= others.Count
            ? RankRows.WithSelf(others, place, score, MaxRows)
            : RankRows.Numbered(others.Take(MaxRows));
    }

    public List<LoopListItemModel> GetCacheListData() => newListData ?? GetListData();

    public bool IsExtisRankData() => GetCacheListData().Exists(row => row.IsSelf);

    public LoopListItemModel GetSelfModel()
    {
        var rows = GetListData();
        // Without a row of their own the player gets the first row, or a default record with a
        // null name if the list is empty.
        return rows.FirstOrDefault(row => row.IsSelf, rows.FirstOrDefault());
    }

    /// <summary>
    /// True once SetFristOpenRank has stored the flag.
    /// </summary>
    public bool IsFristOpenRank() => SaveU.GetBool(FirstOpenKey);

    public void SetFristOpenRank() => SaveU.SetBool(FirstOpenKey, true);
}
