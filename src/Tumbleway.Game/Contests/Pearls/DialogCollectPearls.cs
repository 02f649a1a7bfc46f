/*
 * Shows the pearl total, the chests along the bar and the current task, with their state read from
 * CollectPearlsMgr. OnOpen draws it all, then CheckProRewardShow marks one due chest as opened,
 * blocks input and lets the chest fly after ChestDelay. The end of that reward calls
 * CheckProRewardShow again, so chests open one after another until none is due. Claiming a task
 * redraws through UpdateTaskListShow, which closes the dialog once all tasks are done.
 */
namespace Tumbleway.Game;

/// <summary>The pearl bar, whose chests open by themselves, and the current pearl task.</summary>
[FormAsset(UIFromEnum.DialogCollectPearls)]
public sealed partial class DialogCollectPearls : GuiForm
{
    private const float ChestDelay = 1;
    private const string ChestLock = "CheckProRewardShow";

    /// <summary>A chest that is marked as opened and still waits for its animation.</summary>
    private Owed? dueChest;

    private static CollectPearlsMgr Pearls => CollectPearlsMgr.I;

    public static void OnClickBtnHelpEvent() => UIMgr.OpenUI(UIFromEnum.DialogCollectPearlsHelp, UIGroupEnum.Dialog);

    public void OnClickBtnClaimEvent()
    {
        // The same button serves both states: without a finished task it leads to the start of a
        // level instead of paying.
        if (!Pearls.CanClaimTask())
        {
            GoToMgr.Goto(GoToType.DialogStartLevel);
            return;
        }

        if (!TimedTap.IsOn(Pearls.ActivityIsValid(), this))
            return;

        // The reward is read before AddTaskId, because GetCurTaskConfig answers for whichever task
        // is current at the time of the call.
        var props = Pearls.GetCurTaskConfig().props;
        Pearls.AddTaskId();
        UIMgr.ShowReward(props, WhileOpen(UpdateTaskListShow));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A started hour counts as a whole one: 90 minutes left show as 2, and a time that has
        // passed shows as 0.
        var hoursLeft = Math.Ceiling(Math.Max(0, Pearls.GetEndTime() - TimeUtil.GetServerTime()) / (double)TimeUtil.HOUR_TIME);
        descTipLabel.Text = StringUtils.FormatLocalization("collectPearlsTip1", $"<color=#ffe400>{hoursLeft}</color>");
        foreach (var chest in chests)
            chest.ShowOpened(Pearls.IsFectProRewardById(chest.Row.Id));
        pro.Fill = U.GetProgressPro(Pearls.GetPearlsCount(), [.. chests.Select(chest => chest.Row.Goal)]);
        countLabel.Text = Pearls.GetPearlsCount().ToString();

        UpdateTaskListShow();
        // UpdateTaskListShow may just have closed the form, and a closed dialog must start neither
        // a chest nor the help page.
        if (!IsOpen)
            return;

        CheckProRewardShow();
        if (!Pearls.GetIsFirstOpen())
        {
            Pearls.SetFirstOpen();
            OnClickBtnHelpEvent();
        }
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = Pearls.GetActivityTimeLabel();

        // The help page and the previous chest's form each lift the one lock, which must last until the chest flies.
        if (dueChest is { IsSettled: false })
            InputMgr.Block(ChestLock);
    }

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
        // A dialog closed within the delay opens the animation here, since its chest is already
        // marked as opened.
        dueChest?.Settle();
    }

    private void UpdateTaskListShow()
    {
        if (Pearls.IsAllSuccessTask())
        {
            Close();
            return;
        }

        var task = Pearls.GetCurTaskConfig();
        reddot.Active = Pearls.CanClaimTask();
        btnClaim.Label.Key = reddot.Active ? "Common.Claim" : "Common.Continue";
        taskTitleLabel.Key = task.Name;
        taskPro.Show(Pearls.GetPearlsTaskCount(), task.Require);

        // A task with a box shows all its props inside it. One with Box 0 shows only its first
        // prop, so props must not be empty.
        taskRewardBox.Active = task.Box > 0;
        taskProp.Active = !taskRewardBox.Active;
        if (taskRewardBox.Active)
            taskRewardBox.FillData(task.props, task.Box);
        else
            taskProp.FillData(task.props[0]);
    }

    private void CheckProRewardShow()
    {
        if (Pearls.GetDueBox() is not { } due)
            return;

        openUISuccess = true;
        InputMgr.Block(ChestLock);
        Pearls.FectProRewardById(due.Id);

        // The chest is owed in the frame that marks it opened, so that a game that dies before it flies in still pays it.
        var chest = chests.First(each => each.Row.Id == due.Id);
        chest.Reward.GetData().Owe();
        chest.Reward.SetEndCall(WhileOpen(() =>
        {
            chest.ShowOpened(true);
            CheckProRewardShow();
        }));
        dueChest = new Owed(() => UIMgr.OpenUI(UIFromEnum.RewardBoxAnim, UIGroupEnum.Dialog, chest.Reward));
        this.After(ChestDelay, dueChest.Settle);
    }
}
