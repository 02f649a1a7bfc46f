namespace Tumbleway.Game;

public sealed partial class WeekendTaskMgr
{
    private const string BookIdKey = ActivityKey + "CURBOOKID";
    internal const string BookPointsKey = ActivityKey + "TASKBOXPRO";
    private const string BoxClaimedKey = ActivityKey + "PROBOXSUCCESSSTATUS";
    private const string BooksRewardKey = ActivityKey + "BOOKSREWARD";
    private const string CoverSeenKey = ActivityKey + "NEWBOOKSREDDOT";

    /// <summary>The book being filled. The last is never turned over, so a damaged save past it reads as the last.</summary>
    public int GetCurBookId() => Math.Min(SaveU.GetCount(BookIdKey, 1), BookCount);

    public void AddCurBookId() => SaveU.SetInt(BookIdKey, GetCurBookId() + 1);

    /// <summary>The points of the current book.</summary>
    public int GetTaskBookPro() => SaveU.GetInt(BookPointsKey);

    /// <summary>The last book is never turned over: it counts as finished once it has its points.</summary>
    public int GetFinishedBookCount() =>
        GetCurBookId() >= BookCount && GetTaskBookPro() >= BookPoints ? BookCount : GetCurBookId() - 1;

    /// <summary>Clears the points, the chests and the counted actions for the next book.</summary>
    public void ResetTaskPro()
    {
        SaveU.SetInt(BookPointsKey, 0);
        foreach (var box in proJson.configs)
            SaveU.SetBool(BoxClaimedKey + box.Id, false);

        foreach (var type in Enum.GetValues<AchievementTaskType>())
            SaveU.SetInt(CURTYPETASKPRO + (int)type, 0);
    }

    public List<WeekendTaskProRewardConfig> GetWeekendTaskBoxProConfig() =>
        [.. proJson.configs.Where(box => box.Stage == GetCurBookId())];

    public bool CheckIsCanClaimProBoxReward() => FindReachedBox() != null;

    public WeekendTaskProRewardConfig GetClaimProBoxRewardConfig() => FindReachedBox() ?? proJson.configs[0];

    public bool ProBoxIsClaimById(int id) => SaveU.GetBool(BoxClaimedKey + id);

    public void ClaimProBoxById(int id) => SaveU.SetBool(BoxClaimedKey + id, true);

    public int GetBoxProMax() => proJson.configs.Max(box => box.Task);

    public bool IsClaimBooksReward() => SaveU.GetBool(BooksRewardKey);

    public void ClaimBooksReward() => SaveU.SetBool(BooksRewardKey, true);

    public bool IsShowBooksRewardReddot() => GetFinishedBookCount() >= BookCount && !IsClaimBooksReward();

    /// <summary>Whether the atlas holds a finished cover that the player has not looked at.</summary>
    public bool UnlockNewBookReddot() => Enumerable.Range(1, BookCount).Any(GetUnlockNewBookReddot);

    public bool GetUnlockNewBookReddot(int id) => id <= GetFinishedBookCount() && !SaveU.GetBool(CoverSeenKey + id);

    public void NewBookClickReddot(int bookId) => SaveU.SetBool(CoverSeenKey + bookId, true);

    private WeekendTaskProRewardConfig? FindReachedBox() =>
        GetWeekendTaskBoxProConfig().Find(box => box.Task <= GetTaskBookPro() && !ProBoxIsClaimById(box.Id));
}
