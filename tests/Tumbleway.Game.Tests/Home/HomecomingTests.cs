/*
 * Checks how the home screen greets a win: counters that fly in, chapter chests, the next level's
 * dialog and the combo. Most tests reach home through HomeSteps, by winning a level or by
 * pretending to, and then compare the texts on screen with the counts in the managers. The
 * managers are static, so a test starts its game before it reads or sets them. Chest rewards are
 * also checked across a restart, because a prize must be paid once however the game ended.
 */
namespace Tumbleway.Game.Tests;

/// <summary>The animations that greet a player after a win.</summary>
public sealed class HomecomingTests
{
    [Fact]
    public void TheWinningsFlyInAndTheLevelTurnsOverUnderTheInputLock()
    {
        using var game = HomeSteps.AtHome(new GameSetup { Level = 70 }.During("CollectPearls", "ExchangeShop"));
        EmptyTheStarChest();

        // Stars that never flew in are replaced by those of the next win.
        StarBoxMgr.SetCacheStar(4);
        ChamPoinShipMgr.I.SetWinCacheRewardCount(2);
        var (home, stars) = (game.Menu().home, StarBoxMgr.GetCurStarBoxPro());

        game.WinAndComeHome();
        Assert.Contains("Level 70", game.Texts(home));
        var seen = new HashSet<string>();
        // The condition gathers texts before it tests the lock, so numbers that show only for a
        // moment are caught, and so are those of the last check.
        game.RunUntil(() =>
        {
            seen.UnionWith(game.Texts(home));
            return !InputMgr.IsBlocked;
        });

        // Winning level 70 moves the chapter's counter from 69/80 to 70/80, and both must have
        // been seen; further texts are allowed.
        Assert.Superset(new HashSet<string> { "Level 71", "69/80", "70/80", $"+{CollectPearlsMgr.I.GetPearlsCount()}" }, seen);
        Assert.Equal((stars + 3, 0), (StarBoxMgr.GetCurStarBoxPro(), StarBoxMgr.GetCacheStar()));
        Assert.Equal((2, 0, 0), (PassCheckMgr.I.GetCurLevel(), PassCheckMgr.I.GetCurCollectCount(), PassCheckMgr.I.GetCacheCollectCount()));
        Assert.Equal((0, 2), (CollectPearlsMgr.I.GetWinCacheRewardCount(false), ChamPoinShipMgr.I.GetWinCacheRewardCount(false)));
    }

    /// <summary>
    /// Winning level 20 completes chapter 1, and the endings break off its chest at different
    /// points. After an orderly quit the prize is simply there; after a crash the dialog returns
    /// and must be taken.
    /// </summary>
    [Theory]
    [InlineData("tap")]
    [InlineData("quit in flight")]
    [InlineData("quit at the reward")]
    [InlineData("crash")]
    public void AChaptersChestIsClaimedAndPaidOnceHoweverTheGameEnds(string ending)
    {
        using var game = HomeSteps.AtHome(new() { Level = 20 });
        EmptyTheStarChest();
        game.WinAndComeHome();
        var before = EventSteps.Holdings();

        game.WaitFor<RewardBoxAnim>();
        Assert.Contains("20/20", game.Texts(game.Menu().home));
        if (ending != "quit in flight")
            game.WaitFor<DialogRewardShowFrom>();
        if (ending == "tap")
        {
            game.TakeReward();
            // The lock outlasts the reward, until the next chapter's map and its 20/40 counter are
            // in place.
            Assert.True(InputMgr.IsBlocked);
            game.RunUntil(() => !InputMgr.IsBlocked);
            Assert.Contains("20/40", game.Texts(game.Menu().home));
            Assert.Contains(game.Menu().home.bg.All<Image>(), image => image.Picture == (Picture)"Textures/Home/Scenes/Map2.svg");
        }

        game.Restart(crash: ending == "crash");
        if (ending == "crash")
            Assert.Equal(ChapterMgr.I.GetConfigById(1).props, game.TakeReward());
        game.Run(3);

        Assert.True(ChapterMgr.I.IsClaimByConfigId(1));
        Assert.False(game.IsOpen<RewardBoxAnim>() || game.IsOpen<DialogRewardShowFrom>());
        EventSteps.AssertGained(before, ChapterMgr.I.GetConfigById(1).props);
    }

    /// <summary>
    /// The save marks chapter 1 as unpaid and the pretended win of level 40 completes chapter 2, so
    /// two rewards are due, the older first.
    /// </summary>
    [Fact]
    public void EveryChapterPassedSinceTheLastHomecomingIsPaid()
    {
        using var game = TestGame.Start(new() { Level = 40, Save = save => save.SetBool("ChapterREWARDID1", false) });
        EmptyTheStarChest();

        game.ComeHomeFromAPretendedLevel(isWon: true);

        Assert.Equal(ChapterMgr.I.GetConfigById(1).props, game.TakeReward());
        Assert.Equal(ChapterMgr.I.GetConfigById(2).props, game.TakeReward());
        game.RunUntil(() => !InputMgr.IsBlocked);
        Assert.Contains("40/60", game.Texts(game.Menu().home));
    }

    /// <summary>
    /// At level 1201 all 1200 levels are passed, so the reward has to come from starting the game
    /// alone.
    /// </summary>
    [Fact]
    public void TheLastChapterIsPaidOnceEvenWithoutAWinToComeHomeFrom()
    {
        using var game = TestGame.Start(new() { Level = 1201, Save = save => save.SetBool("ChapterREWARDID60", false) });

        Assert.Equal(ChapterMgr.I.GetConfigById(60).props, game.TakeReward());
        game.Restart();

        Assert.Empty(game.ClosePopUps());
        Assert.Contains("1200/1200", game.Texts(game.Menu().home));
    }

    /// <summary>
    /// The number is the level won, and the dialog is for the one after it: winning 9 offers level
    /// 10, winning 10 does not offer 11.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheNextLevelIsOfferedByItselfOnlyEarlyOn(int won, bool isOffered)
    {
        using var game = HomeSteps.AtHome(new() { Level = won });

        game.WinAndComeHome();

        Assert.Equal(isOffered, game.ClosePopUps().Contains(typeof(DialogLevelStartFrom)));
    }

    /// <summary>
    /// The win of level 14 does not count and that of 15 does, hence a combo of 1 after two win
    /// events.
    /// </summary>
    [Fact]
    public void TheComboCountsWinsFromItsGateOnAndALossEndsIt()
    {
        using var game = TestGame.Start(new() { Level = 14 });
        var combo = HomeComboMgr.I;

        EventMgr.NowDispatchEvent(new GameLevelWinEvent(14));
        LevelManager.SetCurLevel(15);
        EventMgr.NowDispatchEvent(new GameLevelWinEvent(15));
        Assert.Equal(1, combo.GetCurComboCount());

        EventMgr.NowDispatchEvent(new GameLevelFailEvent(16));
        Assert.Equal(0, combo.GetCurComboCount());
    }

    /// <summary>The first chest starts out nearly full, and its dialog would interrupt the chain.</summary>
    private static void EmptyTheStarChest() => StarBoxMgr.AddCurStarBoxPro(-StarBoxMgr.GetCurStarBoxPro());
}
