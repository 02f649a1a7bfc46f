/*
 * Checks the activities page of the main menu against a running game: the order of its cards,
 * which of them can be started, their new tags and red dots. Each test starts a game at a chosen
 * level with the star fall and treasure hunt events on, turns to the page, and reads the cards or
 * taps them. Tests about what lasts restart the game and turn to the page again.
 */
namespace Tumbleway.Game.Tests;

public sealed class ActivitiesPageTests
{
    [Theory]
    [InlineData(9, "StarFull TreasureHunt Weekend Turntable Achievement", 0)]
    [InlineData(20, "Turntable Achievement StarFull TreasureHunt Weekend", 2)]
    [InlineData(54, "StarFull Weekend Turntable Achievement TreasureHunt", 4)]
    public void RunningFeaturesComeFirstAndOnlyTheyCanBeStarted(int level, string order, int running)
    {
        var game = Start(level);
        var cards = game.TurnTo<ActivitisView>().items.OrderByDescending(card => card.Y).ToList();
        Assert.Equal(order.Split(' ').Select(name => $"ActivityView{name}Item"), cards.Select(card => card.GetType().Name));
        // The startable cards must be exactly the leading ones: at level 20 the count of 2 means
        // Turntable and Achievement, and the three below must refuse a tap.
        Assert.Equal(cards.Take(running), cards.Where(card => game.CanTap(card.btnStartObj)));
    }

    [Fact]
    public void EachCardOpensItsDialogAndLosesItsNewTagForGood()
    {
        var game = Start(120);
        // Paired with the cards by position in the page's items, so it follows that list and not
        // the order on screen.
        Type[] dialogs =
        [
            typeof(DialogAchievement), typeof(DialogStarFall), typeof(DialogTreasureHunt), typeof(TurntableView),
            typeof(DialogWeekendTask),
        ];
        foreach (var (card, dialog) in game.TurnTo<ActivitisView>().items.Zip(dialogs))
        {
            Assert.True(card.newObj.Active);
            game.Tap(card.btnStartObj);
            Assert.Contains(game.Host.Forms.OpenForms, dialog.IsInstanceOfType);
            UIMgr.CloseAllDialogUIFrom();
        }

        game.Restart();
        Assert.All(game.TurnTo<ActivitisView>().items, card => Assert.False(card.newObj.Active));
    }

    [Fact]
    public void AFreeSpinMarksItsCardButOnlyAClaimableTaskMarksTheTab()
    {
        var game = Start(20);
        var tasks = AchievementMgr.I;
        // Claims due tasks until none has full progress, since one left claimable would light the
        // tab and hide that the free spin doesn't.
        while (tasks.GetTaskList(isReset: true).Find(task => tasks.GetTaskProByConfig(task) >= 1) is { } due)
            tasks.SetNewTypeTaskId(due);
        var page = game.TurnTo<ActivitisView>();
        Assert.True(page.All<ActivityViewTurntableItem>().Single().reddotObj.Active);
        Assert.False(page.IsShowActivityReddot());

        tasks.AddTaskProByType(AchievementTaskType.Turntable, 1000);
        Assert.True(page.IsShowActivityReddot());
    }

    [Fact]
    public void AHuntWithEveryLevelWonHasNoStartButton()
    {
        var game = Start(120);
        for (var i = 0; i < TreasureHuntMgr.LevelCount; i++)
            TreasureHuntMgr.I.LevelWin();
        // The card must show the wins from the save, not from memory.
        game.Restart();

        var card = game.TurnTo<ActivitisView>().All<ActivityViewTreasureHuntItem>().Single();
        Assert.Contains("6/6", game.Texts(card));
        Assert.False(card.btnStartObj.Active);
    }

    private static TestGame Start(int level) => TestGame.Start(new GameSetup { Level = level }.During("StarFall", "TreasureHunt"));
}
