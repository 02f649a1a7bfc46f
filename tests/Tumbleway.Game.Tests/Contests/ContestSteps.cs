namespace Tumbleway.Game.Tests;

/// <summary>Steps that the tests of the ranked contests share.</summary>
internal static class ContestSteps
{
    /// <summary>Closes the game, and starts it again an hour after the activity's end.</summary>
    public static void RestartAfterEnd(this TestGame game, IActivityBaseMgr activity) =>
        game.Restart(away: TimeSpan.FromMilliseconds(activity.GetEndTime() - TimeUtil.GetServerTime()) + TimeSpan.FromHours(1));

    /// <summary>Taps away whatever comes first until a dialog of the class is open.</summary>
    public static T DismissPopUpsUntil<T>(this TestGame game) where T : Form
    {
        DismissUntil(game, game.IsOpen<T>);
        return game.WaitFor<T>(0);
    }

    /// <summary>Taps away whatever covers a button, until it can be tapped.</summary>
    public static void Uncover(this TestGame game, string button) => DismissUntil(game, () => game.FindButton(button) != null);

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

    private static void DismissUntil(TestGame game, Func<bool> isReached)
    {
        for (var seconds = 0; seconds < 60 && !game.TryRunUntil(isReached, 1); seconds++)
        {
            if (game.IsOpen<DialogRewardShowFrom>())
                game.TakeReward();
            else if (game.FindButton("btnClose") is { } close)
                game.Tap(close);
            else if (game.Host.Scene.Canvas.All<TapHint>().Exists(hint => hint.IsLive))
                game.TapAnywhere();
        }
    }
}
