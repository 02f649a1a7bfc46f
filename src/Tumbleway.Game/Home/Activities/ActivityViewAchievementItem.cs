/*
 * Supplies the base card with the achievements' gate, dialog and tags. IsRunning is not
 * overridden, so an open gate is enough to unlock it.
 */
namespace Tumbleway.Game;

/// <summary>The achievements' card.</summary>
public sealed class ActivityViewAchievementItem : ActivityViewBaseItem
{
    private readonly Node description;

    public ActivityViewAchievementItem()
        : base("tasks", "Achievement", Palette.Orange.Dark) => description = Add(Description("Task.Hint", Palette.Orange.Dark));

    protected override SysOpenType Gate => SysOpenType.Achievement;

    protected override UIFromEnum Dialog => UIFromEnum.DialogAchievement;

    protected override string TitleKey => "Task";

    protected override bool IsNew => AchievementMgr.I.IsNewTagShow();

    /// <summary>
    /// Gives 90 when unlocked and -10 when locked, below the star fall and treasure hunt cards in
    /// the same state.
    /// </summary>
    public override int GetDepNum() => showDep - 10;

    public override bool IsShowActivityReddot() => ReddotMgr.I.TaskReddot();

    public override void OnUpdate() => (description.Active, reddotObj.Active) = (isUnlock, IsShowActivityReddot());

    protected override void DismissNewTag() => AchievementMgr.I.ClickNewTagShow();
}
