/*
 * Shows the task book's button while the book is open, with its time label and red dot.
 */
namespace Tumbleway.Game;

/// <summary>Leads to the task book.</summary>
public sealed class HomeBtnWeekendTask() : HomeColumnBtn(SysOpenType.WeekendTask, "WeekendTask", Palette.Night)
{
    protected override bool IsOffered => WeekendTaskMgr.I.IsOpen();

    protected override string Caption => WeekendTaskMgr.I.GetActivityTimeLabel();

    protected override UIFromEnum Dialog => UIFromEnum.DialogWeekendTask;

    public override bool IsShowReddot() => WeekendTaskMgr.I.IsShowHomeBtnReddot();

    /// <summary>
    /// Runs before the refresh that follows showing, so the caption and dot are read after the task
    /// check.
    /// </summary>
    protected override void UpdateIsShowBtn() => WeekendTaskMgr.I.CheckTaskPro();
}
