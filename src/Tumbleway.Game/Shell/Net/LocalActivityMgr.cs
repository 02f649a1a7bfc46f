namespace Tumbleway.Game;

/// <summary>
/// Base of the activities that run on the device alone: no server record and no window, so the server client
/// has nothing to give them. What a win brought waits under the key and the gate's name until its button shows it.
/// </summary>
public abstract class LocalActivityMgr<T>(SysOpenType gate) : Single<T>, IActivityBaseMgr where T : class, new()
{
    private string WinCacheKey => GetActivityKey() + gate + "CacheRewardCount";

    public abstract string GetActivityKey();

    public int GetActivityId() => -1;

    public bool IsLocalActivity() => true;

    public void LoadLocalActivityData()
    {
    }

    public void ParseNetData(string netRes)
    {
    }

    public long GetEndTime() => 0;

    public long GetOpenTime() => 0;

    public bool ActivityIsEnd() => false;

    public abstract bool ActivityIsValid();

    public int GetWinCacheRewardCount(bool isClear) => WinCache.Read(WinCacheKey, isClear);

    public void SetWinCacheRewardCount(int count) => SaveU.SetInt(WinCacheKey, count);
}
