/*
 * Shows one task's progress and lets the player claim it or go where it is done. FillData reads
 * all state afresh from WeekendTaskMgr, so it can be repeated after a change; claiming uses it to
 * redraw the row.
 */
using System.Globalization;

namespace Tumbleway.Game;

/// <summary>One row of the task list.</summary>
public sealed partial class DialogWeekendTaskItem
{
    private readonly DialogWeekendTask dtask;

    public WeekendTaskConfig Config { get; private set; } = new();

    public void FillData(WeekendTaskConfig config)
    {
        Config = config;
        var isPurchase = config.TaskType == AchievementTaskType.Recharge;

        // The Russian edition asks for no purchase: its task is given away.
        var required = isPurchase && GameEntry.Localization.Language == Language.Russian ? 0 : config.Require;
        // Capped at the goal, so 130 of 100 reads 100/100; a goal of 0 gives 0/0, which counts as
        // done.
        var done = Math.Min(WeekendTaskMgr.I.GetTaskProByType(config.Type), required);
        var isClaimed = WeekendTaskMgr.I.TaskIsClaimById(config.Id);

        titleLabel.Text = StringUtils.FormatLocalization(config.Text, config.Require);
        rewardLabel.Text = $"x{config.Points}";
        pro.Fill = required > 0 ? (float)done / required : 1;
        pro.Label.Text = $"<color=#f6ff00>{Amount(done)}</color>/{Amount(required)}";
        btnOk.Active = !isClaimed && done >= required;
        btnGO.Active = !isClaimed && done < required;
        tick.Active = isClaimed;

        // Purchase amounts are counted in hundredths: 499 shows as 4.99.
        string Amount(int count) => (isPurchase ? count / 100m : count).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBtnClaimEvent()
    {
        // The claimed check matters because TaskClaimById adds the points on each call.
        if (!TimedTap.IsOn(WeekendTaskMgr.I.IsOpen(), dtask) || WeekendTaskMgr.I.TaskIsClaimById(Config.Id))
            return;

        WeekendTaskMgr.I.TaskClaimById(Config.Id);
        FillData(Config);
        dtask.ShowPointsGained(Config.Points, iconBg.WorldPosition);
    }

    public void OnClickBtnGoEvent() => GoToMgr.Goto(AchievementTask.GetGoToTypeByTaskType(Config.Type));
}
