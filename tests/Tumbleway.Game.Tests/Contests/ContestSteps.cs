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

    /// <summary>Opens every activity that a win can feed, and fills the level on the board with what they collect.</summary>
    public static void FeedEveryActivity(this TestGame game)
    {
        IActivityBaseMgr[] activities =
        [
            CollectPearlsMgr.I, MedalContestMgr.I, CandyContestMgr.I, CollectRedBallMgr.I,
            ExchangeShopMgr.I, CandyShopMgr.I, ChristmasTimeBoxMgr.I,
        ];
        Array.ForEach(activities, activity => activity.ParseNetData(Record(id: 1)));
        CollectRedBallMgr.I.CacheRedBall(1);
        CollectRedBallMgr.I.StartNewActivity();
        var level = game.Play.levelData;
        (level.candyCount, level.redBallCollectCount, level.diamondCount, level.christmasCandyCount) = (11, 12, 13, 14);
    }

    /// <summary>Checks that what <see cref="FeedEveryActivity"/> put into the level has reached its activities.</summary>
    public static void AssertCollectedItemsCredited() => Assert.Equal(
        (11, 12, 13, 14),
        (CandyContestMgr.I.Score, CollectRedBallMgr.I.GetScore(), ExchangeShopMgr.I.CurrencyHeld, CandyShopMgr.I.CurrencyHeld));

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
