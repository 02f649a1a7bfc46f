/*
 * Follows the candy, medal and red-ball contests through the real dialogs, from the announcement
 * to the reward and a last restart that must not offer it again. Start builds a game in which only
 * the contest under test is unlocked, and WinLevel plays one level with the collected amount set
 * by the caller. Because pop-ups are left on here, the tests dismiss them until the expected one
 * appears.
 */
namespace Tumbleway.Game.Tests;

/// <summary>Each contest as a player meets it: announced at home, fed by won levels, and paid by the pop-up after its end.</summary>
public sealed class ContestJourneyTests
{
    /// <summary>
    /// Start puts cleared boards at this level and the three after it, 121 to 124, so a test can
    /// win up to four in a row.
    /// </summary>
    private const int FirstLevel = 121;

    private static CandyContestMgr Candy => CandyContestMgr.I;

    private static MedalContestMgr Medal => MedalContestMgr.I;

    private static CollectRedBallMgr Room => CollectRedBallMgr.I;

    [Fact]
    public void TheCandyContest()
    {
        using var game = Start("CandyContest", SysOpenType.CandyChallenge);
        game.DismissPopUpsUntil<DialogCandyContestOpenHint>();
        game.Tap("btnJoin");
        game.TakeReward();
        game.WaitFor<DialogCandyContest>();
        game.Tap("btnStart");
        WinLevel(game, level => level.candyCount = 900);
        Assert.Equal(900, Candy.Score);

        game.RestartAfterEnd(Candy);
        game.WaitFor<DialogCandyContest>();
        // Arguments are evaluated from left to right, so the reward is taken first and the cached
        // rank is read after that.
        Assert.Equal(game.TakeReward(), Candy.GetRankRewardByRank(Candy.GetCacheRank()).props);
        game.Restart();
        Assert.Equal((false, false), (Candy.ActivityIsValid(), game.IsOpen<DialogCandyContest>()));
    }

    [Fact]
    public void ALateAnnouncementToAPlayerWhoHasJoinedLeavesTheHomeScreenUsable()
    {
        using var game = Start("CandyContest", SysOpenType.CandyChallenge);
        // Joins through the manager and not the dialog, so the announcement still comes up for a
        // player who has already joined.
        Candy.ClaimOpenHintReward();
        game.DismissPopUpsUntil<DialogCandyContestOpenHint>();

        game.Tap("btnClose");
        game.Tap(nameof(HomeBtnCandyContest));

        game.WaitFor<DialogCandyContest>();
        // Closing the late announcement must not grant unlimited lives.
        Assert.False(PropData.IsUnLimitLife());
    }

    [Fact]
    public void TheMedalContest()
    {
        using var game = Start("MedalContest", SysOpenType.MedalChallenge);
        // Leaves the task one medal short, so the win below completes it and the same dialog then
        // pays its reward.
        Medal.AddMedalCount(Medal.GetTaskCount() - 1);
        game.DismissPopUpsUntil<DialogMedalContestOpenHint>();
        game.Tap("btnHelp");
        game.Tap("btnContinue");
        WinLevel(game);

        game.DismissPopUpsUntil<DialogMedalContestOpenHint>();
        Assert.Equal(Medal.GetTaskProps(), game.TakeReward());
        Medal.AddMedalCount(200);

        game.RestartAfterEnd(Medal);
        game.WaitFor<DialogMedalContest>();
        Assert.Equal(game.TakeReward(), Medal.GetRankRewardByRank(Medal.GetCacheRank()).props);
        game.Restart();
        Assert.Equal((false, false), (Medal.ActivityIsValid(), game.IsOpen<DialogMedalContest>()));
    }

    [Theory]
    [InlineData("CandyContest", SysOpenType.CandyChallenge)]
    [InlineData("MedalContest", SysOpenType.MedalChallenge)]
    public void AContestsHomeButtonShowsItsTimeLeftAndTheRankLastHeard(string activity, SysOpenType gate)
    {
        using var game = Start(activity, gate);
        IRankContest contest = gate == SysOpenType.CandyChallenge ? Candy : Medal;
        game.Run(1.2f);

        // Start locks the other features, so exactly one live rank-contest button is expected.
        var button = Assert.Single(game.Menu().home.All<HomeRankContestBtn>(), each => each.IsLive);
        // Superset requires the button to show both the time label and the rank, and lets it show
        // other texts as well.
        Assert.Superset(new HashSet<string> { contest.GetActivityTimeLabel(), $"{contest.GetCacheRank()}" }, game.Texts(button).ToHashSet());
    }

    [Fact]
    public void TheRedBallRoom()
    {
        using var game = Start("RedBallRank", SysOpenType.CollectRedBall);
        GoToMgr.Goto(GoToType.DialogStartLevel);
        // These 20 balls are won before the player has started the room, and they still count: 20
        // and the later 400 make the 420 checked below.
        WinLevel(game, level => level.redBallCollectCount = 20);
        game.DismissPopUpsUntil<DialogRedBallRankStart>();
        game.Tap("btnStart");
        game.DismissPopUpsUntil<DialogRedBallRankHelp>();
        game.Tap("btnContinue");
        WinLevel(game, level => level.redBallCollectCount = 400);
        Assert.Equal(420, Room.GetScore());

        // An hour away is enough for the room to end, so the clock brings up the reward here and
        // no explicit end is set.
        game.Restart(away: TimeSpan.FromHours(1));
        game.WaitFor<DialogRedBallRankReward>();
        // The expected reward is read before it is taken, since it is the first argument.
        Assert.Equal(Room.GetRankReward(), game.TakeReward());
        game.Restart();
        Assert.Equal((false, false), (Room.ActivityIsValid(), game.IsOpen<DialogRedBallRankReward>()));
    }

    /// <summary>A player who has seen the tutorials and gets the home screen's pop-ups.</summary>
    private static TestGame Start(string activity, SysOpenType gate) => TestGame.Start(new GameSetup
    {
        Level = FirstLevel,
        Quiet = false,
        Save = save => Enumerable.Range(0, 60).ToList().ForEach(guide => save.SetBool($"GUIDEKEY{guide}", true)),
        Assets = assets => Enumerable.Range(FirstLevel, 4).Aggregate(WithOnly(gate, assets), LevelBuilder.Clear().Into),
    }.During(activity));

    /// <summary>Locks every other feature, since the home screen has room for only three pop-ups at a time.</summary>
    private static AssetStore WithOnly(SysOpenType gate, AssetStore assets)
    {
        const string Table = "DataTables/SysOpen.json";
        var gates = Json.Parse<SysOpenJson>(assets.ReadText(Table));
        // Raises the condition of each other row to the highest level, which a player at level 121
        // does not meet.
        foreach (var row in gates.configs.Where(row => row.Id != (int)gate))
            row.Condition = GameMgr.MAXLEVEL;
        return assets.With(Table, Json.Write(gates));
    }

    /// <summary>Plays from the level-start dialog through a win to the home screen.</summary>
    private static void WinLevel(TestGame game, Action<LevelData>? collect = null)
    {
        game.Uncover("StartBtn");
        game.StartLevel();
        // Sets the amounts after the level has started and before the board is cleared, so that
        // the win reports them.
        collect?.Invoke(game.Play.levelData);
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        game.Uncover("BtnContinue");
        game.Tap("BtnContinue");
        // Returns only once the menu is running, so the caller can go straight on with the home
        // screen's pop-ups.
        game.RunUntil(() => game.Procedure is ProcedureMenu);
    }
}
