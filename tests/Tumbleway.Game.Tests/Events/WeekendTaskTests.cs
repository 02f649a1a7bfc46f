/*
 * Tests the weekend task book: tasks give points, points open chests, a finished book leads to the
 * next, and the whole set earns a grand prize. Beside it stand the sign row, which takes one cell
 * a date, and the counting rules of single task types. Progress comes from dispatched TaskEvents,
 * from calls on the manager or from values written to the save, and the dialog then pays what is
 * due. Chests fly open by themselves after a claim or an opening, so TakeChests must run before
 * holdings or progress are compared.
 */
using static Tumbleway.Game.Tests.EventSteps;

namespace Tumbleway.Game.Tests;

public sealed class WeekendTaskTests
{
    private static WeekendTaskMgr Book => WeekendTaskMgr.I;

    [Fact]
    public void AllSixBooksPayEveryChestAndTheGrandPrizeOnce()
    {
        using var game = TestGame.Start(new() { Level = 130, Save = save => save.SetInt("PETLEVEL_KEY_1", 20) });
        var before = Holdings();
        for (var bookId = 1; bookId <= WeekendTaskMgr.BookCount; bookId++)
        {
            // Reports each task's full requirement in one event, so that the whole book can be
            // claimed straight away.
            Book.GetCurTaskList().ForEach(task => EventMgr.NowDispatchEvent(new TaskEvent(task.TaskType, task.Require)));
            var dialog = Open(game);
            // The book id is checked too, because finishing a book can move on to the next one,
            // whose points would otherwise keep the loop going.
            while (Book.GetCurBookId() == bookId && Book.GetTaskBookPro() < WeekendTaskMgr.BookPoints)
            {
                game.Tap("btnOk");
                TakeChests(game, dialog);
            }

            // The last book has no successor, so no preview comes up to be tapped away.
            if (bookId < WeekendTaskMgr.BookCount)
            {
                game.RunUntil(() => dialog.All<BookPreview>()[0].Active);
                game.TapAnywhere();
            }

            game.Tap("btnClose");
        }

        Assert.True(Book.IsShowBooksRewardReddot());
        Open(game);
        game.Tap("btnAtlas");
        game.TakeReward();
        game.Restart();
        // Opening the atlas again after a restart must not offer the grand prize a second time.
        game.Open<DialogWeekendTaskDialAtlas>(UIFromEnum.DialogWeekendTaskDialAtlas);

        Assert.Equal((false, false), (game.IsOpen<DialogRewardShowFrom>(), Book.IsShowBooksRewardReddot()));
        // Range(4, 6) is a start and a count: one each of props 4 to 9.
        var grandPrize = Enumerable.Range(4, 6).Select(id => new PropConfig(id, 1));
        AssertGained(before, Book.proJson.configs.SelectMany(box => box.props).Concat(grandPrize));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(6, 6)]
    public void ChestsLeftUnclaimedArePaidAtTheNextOpening(int bookId, int bookAfter)
    {
        using var game = TestGame.Start(Veteran);
        Open(game).Close();
        SaveU.SetInt("WeekendTaskCURBOOKID", bookId);
        // Written straight to the save: the book is full but its chests are unclaimed, as if the
        // game had stopped before paying.
        SaveU.SetInt("WeekendTaskTASKBOXPRO", WeekendTaskMgr.BookPoints);
        var owed = Book.GetWeekendTaskBoxProConfig().SelectMany(box => box.props).ToList();
        var before = Holdings();

        TakeChests(game, Open(game));
        AssertGained(before, owed);
        // Payment moves book 1 on to book 2, while book 6, being the last, stays.
        Assert.Equal(bookAfter, Book.GetCurBookId());
    }

    [Fact]
    public void AChestReachedWhileTheBarIsAheadOfThePlainRatioIsStillPaid()
    {
        // Forty points fill as much of the stepped bar as fifty would of an even one.
        using var game = TestGame.Start(Veteran with { Save = save => save.SetInt("WeekendTaskTASKBOXPRO", 40) });
        // The first chest counts as paid already, which leaves the second as the one that 50
        // points must open.
        Book.ClaimProBoxById(1);
        Book.CheckTaskPro();
        var before = Holdings();
        var dialog = Open(game);
        // This task brings the last ten points, from 40 to 50.
        game.Tap(dialog.All<DialogWeekendTaskItem>()[0].Named("btnOk"));
        TakeChests(game, dialog);
        Assert.Equal(50, Book.GetTaskBookPro());
        AssertGained(before, Book.GetWeekendTaskBoxProConfig()[1].props);
    }

    [Fact]
    public void ClosingTheGameAmongTheChestsLosesNone()
    {
        using var game = TestGame.Start(Veteran with { Save = save => save.SetInt("WeekendTaskTASKBOXPRO", 80) });
        var owed = Book.GetWeekendTaskBoxProConfig().Where(box => box.Task <= 80).SelectMany(box => box.props).ToList();
        var before = Holdings();
        Open(game);
        // Restarts while a chest is in the air, when its payment could be missed or made twice.
        game.WaitFor<RewardBoxAnim>();
        game.Restart();
        TakeChests(game, Open(game));
        AssertGained(before, owed);
    }

    [Fact]
    public void TheSignRowTakesOneCellADateUntilTheTwoWeeksAreOver()
    {
        using var game = TestGame.Start(Veteran);
        Assert.True(Book.IsOpen());
        var cells = Open(game).All<WeekendTaskDayTaskItem>();
        // The second cell cannot be taken before the first, and once the first is taken neither
        // pays again on the same date.
        game.Tap(cells[1]);
        game.Tap(cells[0]);
        Assert.Equal(Book.GetCurSignList()[0].props, game.TakeReward());
        game.Tap(cells[0]);
        game.Tap(cells[1]);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());

        game.Restart(TimeSpan.FromDays(3));
        // Three days later the cell due is the second and not the fourth: missed dates do not skip
        // cells.
        game.Tap(Open(game).All<WeekendTaskDayTaskItem>()[1]);
        Assert.Equal(Book.GetCurSignList()[1].props, game.TakeReward());

        // Stops one millisecond before fourteen full days since the opening. The end itself is
        // outside the period, as the next millisecond shows.
        game.Clock.Advance(TimeSpan.FromMilliseconds(Book.GetOpenTime() + 14 * TimeUtil.DAY_TIME - TimeUtil.GetServerTime() - 1));
        Assert.True(Book.IsOpen());
        game.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.False(Book.IsOpen());
    }

    [Fact]
    public void LossesCountPerLevelAndColoursPerType()
    {
        using var game = TestGame.Start(Veteran);
        // Level 12 lost twice counts 1 and then 2; a loss at level 15 starts the count again at 1.
        int[] counts = [.. ((int[])[12, 12, 15]).Select(level =>
        {
            EventMgr.NowDispatchEvent(new TaskEvent(AchievementTaskType.SameLevelFail, 1, level));
            return Progress(AchievementTaskType.SameLevelFail);
        })];
        Assert.Equal([1, 2, 1], counts);

        Book.AddTaskProByType(AchievementTaskType.UseProp, 1, 7);
        Book.AddTaskBaseColorBall((int)BaseColorType.Green, 4, -1);
        Book.AddTaskBaseColorBall((int)BaseColorType.Purple, 9, -1);
        Book.CheckTaskPro();
        // The login task counts once however often the check runs on the same day.
        Book.CheckTaskPro();
        Assert.Equal(
            (0, 4, 9, 1),
            (Progress(AchievementTaskType.UseProp), Progress(AchievementTaskType.EliminateGreenBall),
                Progress(AchievementTaskType.EliminatePurpleBall), Progress(AchievementTaskType.LoginTask)));

        static int Progress(AchievementTaskType type) => Book.GetTaskProByType((int)type);
    }

    [Theory]
    [InlineData(Language.English, "<color=#f6ff00>1.2</color>/4.99", false)]
    [InlineData(Language.Russian, "<color=#f6ff00>0</color>/0", true)]
    public void APurchaseTaskCountsDollarsExceptInRussian(Language language, string progress, bool claimable)
    {
        using var game = TestGame.Start(Veteran with { Language = language, Save = save => save.SetInt("WeekendTaskCURBOOKID", 6) });
        // The amount is in hundredths, so 120 is shown as 1.2 of 4.99 and the task stays open. In
        // Russian the demand is 0, which is met from the start.
        EventMgr.NowDispatchEvent(new TaskEvent(AchievementTaskType.Recharge, 120));
        var row = Open(game).All<DialogWeekendTaskItem>().Single(item => item.Config.TaskType == AchievementTaskType.Recharge);
        Assert.Contains(progress, game.Texts(row));
        Assert.Equal(claimable, row.Named("btnOk").Active);
    }

    private static DialogWeekendTask Open(TestGame game) => game.Open<DialogWeekendTask>(UIFromEnum.DialogWeekendTask);

    /// <summary>Takes the chests that fly open, until the dialog is at rest.</summary>
    private static void TakeChests(TestGame game, DialogWeekendTask dialog)
    {
        // Input is freed once the flight has settled, and by then a chest waiting to be taken is
        // open.
        game.RunUntil(() => !InputMgr.IsBlocked);
        while (game.IsOpen<RewardBoxAnim>())
            game.TakeReward();
        // Each chest must be back in its place on the bar, or a flight has been left unfinished.
        Assert.All(dialog.All<RewardBox>(), chest => Assert.True(chest.Active));
    }
}
