/*
 * Follows a player from the start dialog into a level and back, with the counts of props, coins
 * and lives as evidence. AtLevel from LevelStartSteps sets up most of the games, and the helpers
 * below read the stock before and after. Many tests break off at an awkward moment, by a crash, a
 * refused level or a late server answer, and check that what was charged or won is settled exactly
 * once.
 */
using static Tumbleway.Game.Tests.LevelStartSteps;

namespace Tumbleway.Game.Tests;

public sealed class LevelStartTests
{
    /// <summary>
    /// The counts of props 4, 5 and 6: road bomb, ice block and start bomb, in that order. A new
    /// player has two of each.
    /// </summary>
    private static int[] StartProps => [.. Enumerable.Range(4, 3).Select(PropData.GetPropNum)];

    /// <summary>The counts of the props 4 to 9, those a video may draw.</summary>
    private static int[] Boosters => [.. Enumerable.Range(4, 6).Select(PropData.GetPropNum)];

    /// <summary>
    /// The props switched on for the coming level, sorted so that a comparison does not depend on
    /// the dictionary's order.
    /// </summary>
    private static PropSkillItem[] TakenProps =>
        [.. GameManager.I.levelStartPropSkill.Where(prop => prop.Value).Select(prop => prop.Key).Order()];

    [Fact]
    public void OnlyChosenPropsAreChargedAndATimedOneIsFreeAndCannotBeDropped()
    {
        using var game = AtLevel(22);
        // Prop 11 is the ice block for a limited time. It is in use without being picked, so the
        // tap on its slot must not drop it, and the stock of ice blocks stays at 2.
        PropData.AddPropNum(11, 30);
        game.Tap("StartBtn");
        game.Tap("propRoadBomb");
        game.Tap("propIceBlock");
        // The first tap picks the start bomb and the second drops it, so it is neither taken nor
        // charged.
        game.Tap("propStartBomb");
        game.Tap("propStartBomb");
        game.Tap("StartBtn");

        Assert.Equal([PropSkillItem.RoadBomb, PropSkillItem.IceBlock], TakenProps);
        Assert.Equal([1, 2, 2], StartProps);
        game.WaitForPlay();
        Assert.Equal((1000, 5), Purse);
    }

    [Fact]
    public void ALockedSlotAndOneWhoseTimeHasRunOutGiveNothing()
    {
        using var game = AtLevel(12);
        // At level 12 the ice block and the start bomb are still locked, so the time given for
        // prop 12 is of no use. Prop 10 gets a time of 1, which has run out once two minutes have
        // passed with the dialog open.
        PropData.AddPropNum(10, 1);
        PropData.AddPropNum(12, 30);
        game.OpenLevelStart();
        game.Tap("propIceBlock");
        game.Pass(TimeSpan.FromMinutes(2));
        game.Tap("StartBtn");

        Assert.Empty(TakenProps);
        Assert.Equal([2, 2, 2], StartProps);
    }

    /// <summary>
    /// Three ice blocks cost 1200 of the 2000 coins and three road bombs 900. The road bomb's
    /// purchase has no switch, so nothing is selected after it.
    /// </summary>
    [Theory]
    [InlineData(PropSkillItem.IceBlock, false, 800, true)]
    [InlineData(PropSkillItem.IceBlock, true, 800, false)]
    [InlineData(PropSkillItem.RoadBomb, false, 1100, false)]
    public void AnEmptySlotSellsThreeAndSelectsOnlyWhereTheSwitchIsShownAndOn(
        PropSkillItem prop, bool switchOff, int coinsLeft, bool selected)
    {
        using var game = AtLevel(22, coins: 2000);
        // Takes away the two props a player begins with, because a slot offers the purchase when
        // it is empty.
        PropData.AddPropNum(prop, -2);
        var slot = (LevelStartPropItem)game.OpenLevelStart().Named($"prop{prop}");
        game.Tap(slot);
        if (switchOff)
            game.Tap("toggle");
        game.Tap("btnCoin");
        game.TakeReward();

        Assert.Equal((coinsLeft, 3, selected), (PropData.GetCoin(), PropData.GetPropNum((int)prop), slot.IsSelect()));
        Assert.False(game.IsOpen<DialogPropBuy>());
    }

    [Fact]
    public void APlayerShortOfCoinsGetsTheShopAndOnePropForAWholeVideo()
    {
        // One coin short of the 900 that three start bombs cost.
        using var game = AtLevel(22, coins: 899);
        PropData.AddPropNum(PropSkillItem.StartBomb, -2);
        game.OpenLevelStart();
        game.Tap("propStartBomb");
        game.Tap("btnCoin");
        game.WaitFor<DialogShop>();
        game.Tap("btnClose");
        game.Tap("btnAds");
        // The video broken off pays nothing and the whole one pays a single prop, which is the 1
        // in the last count.
        game.SkipVideo();
        game.Tap("btnAds");
        game.WatchVideo();
        game.TakeReward();

        Assert.Equal(899, PropData.GetCoin());
        Assert.Equal([2, 2, 1], StartProps);
    }

    /// <summary>
    /// The window after a prop video has no length, so it is open only while the clock is behind the video: the ice
    /// block's purchase then offers a video too. A clock set back makes it so, and it is gone once the clock is right.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(60, true)]
    [InlineData(23 * 60, true)]
    public void TheIceBlockOffersAVideoOnlyWhileTheClockIsBehindTheLastPropVideo(int minutesBack, bool offered)
    {
        using var game = AtLevel(22, coins: 2000);
        PropData.AddPropNum(PropSkillItem.RoadBomb, -2);
        PropData.AddPropNum(PropSkillItem.IceBlock, -2);
        game.OpenLevelStart();
        game.Tap("propRoadBomb");
        game.Tap("btnAds");
        game.WatchVideo();
        game.TakeReward();
        game.Host.Forms.CloseAll();

        // A negative step sets the clock back, so that the time stored for the video lies in the
        // future.
        game.Clock.Advance(TimeSpan.FromMinutes(-minutesBack));
        Assert.Equal(offered, IceBlockOffersAVideo(game));
        // Going forward by one minute more than the clock was set back puts it just past the
        // video, where the offer must be gone.
        game.Restart(TimeSpan.FromMinutes(minutesBack + 1));
        Assert.False(IceBlockOffersAVideo(game));

        // Closes all forms afterwards, so that each question starts again from the home screen.
        static bool IceBlockOffersAVideo(TestGame game)
        {
            game.OpenLevelStart();
            game.Tap("propIceBlock");
            var offers = game.WaitFor<DialogPropBuy>().Named("btnAds").Active;
            game.Host.Forms.CloseAll();
            return offers;
        }
    }

    [Fact]
    public void TheVideoStartGivesItsPrizeForFreeAndStartsTheLevelOnce()
    {
        using var game = AtLevel(22);
        game.OpenLevelStart();
        game.Tap("propRoadBomb");
        game.Tap("StartBtnAds");
        game.SkipVideo();
        Assert.False(game.IsOpen<DialogLevelStartRandomPropShow>());

        game.Tap("StartBtnAds");
        game.WatchVideo();
        // This tap comes while the prize is still being drawn and must not close the dialog.
        game.TapAnywhere();
        Assert.True(game.IsOpen<DialogLevelStartRandomPropShow>());
        // The prize is set at the end of the draw. It is then replaced by the road bomb, the very
        // prop picked in the dialog, because that is the case in which the pick must not be
        // charged.
        game.RunUntil(() => GameManager.I.adsPropSkill != PropSkillItem.None);
        GameManager.I.adsPropSkill = PropSkillItem.RoadBomb;
        game.TapAnywhere();
        game.RunUntil(() => game.Procedure is ProcedureGame { isStart: true }, 40);

        Assert.Equal([2, 2, 2], StartProps);
        // The taps and the dialog's own closing may both lead to a start, but the level must count
        // one attempt.
        Assert.Equal(1, LevelManager.GetCurLevelChallengeCount());
    }

    [Fact]
    public void ClosingTheGameDuringTheDrawTakesNoProp()
    {
        using var game = AtLevel(22);
        game.OpenLevelStart();
        game.Tap("propRoadBomb");
        game.Tap("StartBtnAds");
        game.WatchVideo();
        game.WaitFor<DialogLevelStartRandomPropShow>();
        // The game closes before the draw is over, when the chosen props are not yet charged, so
        // the stock must be untouched.
        game.Restart();

        Assert.Equal([2, 2, 2], StartProps);
    }

    [Theory]
    [InlineData("during the flips", true)]
    [InlineData("with the prize face up", true)]
    [InlineData("with the prize face up", false)]
    [InlineData("on the way into the level", true)]
    public void AVideoPrizeLeftBeforeItsLevelIsEnteredIsPaidOnceAtTheNextStart(string moment, bool crash)
    {
        using var game = AtLevel(22);
        var before = Boosters;
        game.OpenLevelStart();
        game.Tap("propRoadBomb");
        game.Tap("propIceBlock");
        game.Tap("StartBtnAds");
        game.WatchVideo();
        // The dialog knows its prize as soon as it opens, before the flips reveal it, so the
        // amount owed can be named for each moment.
        var prize = game.WaitFor<DialogLevelStartRandomPropShow>().Prize;
        // The prize skill is set when the prize lies face up; in the case during the flips the
        // game ends before that.
        if (moment != "during the flips")
            game.RunUntil(() => GameManager.I.adsPropSkill != PropSkillItem.None);
        if (moment == "on the way into the level")
        {
            // With the dialog closed, the start has charged its props but the level is not yet
            // entered. The check that follows makes sure the test really stands in this gap.
            game.RunUntil(() => !game.IsOpen<DialogLevelStartRandomPropShow>());
            Assert.IsNotType<ProcedureGame>(game.Procedure);
        }

        // The props that the start paid for, all but the prize, come back with it when the level was never entered.
        int[] paid = moment == "on the way into the level" ? [.. new[] { 4, 5 }.Where(prop => prop != prize)] : [];
        // A prize of 8 leaves 4 and 5 charged, so 4, 5 and 8 are owed. A prize of 4 covers the
        // picked road bomb, so 5 and 4 are owed. Both ways the player ends with one prize more
        // than before.
        PropConfig[] owed = [.. paid.Select(prop => new PropConfig(prop, 1)), new(prize, 1)];
        game.Restart(crash: crash);
        Assert.Equal(owed, game.TakeReward());
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(WithOneMore(before, prize), Boosters);
        Assert.Equal("", SaveU.GetString(OwedRewards.OWEDREWARDS_KEY));

        // A second crash shows that the debt was erased when it was paid: the next start must not
        // offer it again.
        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(WithOneMore(before, prize), Boosters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelRefusedAfterStartGivesBackWhatTheStartTook(bool byVideo)
    {
        // The editor has level 120 and not 121, which the player has reached.
        const string Editor = "http://localhost:8000";
        var setup = new GameSetup
        {
            ExpectsBadAssets = true,
            Options = new() { EditorMapUrl = Editor },
            Transport = host => new InProcessTransport(request => request.Url switch
            {
                var url when url.StartsWith($"{Editor}/configs/") =>
                    WebAnswer.Success(host.Assets.Text($"DataTables/{Path.GetFileName(url)}")),
                $"{Editor}/road120.txt" => WebAnswer.Success(LevelBuilder.Clear().ToText()),
                _ => WebAnswer.Failure("Not found."),
            }),
        };
        // The game starts at level 120, which the editor can deliver, and moves on to the missing
        // 121 afterwards, so that the refusal comes from the start under test.
        using var game = AtLevel(120, setup: setup);
        LevelManager.SetCurLevel(121);
        var before = Boosters;
        // Stays 0 without a video. No counted prop has that id, so WithOneMore then expects the
        // counts unchanged.
        var prize = 0;
        game.OpenLevelStart();
        game.Tap("propStartBomb");
        if (byVideo)
        {
            game.Tap("StartBtnAds");
            game.WatchVideo();
            prize = game.WaitFor<DialogLevelStartRandomPropShow>().Prize;
            game.RunUntil(() => GameManager.I.adsPropSkill != PropSkillItem.None);
            game.TapAnywhere();
        }
        else
        {
            game.Tap("StartBtn");
        }

        // Waits for the message, which comes once the level has been asked for and refused; by
        // then the chosen start bomb has been taken and has to come back.
        game.RunUntil(() => game.Texts().Exists(shown => shown.Contains("Level 121 cannot be played.")), 40);
        Assert.IsType<ProcedureMenu>(game.Procedure);
        Assert.Equal(WithOneMore(before, prize), Boosters);
        // The picks and the prize must be cleared as well as refunded, or the next level would
        // start with them for free.
        Assert.Empty(TakenProps);
        Assert.Equal(PropSkillItem.None, GameManager.I.adsPropSkill);
        Assert.Equal("", SaveU.GetString(OwedRewards.OWEDREWARDS_KEY));

        // The prize came back through its owed entry, which the next start does not pay again.
        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(WithOneMore(before, prize), Boosters);
    }

    [Fact]
    public void AServerLevelArrivingUnderItsOpenDialogWaitsUntilTheShownLevelIsEntered()
    {
        // The transport reads this variable at each request. While it is null the server has
        // nothing new; filling it in later lets the level arrive under the open dialog.
        string? levels = null;
        var setup = new GameSetup
        {
            Transport = _ => new InProcessTransport(request => WebAnswer.Success(
                levels is not null && request.Url.EndsWith("/getNetLevel")
                    ? Json.Write(new NetBaseRes { data = levels, md5 = "hard" })
                    : """{ "code": 1, "msg": "nothing new" }""")),
        };
        using var game = AtLevel(22, setup: setup);
        var dialog = game.OpenLevelStart();
        levels = Json.Write(new GameNetLevelConfig
        {
            net_levels = [new() { levelId = 22, levelJson = LevelBuilder.Time(60).Hard().ToText() }],
        });
        NetMgr.I.GetGameNetLevels();
        game.Run(1);
        Assert.DoesNotContain("Hard level", game.Texts(dialog));

        // The level entered is the one the dialog showed, a normal one of the clear mode, although
        // the hard timed level is already registered. The new one takes over after the player has
        // left.
        game.StartLevel();
        Assert.Equal((false, LevelMode.Clear), (GameManager.levelConfig.isDifficult, GameManager.levelData.levelMode));
        Assert.True(NetLevelMgr.I.IsNetLevelByLevelId(22));
        game.QuitLevel();
        Assert.Contains("Hard level", game.Texts(game.OpenLevelStart()));
    }

    /// <summary>
    /// Shares in percent for props 4 to 9. At level 13 just 4, 7 and 8 are unlocked, and their 40,
    /// 40 and 20 keep the ratio of 2 to 2 to 1 that they have at level 22.
    /// </summary>
    [Theory]
    [InlineData(22, new[] { 20, 20, 20, 20, 10, 10 })]
    [InlineData(13, new[] { 40, 0, 0, 40, 20, 0 })]
    public void ThePrizeIsDrawnByWeightAmongTheUnlockedProps(int level, int[] percentages)
    {
        using var game = AtLevel(level);
        var draws = Enumerable.Range(0, 4000).Select(_ => DialogLevelStartRandomPropShow.RandomAdsProp()).ToList();
        // Rounds to the nearest ten percent, which absorbs the chance in 4000 draws: 830 hits are
        // 2.075 times 400, so 20.
        Assert.Equal(percentages, Enumerable.Range(4, 6).Select(id => 10 * (int)Math.Round(draws.Count(draw => draw == id) / 400.0)));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void NeitherTheDialogNorTheTargetCardOffersAVideoWhileThereIsNoPropToWin(int level, bool offered)
    {
        using var game = AtLevel(level);
        // Gives the video start the unlock entry of the shop, so that its own gate does not decide
        // the result and the lack of a prop to win does.
        SysOpenMgr.I.sysOpenDir[SysOpenType.LevelStartAds] = SysOpenMgr.I.sysOpenDir[SysOpenType.Shop];
        Assert.Equal(offered, game.OpenLevelStart().Named("StartBtnAds").Active);

        game.Tap("StartBtn");
        // The card shown on the way into the level offers the video by a button of its own, so it
        // has to apply the same rule.
        Assert.Equal(offered, game.WaitFor<GameLevelTargetShow>().Shown<SlabButton>().Count > 0);
    }

    [Fact]
    public void TheHardLevelTipListsWhatCountsDoubleWhileHeldAndAsAFormGoesByItself()
    {
        var setup = new GameSetup { Level = 40 }.During("CandyContest");
        using var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear().Hard(), setup));
        // Marks the win streak as seen, as AtLevel does, so that its introduction does not open
        // over the dialog.
        WinStreakMgr.SetIsFirstOpen();
        var tag = (LevelStartHardClickTip)game.OpenLevelStart().Named("hardTag");
        // Down and Up are called directly, because the tip shows while it is held and a tap would
        // be over before its texts could be read.
        tag.Down!();
        var listed = game.Texts(tag.Named("rewards")).Count;
        tag.Up!();
        Assert.Empty(game.Texts(tag.Named("rewards")));

        // As a form the tip places itself 50 to the right of the given point and 100 below it, and
        // it closes within a second without leaving a lock.
        var form = game.Open<LevelStartHardRewardTip>(UIFromEnum.LevelStartHardRewardTip, Vector2.Zero);
        Assert.Equal((2, 1, new Vector2(50, -100)), (listed, game.Texts(form.Named("rewards")).Count, form.Position));
        game.Run(1);
        Assert.False(form.IsOpen || InputMgr.IsBlocked);
    }

    [Fact]
    public void TheThreeOldestActivitiesHangOverAMainLevelAndNoneAfterALoss()
    {
        using var game = AtLevel(60, setup: new GameSetup().During("StarFall", "TreasureMap"));
        TimeBoxMgr.I.CheckActivityOpenData();
        var dialog = game.OpenLevelStart();
        var running = dialog.All<LevelStartActivityTopBaseData>().FindAll(badge => badge.ActivityIsValid());
        // Sorted from left to right, so the names also check the order in which the badges hang.
        var shown = dialog.Shown<LevelStartActivityTopBaseData>().OrderBy(badge => badge.X).ToList();

        // More than three activities are running, so it is the limit that leaves three on show.
        Assert.True(running.Count > 3);
        Assert.Equal(["StarBox", "TreasureMap", "StarFall"], shown.Select(badge => badge.Name));
        game.Run(0.5f);
        game.Tap(shown[2]);
        game.WaitFor<DialogStarFall>().Close();
        game.StartLevel();
        // The screen after a lost level has the same badges but must keep them hidden.
        Assert.Empty(game.LoseLevel().Shown<LevelStartActivityTopBaseData>());
    }

    [Fact]
    public void JoiningTheRedBallRoomPaysItsGiftAndShowsNamesAsTheyWereWritten()
    {
        var server = new RiggedServer();
        server.Answer(RiggedServer.RoomList, Json.Write(new NetMedalContestRankListData
        {
            player_list = [new NetMedalContestPlayerRankListData { uuid = "p", score = 50, user_name = "<size=99>Giant Of The North" }],
        }));
        using var game = AtLevel(120, setup: server.Setup("RedBallRank"));
        CollectRedBallMgr.I.CacheRedBall(12);
        var dialog = game.OpenLevelStart();
        game.Tap("btnJoin");
        game.TakeReward();

        var rows = dialog.Shown<DialogLevelStartRedBallRankItem>();
        Assert.True(PropData.IsUnLimitLife());
        Assert.Equal([false, true], rows.Select(row => row.IsSelf()));
        // The name is cut to ten characters, "<size=99>" and the G, and drawn without markup, so a
        // tag typed into a name shows as text and does not change the label.
        Assert.Contains(rows[0].All<Label>(), label => label is { Text: "<size=99>G", Markup: false });
        Assert.Contains("12", game.Texts(rows[1]));
        game.Tap("redBallRank");
        game.WaitFor<DialogRedBallRank>();
    }

    [Fact]
    public void AJoinAnsweredAfterTheDialogWasReopenedAndJoinedAgainEntersOneRoomAndPaysOnce()
    {
        var server = new RiggedServer();
        using var game = AtLevel(120, setup: server.Setup("RedBallRank"));
        CollectRedBallMgr.I.CacheRedBall(12);
        // The answer to the join is held back, so that two requests are under way when Release
        // lets it through.
        server.Hold(RiggedServer.RoomJoin);
        game.OpenLevelStart();
        game.Tap("btnJoin");
        game.Tap("btnClose");
        game.Run(1);
        game.OpenLevelStart();
        game.Tap("btnJoin");
        server.Release();

        game.TakeReward();
        game.Run(2);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        // One gift lasts 30 minutes. A second one would add to it and pass the upper bound.
        Assert.InRange(PropData.GetTimeLimitPropNum((int)PropItem.UnLimitLife) - TimeUtil.Now(), 1, 30 * TimeUtil.MIN_TIME);
        Assert.Equal((RedBallRankActivityStatus.Open, 12), (CollectRedBallMgr.I.GetStatus(), CollectRedBallMgr.I.GetScore()));
    }

    [Fact]
    public void ARefusedJoinSaysSoInThePlayersLanguageAndLeavesThePanelWaiting()
    {
        var server = new RiggedServer();
        server.Fail(RiggedServer.RoomJoin);
        using var game = AtLevel(120, setup: server.Setup("RedBallRank") with { Language = Language.German });
        CollectRedBallMgr.I.CacheRedBall(12);
        game.OpenLevelStart();
        game.Tap("btnJoin");

        Assert.Equal("Netzwerkfehler", game.WaitFor<DialogTipMsg>().msg.Text);
        game.Run(1);
        // The refusal leaves the player outside the room and releases the input lock taken for the
        // request.
        Assert.Equal((RedBallRankActivityStatus.None, false), (CollectRedBallMgr.I.GetStatus(), InputMgr.IsBlocked));
        Assert.Null(game.FindButton("btnJoin"));
    }

    [Fact]
    public void TheStreakUnlocksOnceUnderTheInputLockAndDrainsAfterALoss()
    {
        // The game is started without AtLevel, which would mark the streak as seen and keep its
        // introduction from opening.
        using var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 24 }));
        WinStreakMgr.LevelWin();
        WinStreakMgr.LevelWin();
        game.OpenLevelStart();
        // The lock is on as soon as the dialog opens, so no tap gets in before the introduction
        // appears.
        Assert.True(InputMgr.IsBlocked);
        game.WaitFor<DialogWinStreak>().Close();
        game.StartLevel();

        var bar = game.LoseLevel().Named("WinStreak").All<ProgressBar>()[0];
        // The bar still shows the two wins when the loss screen opens and then drains to zero, so
        // it is read once at each end.
        Assert.True(bar.Fill > 0);
        game.Run(2);
        Assert.Equal((0, 0, false), (bar.Fill, WinStreakMgr.GetCurWinIndex(), game.IsOpen<DialogWinStreak>()));
    }

    [Fact]
    public void AStreakFirstSeenOnTheWinScreenStepsUpAndExplainsItselfOnce()
    {
        using var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 24 }));
        PetMgr.I.Open();
        game.EnterLevel();
        game.EmptyRoads();
        var screen = game.WaitFor<GameWinFrom>(60);
        game.WaitFor<DialogWinStreak>();
        game.Run(2);

        // Two seconds on, there is still one introduction open, and the bar has moved up by one
        // win of three.
        Assert.Single(game.Host.Forms.OpenForms.OfType<DialogWinStreak>());
        Assert.Equal(1 / 3f, screen.Named("WinStreak").All<ProgressBar>()[0].Fill);
    }

    /// <summary>
    /// Index 0 stands for prop 4, so a prize of 7 raises the fourth count. An id outside 4 to 9
    /// changes nothing.
    /// </summary>
    private static int[] WithOneMore(int[] counts, int propId) =>
        [.. counts.Select((count, index) => count + (index + 4 == propId ? 1 : 0))];
}
