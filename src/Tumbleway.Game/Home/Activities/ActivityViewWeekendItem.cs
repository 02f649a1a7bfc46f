/*
 * Puts the weekend task's state on its card. WeekendTaskMgr answers whether the book runs, what
 * time label to show and whether the dot is lit, while the base card supplies the gate. OnUpdate
 * refreshes the time and the dot of an unlocked card, and ShowTexts picks the wording.
 */
namespace Tumbleway.Game;

/// <summary>The task book's card. While the book does not run, the reason stands in place of its title.</summary>
public sealed class ActivityViewWeekendItem : ActivityViewBaseItem
{
    private readonly TimerPill timeObj;

    public ActivityViewWeekendItem()
        : base("weekend", "WeekendTask", Palette.Teal.Dark) => timeObj = Add(new TimerPill(320) { Position = DetailPlace });

    protected override SysOpenType Gate => SysOpenType.WeekendTask;

    protected override UIFromEnum Dialog => UIFromEnum.DialogWeekendTask;

    protected override string TitleKey => "ActivityWeekend";

    protected override bool IsNew => WeekendTaskMgr.I.IsNewTagShow();

    protected override bool IsRunning => WeekendTaskMgr.I.IsOpen();

    public override int GetDepNum() => showDep + 10;

    /// <summary>
    /// Tests the gate and the running state itself, so the answer does not rest on isUnlock.
    /// </summary>
    public override bool IsShowActivityReddot() => IsGateOpen && IsRunning && WeekendTaskMgr.I.IsShowHomeBtnReddot();

    public override void OnUpdate()
    {
        timeObj.Active = isUnlock;
        if (!isUnlock)
            return;
        timeObj.Label.Text = WeekendTaskMgr.I.GetActivityTimeLabel();
        reddotObj.Active = WeekendTaskMgr.I.IsShowHomeBtnReddot();
    }

    public override void ShowTexts()
    {
        (nameLabel.Active, lockTip.Active) = (IsGateOpen, !IsGateOpen);
        // Unlocked gives the title, an open gate alone gives NotYetOpen, and a closed gate gives
        // UnlockAt with OpenLevel. Both labels get the text, but only the one switched on above is
        // seen.
        lockTip.Text = nameLabel.Text = StringUtils.FormatLocalization(
            isUnlock ? TitleKey : IsGateOpen ? "WeekendTask.NotYetOpen" : "WeekendTask.UnlockAt", OpenLevel);
    }

    protected override void DismissNewTag() => WeekendTaskMgr.I.ClickNewTagShow();
}
