/*
 * Plays the treasure hunt, lava, treasure map and pearl events as a player would, by tapping
 * through dialogs and emptying real boards. Start puts short levels into the asset store, so that
 * a win takes one call to EmptyRoads. WinLevel covers a main level from the start button to the
 * return home, while hunt levels are entered from their stops on the map. Between these steps
 * CloseDialogsUntil clears away whatever other features pop up, and restarts in mid-event check
 * that progress is saved.
 */
namespace Tumbleway.Game.Tests;

/// <summary>The level-run events played by taps from the home screen, through real levels.</summary>
public sealed class RunPlaythroughTests
{
    private static TreasureHuntMgr Hunt => TreasureHuntMgr.I;

    [Fact]
    public void AHuntIsPlayedToItsLastChestAcrossARestart()
    {
        using var game = Start(70, "TreasureHunt");
        game.Tap("HomeBtnTreasureHunt");
        for (var level = 1; level <= TreasureHuntMgr.LevelCount; level++)
        {
            EnterHuntLevel(game, level);
            // Hunt levels have their own number range from 10001 onward, which Start fills with
            // short levels too.
            Assert.Equal(10000 + level, GameManager.levelConfig.levelNum);
            game.EmptyRoads();
            Assert.Contains($"Pass level {level}", game.Texts(game.WaitFor<DialogTreasureHuntWinForm>()));
            game.Tap("btnContinue");
            game.WaitFor<DialogTreasureHunt>();

            if (level == 3)
            {
                game.Restart(TimeSpan.FromHours(2));
                game.Tap("HomeBtnTreasureHunt");
            }

            // Only some stops hold a chest; at the others there is nothing to claim.
            if (!Hunt.IsBoxByLevel(level))
                continue;

            var coins = PropData.GetCoin();
            game.Tap(Stop(game, level).Find("box/claim")!);
            game.TakeReward();
            Assert.Equal(coins + Hunt.GetBoxByLevel(level).props.Coins(), PropData.GetCoin());
        }

        game.Tap("btnClose");
        game.Run(0.5f);
        Assert.Null(game.FindButton("HomeBtnTreasureHunt"));
        // Hunt wins leave the main level at 70 but do count towards the win streak.
        Assert.Equal((70, 6), (LevelManager.GetCurLevel(), WinStreakMgr.GetCurWinIndex()));
    }

    [Fact]
    public void AHuntLevelStaysWonIfTheWindowClosesBeforeItsWinScreen()
    {
        using var game = Start(70, "TreasureHunt");
        game.Tap("HomeBtnTreasureHunt");
        EnterHuntLevel(game, 1);
        var before = Hunt.GetCurLevelIndex();
        game.EmptyRoads();
        // The restart comes at the first sign of victory, before DialogTreasureHuntWinForm opens,
        // so the win must already be saved by then.
        game.WaitFor<DialogLevelWinTip>();
        game.Restart();
        Assert.Equal((before + 1, 70), (Hunt.GetCurLevelIndex(), LevelManager.GetCurLevel()));
    }

    [Fact]
    public void AHuntWinCreditsWhatItCollectedButNoMedalsPearlsOrLavaStage()
    {
        using var game = Start(120, "TreasureHunt");
        LavaMgr.I.OpenNewActivity();
        game.Tap("HomeBtnTreasureHunt");
        EnterHuntLevel(game, 1);
        // The items go into the level on the board, so this has to follow the level's start. The
        // lava run was opened beforehand, so its stage staying at 0 shows that a hunt win does not
        // advance it.
        game.FeedEveryActivity();

        game.EmptyRoads();
        game.WaitFor<DialogTreasureHuntWinForm>();

        ContestSteps.AssertCollectedItemsCredited();
        Assert.Equal((0, 0, 0), (MedalContestMgr.I.Score, CollectPearlsMgr.I.GetPearlsCount(), LavaMgr.I.GetCurLevelId()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LosingOrQuittingAHuntLevelCostsAHuntLifeAndTheLavaRun(bool quits)
    {
        using var game = Start(70, "TreasureHunt");
        LavaMgr.I.OpenNewActivity();
        var lives = PropData.GetLife();
        game.Tap("HomeBtnTreasureHunt");
        EnterHuntLevel(game, 1);

        if (quits)
        {
            Quit(game);
        }
        else
        {
            game.LoseLevel();
            CloseDialogsUntil(game, () => game.Procedure is ProcedureMenu);
        }

        // The return home leads back to the hunt map. Once stop 1 can be tapped, the hunt is down
        // to 4 lives with no progress and the main lives are unchanged, yet the lava run has
        // failed all the same.
        game.RunUntil(() => game.CanTap(Stop(game, 1).Find("btn")!));
        Assert.Equal((4, 0, lives), (Hunt.GetLife(), Hunt.GetCurLevelIndex(), PropData.GetLife()));
        Assert.True(LavaMgr.I.IsLevelFail());
    }

    [Fact]
    public void SevenWinsAcrossARestartCrossTheLava()
    {
        using var game = Start(56, "Lava");
        BeginLavaRun(game);
        for (var stage = 1; stage < LavaMgr.LastStage; stage++)
        {
            WinLevel(game);
            CloseDialogsUntil(game, game.IsOpen<DialogLava>);
            game.RunUntil(() => game.Texts().Contains($"{stage}/7"));
            if (stage == 3)
                game.Restart(TimeSpan.FromHours(1));
        }

        // The last win stands outside the loop because it opens the end dialog instead of the
        // board. Coins are read only after that, so the 2500 is the prize alone.
        WinLevel(game);
        CloseDialogsUntil(game, game.IsOpen<DialogLavaEnd>);
        var coins = PropData.GetCoin();
        game.TapAnywhere();
        game.TakeReward();
        game.Restart();

        Assert.Equal(coins + 2500, PropData.GetCoin());
        Assert.Null(game.FindButton("HomeBtnLava"));
    }

    [Fact]
    public void QuittingALevelEndsTheLavaRunAndTheStreakAndIsShownOnlyOnce()
    {
        using var game = Start(56, "Lava");
        BeginLavaRun(game);
        WinLevel(game);
        Assert.Equal(1, WinStreakMgr.GetCurWinIndex());

        EnterLevel(game);
        Quit(game);
        CloseDialogsUntil(game, LavaMgr.I.IsSettlement);
        Assert.Equal(0, WinStreakMgr.GetCurWinIndex());

        WinLevel(game);
        // Either result ends the wait, so a board shown a second time reaches the assertion
        // instead of being closed by the helper.
        CloseDialogsUntil(game, () => game.IsOpen<DialogLava>() || game.FindButton("btnAvatar") != null);
        Assert.False(game.IsOpen<DialogLava>());
    }

    [Fact]
    public void SixHardLevelsCompleteTheMapWhichThenPaysByItself()
    {
        // Level 51 is not hard and gives no piece, so the loop starts at zero; each later win is
        // on a hard level and adds one.
        using var game = Start(51, "TreasureMap", level => level == 51 ? LevelBuilder.Clear() : LevelBuilder.Clear().Hard());
        for (var pieces = 0; pieces <= TreasureMapMgr.PieceCount; pieces++)
        {
            WinLevel(game);
            Assert.Equal(pieces, TreasureMapMgr.I.GetHaveMapCount());
            if (pieces == 3)
                game.Restart(TimeSpan.FromHours(1));
        }

        CloseDialogsUntil(game, game.IsOpen<DialogTreasureMap>);
        Assert.Equal(TreasureMapMgr.I.GetRewardConfig(), game.TakeReward());
        Assert.False(TreasureMapMgr.I.ActivityIsValid());
    }

    [Fact]
    public void PearlsFromWonLevelsPayForTheFirstTask()
    {
        using var game = Start(71, "CollectPearls");
        var pearls = CollectPearlsMgr.I;
        var task = pearls.GetCurTaskConfig();
        // Three wins at most; the loop stops as soon as the first task can be paid.
        for (var wins = 0; wins < 3 && !pearls.CanClaimTask(); wins++)
            WinLevel(game);
        var collected = pearls.GetPearlsCount();

        // The last win's homecoming was cut short, so the start flies its stars in, and may open the star chest.
        game.Restart();
        CollectPearlsMgr.I.SetFirstOpen();
        CloseDialogsUntil(game, () => game.FindButton("HomeBtnCollectPearls") != null);
        game.Tap("HomeBtnCollectPearls");
        CloseDialogsUntil(game, () => game.FindButton("Common.Claim") != null);
        game.Tap("Common.Claim");

        Assert.Equal(task.props, game.TakeReward());
        // Claiming takes the task's requirement off the task count, which had matched the pearls
        // collected until then.
        Assert.Equal(collected - task.Require, CollectPearlsMgr.I.GetPearlsTaskCount());
    }

    [Fact]
    public void ClosingTheGameInALevelDoesNotSaveTheStreak()
    {
        using var game = Start(31, "Lava");
        WinLevel(game);
        WinLevel(game);
        EnterLevel(game);
        game.Restart();
        // The streak still reads 2 after the restart, and drops to 0 only once the level start
        // dialog has been opened again.
        Assert.Equal(2, WinStreakMgr.GetCurWinIndex());

        game.Tap("StartBtn");
        game.WaitFor<DialogLevelStartFrom>();
        Assert.Equal(0, WinStreakMgr.GetCurWinIndex());
    }

    /// <summary>Starts at home while the activity runs, with short levels in place of the next main levels and the hunt's.</summary>
    private static TestGame Start(int level, string activity, Func<int, LevelBuilder>? build = null)
    {
        // Nine main levels from the starting one on, and the hunt's, are written one after another
        // into the same store; without a build function they are plain Clear levels.
        var game = TestGame.Start(new GameSetup
        {
            Level = level,
            Assets = store => Enumerable.Range(level, 9).Concat(Enumerable.Range(10001, TreasureHuntMgr.LevelCount))
                .Aggregate(store, (assets, number) => (build?.Invoke(number) ?? LevelBuilder.Clear()).Into(assets, number)),
        }.During(activity));
        WinStreakMgr.SetIsFirstOpen();

        // The key box's announcement would end the pop-up queue before the lava board gets its turn.
        TimeBoxMgr.I.SetOpenHint();
        return game;
    }

    /// <summary>
    /// Looks the stop up in the open map on each call, since one kept from before a level or a
    /// restart may belong to a closed dialog.
    /// </summary>
    private static HuntStop Stop(TestGame game, int level) =>
        game.WaitFor<DialogTreasureHunt>().All<HuntStop>().Single(stop => stop.Name == $"stop{level}");

    private static void EnterHuntLevel(TestGame game, int level)
    {
        game.Tap(Stop(game, level).Find("btn")!);
        game.StartLevel();
    }

    private static void BeginLavaRun(TestGame game)
    {
        game.Tap("HomeBtnLava");
        game.Tap("btnStart");
        // A tap during the matchmaking would be ignored, so the next one waits until the run has
        // begun.
        game.RunUntil(LavaMgr.I.IsOpening);
        game.TapAnywhere();
    }

    private static void EnterLevel(TestGame game)
    {
        CloseDialogsUntil(game, () => game.FindButton("StartBtn") != null);
        // The level start dialog may already be open; then only the level itself is left to start.
        if (!game.IsOpen<DialogLevelStartFrom>())
            game.Tap("StartBtn");
        game.StartLevel();
    }

    private static void WinLevel(TestGame game)
    {
        EnterLevel(game);
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>();
        CloseDialogsUntil(game, () => game.FindButton("BtnContinue") != null);
        game.Tap("BtnContinue");
        CloseDialogsUntil(game, () => game.Procedure is ProcedureMenu);
    }

    /// <summary>
    /// Leaves the level through the pause menu, which takes two taps on a btnQuit, and returns once
    /// the game is back at home.
    /// </summary>
    private static void Quit(TestGame game)
    {
        game.Tap("btnPause");
        game.Tap("btnQuit");
        game.Tap("btnQuit");
        game.RunUntil(() => game.Procedure is ProcedureMenu);
    }

    /// <summary>Closes the rewards and offers of other features that get in the way.</summary>
    private static void CloseDialogsUntil(TestGame game, Func<bool> arrived)
    {
        // At most 200 rounds of half a second. The goal is tested first, so the dialog being
        // waited for is not closed. A close button is preferred; without one the last open dialog
        // is shut directly, unless input is blocked.
        for (var tries = 0; tries < 200; tries++)
        {
            if (game.TryRunUntil(arrived, 0.5f))
                return;

            if (game.FindButton("btnClose") is { } close)
                game.Tap(close);
            else if (!InputMgr.IsBlocked && game.Host.Forms.OpenForms.LastOrDefault(IsDialog) is GuiForm dialog)
                dialog.Close();
        }

        Assert.Fail($"Stuck. {game.Describe()}");

        // Forms of other groups are left open, since closing them could take away the screen that
        // the test plays on.
        static bool IsDialog(Form form) => form.Group.Name is nameof(UIGroupEnum.Dialog) or nameof(UIGroupEnum.Reward);
    }
}
