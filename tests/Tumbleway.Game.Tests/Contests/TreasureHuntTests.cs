/*
 * Plays the treasure hunt through a running test game: lives that refill with time, coins or
 * videos, chests on the map, and hunts or levels that change midway. A test starts a game from
 * Setup, brings the hunt to a state by calling its manager directly through Spend and Win, then
 * opens the map and taps nodes found by Stop. Manager and map work on the same saved progress, so
 * restarting the game or moving its clock shows what is kept and what is counted anew.
 */
namespace Tumbleway.Game.Tests;

public sealed class TreasureHuntTests
{
    private static readonly GameSetup Setup = new GameSetup { Level = 70 }.During("TreasureHunt");

    /// <summary>
    /// Looked up on each use instead of being kept, so a test that restarts the game goes on with
    /// the manager current by then.
    /// </summary>
    private static TreasureHuntMgr Hunt => TreasureHuntMgr.I;

    [Fact]
    public void LivesComeBackEveryHalfHourFromTheLastSpendEvenWhileTheGameIsClosed()
    {
        using var game = TestGame.Start(Setup);
        // Six spends against five lives: the count stops at none.
        Spend(6);
        Assert.Equal(0, Hunt.GetLife());

        // 75 minutes hold two whole half hours, worth two lives, and 15 minutes of a third, which
        // leaves 15 to wait.
        game.Restart(TimeSpan.FromMinutes(75));
        Assert.Equal(2, Hunt.GetLife());
        Assert.Equal(15, Math.Round(TimeSpan.FromMilliseconds(Hunt.GetLifeResumeTime()).TotalMinutes));

        // A spend starts the wait anew, so the 15 minutes already waited are dropped.
        Spend(1);
        Assert.Equal(TreasureHuntMgr.LIFECODING, Hunt.GetLifeResumeTime());

        // A clock set back does not make the wait longer than one life's.
        game.Clock.Advance(TimeSpan.FromHours(-1));
        Assert.Equal((1, TreasureHuntMgr.LIFECODING), (Hunt.GetLife(), Hunt.GetLifeResumeTime()));
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(5, Hunt.GetLife());
    }

    /// <summary>A damaged save's count below none reads as none, and the lives come back from there, as the game's own do.</summary>
    [Fact]
    public void ACountBelowNoneInADamagedSaveReadsAsNone()
    {
        using var game = TestGame.Start(Setup);
        Spend(1);
        SaveU.SetInt(Hunt.GetActivityKey() + "LIFE", -3);
        Assert.Equal(0, Hunt.GetLife());

        // One half hour adds one life to none. Counted from the stored -3 it would still read as
        // none, and the bought life would not make 2.
        game.Pass(TimeSpan.FromMinutes(31));
        Assert.Equal(1, Hunt.GetLife());
        Hunt.BuyLife(1);
        Assert.Equal(2, Hunt.GetLife());
    }

    /// <summary>
    /// Five missing lives cost 900 coins. With 899 nothing is sold and the shop opens; after 150
    /// minutes, five half hours, the lives are back and the same button takes no coins.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 5, 0)]
    [InlineData(899, 0, 0, 899)]
    [InlineData(900, 150, 5, 900)]
    public void TheCoinRefillChargesOnlyForMissingLives(int coins, int minutesWaited, int lives, int coinsLeft)
    {
        using var game = TestGame.Start(Setup);
        PropData.AddPropNum(PropItem.Coin, coins - PropData.GetCoin());
        Spend(5);
        game.Tap(Stop(OpenMap(game), 1).Find("btn")!);
        game.WaitFor<DialogTreasureHuntBuyLife>();

        // The dialog is already open when the time passes, so the button must count the missing
        // lives at the tap, not at the opening.
        game.Clock.Advance(TimeSpan.FromMinutes(minutesWaited));
        game.Tap("btnCoin");

        Assert.Equal((lives, coinsLeft), (Hunt.GetLife(), PropData.GetCoin()));
        Assert.Equal(lives == 0, game.IsOpen<DialogShop>());
    }

    [Fact]
    public void OnlyAWatchedVideoGivesOneLife()
    {
        using var game = TestGame.Start(Setup);
        Spend(3);
        OpenMap(game);
        game.Tap("btnAddLife");
        game.Tap("btnVideo");
        game.SkipVideo();
        Assert.Equal(2, Hunt.GetLife());

        // The skipped video left the dialog open, so its button can be tapped again.
        game.Tap("btnVideo");
        game.WatchVideo();
        Assert.False(game.IsOpen<DialogTreasureHuntBuyLife>());
        Assert.Equal(3, Hunt.GetLife());
    }

    [Fact]
    public void AChestPaysOnceAndOnlyWhenItsLevelIsWon()
    {
        using var game = TestGame.Start(Setup);
        var coins = PropData.GetCoin();
        Win(2);
        var map = OpenMap(game);

        game.Tap(Stop(map, 4).Find("box/RewardBox")!);
        game.Run(1);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());

        game.Tap(Stop(map, 2).Find("box/claim")!);
        game.WaitFor<DialogRewardShowFrom>();
        // Restarting while the reward is still on screen shows that the payment is saved without
        // waiting for the player to take it, and that the chest stays claimed.
        game.Restart();
        game.Tap(Stop(OpenMap(game), 2).Find("box/claim")!);
        game.Run(1);

        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.False(Hunt.IsShowReddot());
        Assert.Equal(coins + Hunt.GetBoxByLevel(2).props[0].propNum, PropData.GetCoin());
    }

    [Fact]
    public void TheExplorerWalksOnAfterAWinAndStartsOverWithTheNextHunt()
    {
        using var game = TestGame.Start(Setup);
        Win(2);
        // Showing the map after two wins puts the explorer at level 3, so the third win leaves a
        // walk to level 4 for the next opening, with input blocked meanwhile.
        OpenMap(game).Close();
        Win(1);

        var map = OpenMap(game);
        Assert.True(InputMgr.IsBlocked);
        game.Run(0.6f);
        Assert.Equal([4], PlayableLevels(game, map));
        map.Close();

        // The next hunt must inherit neither the three wins nor the chest on level 2 that was won
        // but not claimed.
        game.Clock.Advance(TimeSpan.FromDays(14));
        NetMgr.I.GetAllActivity();
        game.Run(0.1f);
        map = OpenMap(game);
        Assert.Equal([1], PlayableLevels(game, map));
        Assert.False(Stop(map, 2).Find("box/claim")!.Active);
    }

    [Fact]
    public void ALevelThatCannotBeLoadedShowsATipAndLeavesTheMapUsable()
    {
        using var game = TestGame.Start(Setup with { Assets = store => store.With("levels/road10001.txt", "{ broken") });
        game.Tap(Stop(OpenMap(game), 1).Find("btn")!);
        Assert.Contains("This level could not be loaded.", game.Texts());

        game.Tap("btnClose");
        Assert.False(game.IsOpen<DialogTreasureHunt>());
    }

    /// <summary>
    /// 0 sends the running hunt again with other levels, 1 sends a new hunt under the next id.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LevelsArrivingUnderAnOpenStartDialogWaitUntilTheShownLevelIsEntered(int nextInstance)
    {
        // The transport reads this variable at each request: the built-in server answers while it
        // is null, and the hunt's requests get the record once it is set.
        string? record = null;
        using var game = TestGame.Start(Setup with
        {
            Transport = host =>
            {
                var builtIn = BuiltInServer.Connect(host);
                return new InProcessTransport(request => record != null && request["activityKey"] == nameof(NetActivityType.TreasureHunt)
                    ? WebAnswer.Success(Json.Write(new NetBaseRes { data = record, md5 = "changed" }))
                    : builtIn.Send(request).Result);
            },
        });
        WinStreakMgr.SetIsFirstOpen();
        game.Tap(Stop(OpenMap(game), 1).Find("btn")!);
        var dialog = game.WaitFor<DialogLevelStartFrom>();
        // Level n has the id initLevelId + n, so this replaces level 1, whose start dialog is
        // open.
        var hard = new NetLevelConfig { levelId = TreasureHuntMgr.initLevelId + 1, levelJson = LevelBuilder.Time(60).Hard().ToText() };
        var id = Hunt.GetActivityId() + nextInstance;
        record = Json.Write(Hunt.activityData with { id = id, custom_data = Json.Write(new GameNetLevelConfig { net_levels = [hard] }) });
        NetMgr.I.GetNetActivity(nameof(NetActivityType.TreasureHunt), Hunt, Hunt.ParseNetData);
        game.Run(1);
        Assert.Equal(id, Hunt.GetActivityId());
        Assert.DoesNotContain("Hard level", game.Texts(dialog));

        game.StartLevel();
        Assert.Equal((false, LevelMode.Collect), (GameManager.levelConfig.isDifficult, GameManager.levelData.levelMode));
        Assert.True(Hunt.GetActivityNetLevelConfigById(hard.levelId)!.isDifficult);
        game.QuitLevel();
        // Quitting costs a life of the hunt in which the level was opened: the same hunt drops to
        // four, a new one keeps its five.
        Assert.Equal(TreasureHuntMgr.MAXLIFE - 1 + nextInstance, Hunt.GetLife());
        game.Tap(Stop(game.WaitFor<DialogTreasureHunt>(), 1).Find("btn")!);
        Assert.Contains("Hard level", game.Texts(game.WaitFor<DialogLevelStartFrom>()));
    }

    [Fact]
    public void AWinOfTheShownLevelUnderWhichANewHuntArrivedLeavesTheNewOneAtItsStart()
    {
        using var game = TestGame.Start(Setup with { Assets = store => LevelBuilder.Clear().Into(store, TreasureHuntMgr.initLevelId + 1) });
        WinStreakMgr.SetIsFirstOpen();
        game.Tap(Stop(OpenMap(game), 1).Find("btn")!);
        game.WaitFor<DialogLevelStartFrom>();
        // The new hunt arrives while the old one's start dialog is open, so the win below belongs
        // to the old hunt and must not move the new index from 0.
        Hunt.ParseNetData(Json.Write(Hunt.activityData with { id = Hunt.GetActivityId() + 1 }));

        game.StartLevel();
        game.EmptyRoads();
        game.WaitFor<DialogTreasureHuntWinForm>(60);
        Assert.Equal(0, Hunt.GetCurLevelIndex());
    }

    [Fact]
    public void ATableWithoutAChestOnTheLastLevelIsRefused()
    {
        const string Table = """{ "configs": [{ "Id": 1, "Box": 1, "Level": 5, "props": [{ "propId": 1, "propNum": 1 }] }] }""";
        var refusal = Assert.Throws<AssetException>(() => Tables.Parse<TreasureHuntJson>("TreasureHunt", Table));
        Assert.Contains("last level", refusal.Message);
    }

    private static DialogTreasureHunt OpenMap(TestGame game) => game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);

    private static HuntStop Stop(Node map, int level) => map.All<HuntStop>().Single(stop => stop.Name == $"stop{level}");

    /// <summary>
    /// Evaluated when the assertion enumerates it, so it tells what can be tapped at that moment.
    /// </summary>
    private static IEnumerable<int> PlayableLevels(TestGame game, Node map) =>
        Enumerable.Range(1, TreasureHuntMgr.LevelCount).Where(level => game.CanTap(Stop(map, level).Find("btn")!));

    private static void Spend(int lives)
    {
        for (var i = 0; i < lives; i++)
            Hunt.CostLife();
    }

    private static void Win(int levels)
    {
        for (var i = 0; i < levels; i++)
            Hunt.LevelWin();
    }
}
