namespace Tumbleway.Game;

/// <summary>What every timed activity offers to the server client and to the screens.</summary>
public interface IActivityBaseMgr
{
    /// <summary>The prefix of all the activity's stored keys.</summary>
    string GetActivityKey();

    int GetActivityId();

    bool IsLocalActivity();

    void LoadLocalActivityData();

    void ParseNetData(string netRes);

    /// <summary>Whether the server's text can be applied. Text that cannot is dropped, and its md5 with it.</summary>
    bool CanRead(string netRes) => NetBaseActivityData.TryParse(netRes, out _);

    long GetEndTime();

    long GetOpenTime();

    bool ActivityIsEnd();

    bool ActivityIsValid();

    int GetWinCacheRewardCount(bool isClear);

    void SetWinCacheRewardCount(int count);
}

/// <summary>What follows from any activity's interface.</summary>
public static class ActivityExtensions
{
    /// <summary>Whether it still takes what levels collect. A contest stays valid after its end, until it is settled.</summary>
    public static bool IsRunning(this IActivityBaseMgr activity) => activity.ActivityIsValid() && !activity.ActivityIsEnd();
}
