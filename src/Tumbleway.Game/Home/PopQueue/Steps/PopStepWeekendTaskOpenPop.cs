namespace Tumbleway.Game;

/// <summary>Shows the task book when it opens, and once more after a day.</summary>
public sealed class PopStepWeekendTaskOpenPop() : DialogPopStep(UIFromEnum.DialogWeekendTask)
{
    private static WeekendTaskMgr Book => WeekendTaskMgr.I;

    private static bool IsDayOld => Book.SinceOpened() > TimeUtil.DAY_TIME;

    public override bool IsNeedPop() =>
        SysOpenMgr.IsOpenBySysType(SysOpenType.WeekendTask) && (!Book.IsOpenAutoPop() || (!Book.GetIsOpenHint() && IsDayOld));

    protected override void MarkShown()
    {
        if (!Book.IsOpenAutoPop())
            Book.SetOpenAutoPop();
        else if (IsDayOld)
            Book.SetOpenHint();
    }
}
