namespace Tumbleway.Game;

public sealed partial class GiftMgr
{
    private const string CURLEVELGIFTINDEX = "CURLEVELGIFTINDEX";
    private const string CURLEVELGIFTIDSHOWCOUNT = "CURLEVELGIFTIDSHOWCOUNT";

    public LevelGiftJson levelGiftJson = new();

    private List<List<LevelGiftConfig>> levelGiftList = [];

    private string ShowCountKey => CURLEVELGIFTIDSHOWCOUNT + GetCurLevelGiftIndex();

    public void ParseLevelGiftConfig(LevelGiftJson json)
    {
        levelGiftJson = json;
        levelGiftList = [.. json.configs.GroupBy(row => row.GiftId).Select(group => group.ToList())];
    }

    /// <summary>The index of the group on offer, which is also the number of groups taken.</summary>
    public int GetCurLevelGiftIndex() => SaveU.GetCount(CURLEVELGIFTINDEX);

    public bool LevelGiftIsAllBuy() => GetCurLevelGiftIndex() >= levelGiftList.Count;

    public int GetCurLevelGiftShowCount() => SaveU.GetCount(ShowCountKey);

    /// <summary>The gift to offer: each showing of a group moves on one row, and then stays on its last.</summary>
    public LevelGiftConfig GetCurLevelGiftConfig()
    {
        if (LevelGiftIsAllBuy())
            return levelGiftList[^1][0];

        var group = levelGiftList[GetCurLevelGiftIndex()];
        return group[Math.Min(GetCurLevelGiftShowCount(), group.Count - 1)];
    }

    public void OnShowLevelGiftEvent() => SaveU.SetInt(ShowCountKey, GetCurLevelGiftShowCount() + 1);

    public void OnBuyLevelGiftEvent() => SaveU.SetInt(CURLEVELGIFTINDEX, GetCurLevelGiftIndex() + 1);
}
