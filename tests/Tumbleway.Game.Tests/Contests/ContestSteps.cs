namespace Tumbleway.Game.Tests;

/// <summary>Steps that the tests of the ranked contests share.</summary>
internal static class ContestSteps
{
    /// <summary>Closes the game, and starts it again an hour after the activity's end.</summary>
    public static void RestartAfterEnd(this TestGame game, IActivityBaseMgr activity) =>
        game.Restart(away: TimeSpan.FromMilliseconds(activity.GetEndTime() - TimeUtil.GetServerTime()) + TimeSpan.FromHours(1));

    public static int Coins(this IEnumerable<PropConfig> props) =>
        props.Where(prop => prop.propId == (int)PropItem.Coin).Sum(prop => prop.propNum);

    /// <summary>A server record of a contest that runs from now for a day.</summary>
    public static string Record(int id, string customData = "") => Json.Write(new NetBaseActivityData
    {
        id = id,
        open_time = TimeUtil.GetServerTime() - 1,
        end_time = TimeUtil.GetServerTime() + TimeUtil.DAY_TIME,
        custom_data = customData,
    });
}
