/*
 * Owns the two chain packs and forwards each call to one LinkChain: members ending in 2 serve
 * Chain2, their counterparts Chain. A chain needs its links from the parsed table and a window,
 * either cached or from the server, before it can be offered. Position, kept in the save, then
 * drives which links are visible, free or finished.
 */
namespace Tumbleway.Game;

/// <summary>The two chain packs, whose links are taken strictly in order. As an activity it stands for the first.</summary>
public sealed class LinkPackMgr : Single<LinkPackMgr>, IActivityBaseMgr
{
    private const string ACTIVITY_KEY = "LINKPACKKEY";
    private const string LOCALACTIVITY_KEY = ACTIVITY_KEY + "LOCALLINKPACKKEY";
    private const string LOCALACTIVITY_KEY2 = ACTIVITY_KEY + "LOCALLINKPACKKEY2";
    private const string ACTIVITY_CURRENTREWARDKEY = ACTIVITY_KEY + "LINKPACKCURRENTREWARDKEY";
    /// <summary>
    /// The enum member's name is part of the save key, so renaming it would lose the stored count.
    /// </summary>
    private const string WinCacheKey = ACTIVITY_KEY + nameof(SysOpenType.LinkGift) + "CacheRewardCount";

    /// <summary>
    /// The 6 must match the slots of DialogLinkPack, which places one visible link in each; it is
    /// also the fewest rows the table may have.
    /// </summary>
    public LinkChain Chain { get; } = new("LinkPack", 6, ACTIVITY_CURRENTREWARDKEY, LOCALACTIVITY_KEY);

    public LinkChain Chain2 { get; } = new("LinkPack2", 3, ACTIVITY_CURRENTREWARDKEY + "2", LOCALACTIVITY_KEY2);

    public int GetActivityId() => Chain.Window.id;

    public bool IsLocalActivity() => false;

    public int GetWinCacheRewardCount(bool isClear) => WinCache.Read(WinCacheKey, isClear);

    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(WinCacheKey, count);

    public string GetActivityKey() => ACTIVITY_KEY;

    public string GetActivityKey2() => ACTIVITY_KEY + "2";

    public void ParseRewardConfig(LinkPackJson json) => Chain.SetLinks(json);

    public void ParseRewardConfig2(LinkPackJson json) => Chain2.SetLinks(json);

    public void LoadLocalActivityData() => Chain.LoadCachedWindow();

    public void LoadLocalActivityData2() => Chain2.LoadCachedWindow();

    /// <summary>
    /// Load the cached window first: with no window held, Restart sets the position to 0 even when
    /// the server resends the same one.
    /// </summary>
    public void ParseNetData(string netRes) => Chain.Restart(netRes);

    public void ParseNetData2(string netRes) => Chain2.Restart(netRes);

    public void ResetActivityData() => Chain.Position = 0;

    public void ResetActivityData2() => Chain2.Position = 0;

    public long GetOpenTime() => Chain.Window.open_time;

    public long GetOpenTime2() => Chain2.Window.open_time;

    public long GetEndTime() => Chain.Window.end_time;

    public long GetEndTime2() => Chain2.Window.end_time;

    public bool ActivityIsEnd() => Chain.IsOver;

    public bool ActivityIsEnd2() => Chain2.IsOver;

    /// <summary>
    /// Not the opposite of ActivityIsEnd: it also needs a window that has opened and more than one
    /// link left.
    /// </summary>
    public bool ActivityIsValid() => Chain.IsOffered;

    public bool ActivityIsValid2() => Chain2.IsOffered;

    public string GetActivityShowTime() => Chain.TimeLabel;

    public string GetActivityShowTime2() => Chain2.TimeLabel;

    public int GetCurRewardIndex() => Chain.Position;

    public int GetCurRewardIndex2() => Chain2.Position;

    /// <summary>
    /// ChainPackCell already advances the position on a claim, so calling this as well would skip a
    /// link.
    /// </summary>
    public void AddCurRewardIndex() => Chain.Position++;

    public void AddCurRewardIndex2() => Chain2.Position++;

    public bool IsAllFetch() => Chain.IsAllFetched;

    public bool IsAllFetch2() => Chain2.IsAllFetched;

    public bool NeedShowReddot() => Chain.IsNextFree;

    public bool NeedShowReddot2() => Chain2.IsNextFree;

    /// <summary>
    /// With 10 links and 6 cells this holds up to position 4; from 5 on, the cells stay on Ids 5 to
    /// 10.
    /// </summary>
    public bool IsNeedMove() => Chain.HasSlid;

    public bool IsNeedMove2() => Chain2.HasSlid;

    /// <summary>
    /// Takes a zero-based index, not an Id: 0 gives Id 1, and an index past the end gives the last
    /// link.
    /// </summary>
    public LinkPackConfig GetRewardConfigById(int index) => Chain.LinkAt(index);

    public LinkPackConfig GetRewardConfigById2(int index) => Chain2.LinkAt(index);

    public LinkPackConfig[] GetCurRewardList() => Chain.VisibleLinks;

    public LinkPackConfig[] GetCurRewardList2() => Chain2.VisibleLinks;
}
