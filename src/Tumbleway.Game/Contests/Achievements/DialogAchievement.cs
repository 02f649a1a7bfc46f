/*
 * Opening scrolls to the top and refills the fixed rows from a newly read task list, sorted by
 * share of progress; a claim refills them as well, so a row can change its task.
 */
namespace Tumbleway.Game;

/// <summary>The current achievements, those nearest to done first.</summary>
[FormAsset(UIFromEnum.DialogAchievement)]
public sealed partial class DialogAchievement : GuiForm
{
    public void RefreshItems()
    {
        var achievements = AchievementMgr.I;
        foreach (var (item, task) in items.Zip(achievements.GetTaskList(true).OrderByDescending(achievements.GetTaskProByConfig)))
            item.FillData(task, this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        scroll.JumpTo(0);
        RefreshItems();
    }
}
