/*
 * Runs the task book window. After a task is claimed, ShowPointsGained floats a badge up before
 * the rows, bar and dial are refreshed; when the bar has filled, the claim of reached chests
 * starts and may end in a new book. The points and the book number stay with the manager, so
 * ShowCurrentBook can redraw everything from there, both at opening and after a book has turned
 * over.
 */
namespace Tumbleway.Game;

/// <summary>The open task book: its tasks, the chests along its point bar, and the row of daily gifts.</summary>
[FormAsset(UIFromEnum.DialogWeekendTask)]
public sealed partial class DialogWeekendTask : GuiForm
{
    private const float FillSeconds = 0.5f;
    private const float BadgeSeconds = 0.45f;

    /// <summary>
    /// Rows are added when a book needs more and reused after that, so the list grows to the
    /// longest book shown.
    /// </summary>
    private readonly List<DialogWeekendTaskItem> items = [];

    private static WeekendTaskMgr Book => WeekendTaskMgr.I;

    private static float BarFill => U.GetProgressPro(Book.GetTaskBookPro(), GetAllBoxPro());

    public void OnClickBtnDialatlasEvent() => UIMgr.OpenUI(UIFromEnum.DialogWeekendTaskDialAtlas, UIGroupEnum.Dialog);

    public void OnClickBtnHelp() => UIMgr.OpenUI(UIFromEnum.DialogWeekendTaskHelp, UIGroupEnum.Dialog);

    /// <summary>Floats a claimed task's points up from its row, then moves them into the bar.</summary>
    public void ShowPointsGained(int points, Vector2 from)
    {
        // A second claim in the meantime would start a second run of chests beside the first.
        InputMgr.Block("RefreshProBoxAndTimeShow");
        rewardShowLabel.Text = $"{points}";
        (rewardShowObj.Active, rewardShowObj.Alpha, rewardShowObj.WorldPosition) = (true, 1, from);
        rewardShowObj.FadeTo(0.85f, BadgeSeconds);
        // The block lasts through this rise of 0.45 s and the bar's 0.5 s, and
        // RefreshProBoxAndTimeShow lifts it.
        rewardShowObj.MoveBy(new(0, 150), BadgeSeconds, Ease.Linear).Then(WhileOpen(() =>
        {
            rewardShowObj.Active = false;
            InitTaskList();
            RefreshProBoxAndTimeShow();
        }));
    }

    public void UpdateDayItemShow()
    {
        Array.ForEach(signItems, cell => cell.FillData());
        // If no cell is today's, the strip stays where it is.
        if (Array.Find(signItems, cell => cell.IsDay()) is { } today)
            this.After(0.1f, () => signScroll.Nevigate(today, 0.1f));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        preObj.Active = rewardShowObj.Active = false;
        ShowCurrentBook();
        UpdateDayItemShow();
    }

    /// <summary>Pays the chests that an earlier opening left unclaimed, before the book can turn over.</summary>
    protected override void OpenUIDoneCall()
    {
        openUISuccess = true;
        InputMgr.UnBlock();
        ClaimProBoxReward();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Book.GetActivityTimeLabel();
        bookReddot.Active = Book.IsShowBooksRewardReddot() || Book.UnlockNewBookReddot();
    }

    /// <summary>
    /// The thresholds in list order, which give the bar's fill its scale.
    /// </summary>
    private static int[] GetAllBoxPro() => [.. Book.GetWeekendTaskBoxProConfig().Select(box => box.Task)];

    private void ShowCurrentBook()
    {
        panel.Interactive = true;
        InitTaskList();
        // A fill still running would overwrite the value set below.
        boxPro.StopTweens();
        boxPro.Fill = BarFill;
        boxProLabel.Text = $"{Book.GetTaskBookPro()}";
        dial.ShowBook(Book.GetCurBookId());
        dial.ShowPoints(Book.GetTaskBookPro());
        foreach (var (slot, box) in boxs.Zip(Book.GetWeekendTaskBoxProConfig()))
        {
            slot.Threshold.Text = $"{box.Task}";
            slot.Chest.FillData(box.props, box.Box);
            // Undoes what ShowOpened did for the book before; chests already claimed in this book
            // are then closed to touch again.
            slot.Chest.SetTouch(true);
            if (Book.ProBoxIsClaimById(box.Id))
                ShowOpened(slot.Chest);
        }
    }

    private void InitTaskList()
    {
        var tasks = Book.GetCurTaskList();
        while (items.Count < tasks.Count)
            items.Add(AddTaskRow(items.Count));

        for (var i = 0; i < items.Count; i++)
        {
            // With 8 tasks after a book of 10, the last two rows are hidden, not removed.
            items[i].Active = i < tasks.Count;
            if (items[i].Active)
                items[i].FillData(tasks[i]);
        }

        scroll.ContentLength = tasks.Count * RowPitch + 40;
        scroll.JumpTo(0);
    }

    private void RefreshProBoxAndTimeShow()
    {
        SM.PlaySound("weekendAddPro", SoungGroup.Effect);
        boxProLabel.Text = $"{Book.GetTaskBookPro()}";
        dial.TurnTo(Book.GetTaskBookPro(), FillSeconds);
        // The chests wait until the bar has visibly reached its new fill.
        boxPro.ImageProMove(BarFill, FillSeconds).Then(WhileOpen(() =>
        {
            InputMgr.UnBlock();
            ClaimProBoxReward();
        }));
    }
}
