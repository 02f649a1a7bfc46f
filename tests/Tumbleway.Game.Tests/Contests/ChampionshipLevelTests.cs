/*
 * Plays championship levels from the home screen to their win or loss and checks what each outcome
 * changes: the place in the level sequence, the crowns, lives, other activities and the main
 * level. OpenFirstLevel prepares a game up to the level-start dialog, EnterFirstLevel goes on into
 * the level, and Win clears it and returns the win screen. Restarts in between show which results
 * were saved.
 */
namespace Tumbleway.Game.Tests;

public sealed class ChampionshipLevelTests
{
    /// <summary>
    /// The player's ordinary level. It must read the same after championship wins, which advance
    /// only the championship's own index.
    /// </summary>
    private const int MainLevel = 120;

    private static ChamPoinShipMgr Championship => ChamPoinShipMgr.I;

    [Fact]
    public void WinsEarnCrownsFeedTheOtherActivitiesAndLeaveTheMainLevelAlone()
    {
        using var game = EnterFirstLevel("MedalContest");
        Assert.Equal(105, game.Play.configLevel.levelNum);
        Win(game);
        Assert.Equal((1, 1, 3), (Championship.GetLevelIndex(), Championship.GetKingCount(), MedalContestMgr.I.GetMedalCount()));

        game.Tap("btnNext");
        game.RunUntil(() => game.Play.isStart, 40);
        // The board comes from level 110, the second id in the sequence, while CurLevel holds the
        // position 2.
        Assert.Equal((110, 2), (game.Play.configLevel.levelNum, GameMgr.CurLevel));
        Win(game);
        game.Tap("btnHome");

        Assert.Contains("Level 3", game.Texts(game.DismissPopUpsUntil<DialogChampoinShip>()));
        game.Restart();
        Assert.Equal((2, 2, MainLevel), (Championship.GetLevelIndex(), Championship.GetKingCount(), LevelManager.GetCurLevel()));
    }

    [Fact]
    public void WithEveryActivityRunningAllAreCreditedAndTheFirstSixShown()
    {
        using var game = EnterFirstLevel();
        game.FeedEveryActivity();
        // Read before the win, because the check below is on the gain of one key and not on a
        // fixed total.
        var keys = TimeBoxMgr.I.GetPro();

        var screen = Win(game);
        // Only cards at full alpha count as shown below, so the screen gets time to run first.
        game.Run(3);

        Assert.Equal(
            ["CollectPearls", "PassCheck", "MedalContest", "CandyContest", "RedBallRank", "ChampoinshipNode"],
            screen.All<WinRewardCard>().Where(card => card.IsLive && card.Alpha == 1).Select(card => card.Name));
        ContestSteps.AssertCollectedItemsCredited();
        Assert.Equal((keys + 1, 1), (TimeBoxMgr.I.GetPro(), ChristmasTimeBoxMgr.I.GetPro()));
    }

    [Fact]
    public void TheLastLevelStillEarnsItsCrownAndLeadsNoFurther()
    {
        using var game = EnterFirstLevel();
        // Cuts the manager's own list down to its first id, so the level about to be won is also
        // the last one.
        Championship.GetLevelIds().RemoveRange(1, Championship.GetLevelIds().Count - 1);

        Win(game);
        game.Tap("btnNext");

        Assert.Equal(StringUtils.FormatLocalization("championshitip8"), game.WaitFor<DialogTipMsg>().msg.Text);
        Assert.Equal(1, Championship.GetKingCount());
        game.Tap("btnHome");
        game.DismissPopUpsUntil<DialogChampoinShip>();
        game.Tap("btnPlay");
        // With no level left, the play button brings the tip again and no level-start dialog.
        Assert.Equal((true, false), (game.IsOpen<DialogTipMsg>(), game.IsOpen<DialogLevelStartFrom>()));
    }

    [Fact]
    public void ALostOrQuitLevelCostsALifeAndTheLavaRunAndIsOfferedAgain()
    {
        using var game = EnterFirstLevel();
        // The lava run has to be open before the loss, or there would be no run for the loss to
        // fail.
        LavaMgr.I.OpenNewActivity();
        game.LoseLevel();
        Assert.Equal((PropData.MAXLIFE - 1, true), (PropData.GetLife(), LavaMgr.I.IsLevelFail()));
        game.StartLevel();
        Assert.Equal((105, TypeLevel.ChamPoinShip), (game.Play.configLevel.levelNum, GameMgr.curTypeLevel));

        game.Tap("btnPause");
        game.Tap("btnQuit");
        game.Tap("btnQuit");
        game.DismissPopUpsUntil<DialogChampoinShip>();
        // Two lives are gone by now, one for the lost play and one for the quit, and neither moved
        // the index or earned a crown.
        Assert.Equal((0, 0, PropData.MAXLIFE - 2), (Championship.GetLevelIndex(), Championship.GetKingCount(), PropData.GetLife()));
    }

    [Fact]
    public void AWinAfterTheEndBringsNoCrownAndStillShowsItsScore()
    {
        using var game = EnterFirstLevel();
        // Moves the clock past the championship's end while the level is still being played.
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Play.levelData.score = 4321;
        var screen = Win(game);

        // The level counts as won, so the index moves to 1, but the crown is withheld.
        Assert.Equal((1, 0), (Championship.GetLevelIndex(), Championship.GetKingCount()));
        Assert.Contains($"{game.Play.levelData.score}", game.Texts(screen));
        game.Tap("btnNext");
        Assert.Equal(StringUtils.FormatLocalization("activityend"), game.WaitFor<DialogTipMsg>().msg.Text);
    }

    [Fact]
    public void ALevelStaysWonIfTheWindowClosesBeforeItsWinScreen()
    {
        var game = EnterFirstLevel();
        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        // Restarts as soon as the win tip is up, before the win screen that Win would wait for, so
        // the result must already be saved by then.
        game.Restart();
        Assert.Equal((1, MainLevel), (Championship.GetLevelIndex(), LevelManager.GetCurLevel()));
    }

    [Fact]
    public void ARetryRefusedAfterTheEndGivesBackNothingThatTheLostPlaySpent()
    {
        using var game = OpenFirstLevel();
        game.Tap("propStartBomb");
        game.StartLevel();
        // Counted after the start has used up the chosen bomb. The same count of 1 at the end
        // shows that the refused retry returned none.
        var bombs = PropData.GetPropNum((int)PropSkillItem.StartBomb);
        game.LoseLevel();
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Tap("StartBtn");
        game.RunUntil(() => game.Procedure is ProcedureMenu, 40);

        Assert.Equal((1, 1), (bombs, PropData.GetPropNum((int)PropSkillItem.StartBomb)));
    }

    [Fact]
    public void AWinOfTheShownLevelUnderWhichANewChampionshipArrivedLeavesTheNewOneAtItsStart()
    {
        using var game = OpenFirstLevel();
        Championship.AddKingCount(4);
        // The new record differs only in its id and arrives while the start dialog still shows
        // level 105, which is therefore the level entered next.
        Championship.ParseNetData(Json.Write(Championship.activityData with { id = Championship.GetActivityId() + 1 }));
        game.StartLevel();
        Assert.Equal(105, game.Play.configLevel.levelNum);
        // Copied only after the level was entered, since entering it is what draws the new
        // championship's levels.
        var drawn = Championship.GetLevelIds().ToList();

        Win(game);
        // Neither the 4 crowns of the old championship nor this win reach the new one, which
        // stands at its first drawn level.
        Assert.Equal((0, 0, drawn[0]), (Championship.GetLevelIndex(), Championship.GetKingCount(), Championship.GetCurLevelId()));
        game.Restart();
        Assert.Equal((0, 0), (Championship.GetLevelIndex(), Championship.GetKingCount()));
        Assert.Equal(drawn, Championship.GetLevelIds());
    }

    private static TestGame EnterFirstLevel(params string[] otherActivities)
    {
        var game = OpenFirstLevel(otherActivities);
        game.StartLevel();
        return game;
    }

    /// <summary>
    /// Gives levels 105 and 110 the same easily cleared board and puts them first in the sequence,
    /// whose drawn order is otherwise not known in advance. The ids must be replaced before the
    /// dialog is opened and play is tapped, because that picks the level to show.
    /// </summary>
    private static TestGame OpenFirstLevel(params string[] otherActivities)
    {
        var level = LevelBuilder.Clear();
        var setup = new GameSetup { Level = MainLevel, Assets = assets => level.Into(level.Into(assets, 105), 110) };
        var game = TestGame.Start(TestGame.SetupFor(level, setup).During(["ChampoinShips", .. otherActivities]));
        (Championship.GetLevelIds()[0], Championship.GetLevelIds()[1]) = (105, 110);
        game.Tap(nameof(HomeBtnChamPionship));
        game.Tap("btnPlay");
        game.Uncover("StartBtn");
        return game;
    }

    /// <summary>
    /// Clears the board and waits for the championship's own win screen, which is a different form
    /// from the one after a main level.
    /// </summary>
    private static DialogChampoinShipWinFrom Win(TestGame game)
    {
        game.EmptyRoads();
        return game.WaitFor<DialogChampoinShipWinFrom>(60);
    }
}
