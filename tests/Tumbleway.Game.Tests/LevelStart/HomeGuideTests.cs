/*
 * Checks the tutorial steps that run on the home screen and in the start dialog. Each test starts
 * a game just before a given step, sometimes with its own rows in place of the packaged ones, and
 * takes the steps as a player would. Most then look at the stored flags and use AssertNoStepRuns
 * to see that no guide or input lock is left behind.
 */
namespace Tumbleway.Game.Tests;

public class HomeGuideTests
{
    private const int PetId = 1;

    [Fact]
    public void ThePetLessonPaysForOneUpgradeAndLeadsToTheNextLevel()
    {
        using var game = TestGame.Start(GuideFixture.Before(9));
        var cost = PetMgr.I.GetNextLevelUpgradeProps(PetId)[0];
        // With 100 in stock the upgrade can be paid, so the count left over shows that the lesson
        // charged its price once.
        PropData.AddPropNum(cost.propId, 100);

        for (var step = 9; step <= 12; step++)
            game.TakeGuideStep();
        game.WaitFor<DialogLevelStartFrom>();
        game.Run(2);

        Assert.Equal(2, PetMgr.I.GetPetLevelById(PetId));
        Assert.Equal(100 - cost.propNum, PropData.GetPropNum(cost.propId));
        // No tip is left for this level, so the lesson cannot start over on the next visit home.
        Assert.Empty(GuideMgr.I.GetMenuGuideByLevelId(LevelManager.GetCurLevel(), GuideConfig.Tip));
        AssertNoStepRuns(game);
    }

    [Fact]
    public void ADialogThatOpensBetweenTwoStepsLetsNoTapThrough()
    {
        using var game = TestGame.Start(GuideFixture.Before(9));
        game.TakeGuideStep();
        game.TakeGuideStep();

        // With no berries the upgrade opens the hint, which lifts the input lock before the next step is there.
        game.WaitFor<DialogPetPropHint>();
        // Looks at every frame of the gap between the two steps: the hint's close button must stay
        // out of reach although the lock is off.
        while (game.WaitingGuide == null)
        {
            Assert.Null(game.FindButton("btnClose"));
            game.Frame();
        }
    }

    [Fact]
    public void RowsThatStoreNoFlagRunOnceAndRowsWithoutAHandlerKeepNoLock()
    {
        // Each row gives id, type and sort. Rows 90 and 91 have no handler and stand before and
        // after the real ones, so a lock taken for either would still be there at the end.
        using var game = TestGame.Start(GuideFixture.Before(9).WithRows(GuideConfig.AtHome, (90, 2, 1), (9, 2, 2), (12, 2, 3), (91, 2, 4)));

        game.TakeGuideStep();
        game.Run(3);

        Assert.False(GuideMgr.I.GetGuideIsFinsh(9));
        AssertNoStepRuns(game);
    }

    [Fact]
    public void TheStartButtonStepSwallowsOtherTapsAndOpensOneDialog()
    {
        using var game = TestGame.Start(GuideFixture.Before(20));
        // The treasure chest dialog opens first and has to be closed before the step can begin.
        game.WaitFor<DialogStarTreasureChest>();
        game.Tap("btnClose");
        game.AwaitGuide();

        // This tap lands away from the start button. The guide must swallow it and still be
        // waiting, which the true result of FollowGuide shows.
        game.TapCanvas(new(-430, -920));
        game.Run(1);
        Assert.True(game.FollowGuide());
        game.Run(1);

        Assert.Single(game.Host.Forms.OpenForms.OfType<DialogLevelStartFrom>());
        Assert.True(GuideMgr.I.GetGuideIsFinsh(20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartPropLessonTakesOnePropIntoTheLevel(bool isKilledAfterThePick)
    {
        using var game = TestGame.Start(GuideFixture.Before(6));
        var stock = PropData.GetPropNum((int)PropSkillItem.RoadBomb);

        game.Tap("StartBtn");
        game.TakeGuideStep();
        if (isKilledAfterThePick)
        {
            // The pick lives in the dialog until the start takes it, so the lesson begins again at the pick.
            game.AwaitGuide();
            game.Restart(crash: true);
            game.Tap("StartBtn");
            game.TakeGuideStep();
        }

        Assert.True(((LevelStartPropItem)game.WaitFor<DialogLevelStartFrom>().GetSkillPropPos(0)).IsSelect());
        game.TakeGuideStep();
        game.WaitFor<GameLevelStartPropShow>();

        // One prop is gone in both cases, so the pick lost in the crash was not charged as well.
        Assert.Equal(stock - 1, PropData.GetPropNum((int)PropSkillItem.RoadBomb));
        Assert.True(GuideMgr.I.GetGuideIsFinsh(6) && GuideMgr.I.GetGuideIsFinsh(7));
    }

    [Fact]
    public void TheUnlockSparkleEndsTheList()
    {
        // Step 7 is sorted after the sparkle and would press the start button. As the sparkle ends
        // the list, step 7 must not begin, and no lock may wait for it.
        using var game = TestGame.Start(GuideFixture.Before(23).WithRows(GuideConfig.InStartDialog, (23, 2, 1), (7, 2, 2)));

        game.Tap("StartBtn");
        game.Run(2);

        Assert.True(GuideMgr.I.GetGuideIsFinsh(23));
        AssertNoStepRuns(game);
    }

    [Fact]
    public void TheIdleHandComesAfterAWhileAndGoesWithTheStartDialog()
    {
        using var game = TestGame.Start(new() { Level = 7, Quiet = false });
        var hand = game.Host.Scene.Canvas.All<HomeGuideClickStartLevel>()[0].sp;

        Assert.False(hand.Active);
        // The hand is hidden at first and must appear within 3.5 seconds without a tap.
        game.RunUntil(() => hand.Active, 3.5f);
        game.Tap("StartBtn");

        Assert.False(hand.Active);
    }

    /// <summary>
    /// Fails if a guide is showing or input is still locked, and puts a description of the game in
    /// the message.
    /// </summary>
    private static void AssertNoStepRuns(TestGame game) => Assert.False(GameUI.I.gameGuide.Active || InputMgr.IsBlocked, game.Describe());
}
