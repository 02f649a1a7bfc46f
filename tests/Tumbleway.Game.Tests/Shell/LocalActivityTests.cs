/*
 * Checks that activities without a server record report fixed values and keep the last win's
 * reward count in the save until it is taken.
 */
namespace Tumbleway.Game.Tests;

public sealed class LocalActivityTests
{
    [Theory]
    [InlineData("WinStreak", "WinStreakActivityKeyWinStreakCacheRewardCount")]
    [InlineData("StarBox", "ACTIVITY_STARBOXStarBoxCacheRewardCount")]
    public void ALocalActivityKeepsTheLastWinUnderItsStoredKeyUntilItIsShown(string name, string key)
    {
        using var game = TestGame.Start();
        IActivityBaseMgr activity = name == "WinStreak" ? WinStreakMgr.I : StarBoxMgr.I;
        Assert.Equal((-1, true, 0L, 0L, false), (activity.GetActivityId(), activity.IsLocalActivity(), activity.GetOpenTime(),
            activity.GetEndTime(), activity.ActivityIsEnd()));
        // With nothing stored, the answer is -1.
        Assert.Equal(-1, activity.GetWinCacheRewardCount(false));

        activity.SetWinCacheRewardCount(3);
        // The later win replaces the earlier one: the result is 2, not 5.
        activity.SetWinCacheRewardCount(2);
        Assert.Equal(2, SaveU.GetInt(key));
        // Passing true takes the count out, so the next read finds -1 again.
        Assert.Equal(2, activity.GetWinCacheRewardCount(true));
        Assert.Equal(-1, activity.GetWinCacheRewardCount(false));
    }
}
