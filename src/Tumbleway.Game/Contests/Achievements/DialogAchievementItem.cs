/*
 * FillData binds the row to a task and must run before the claim button can work, since config and
 * the dialog are null until then. A claim advances the task, has the dialog refill the rows, and
 * floats the reward up from this row.
 */
namespace Tumbleway.Game;

/// <summary>One achievement: what it asks, how far the player is, and its reward.</summary>
public sealed partial class DialogAchievementItem : Slab
{
    private const float FloatingRewardScale = 0.45f;

    private DialogAchievement dialogAchievement = null!;

    public AchievementConfig config { get; private set; } = null!;

    public void FillData(AchievementConfig config, DialogAchievement dialog)
    {
        (this.config, dialogAchievement) = (config, dialog);
        taskIcon.Picture = $"Textures/Contests/Achievements/Task{config.Type}.svg";
        titleTxt.Key = config.Name;
        descTxt.Text = StringUtils.FormatLocalization(config.Text, config.Require);

        var prop = config.props[0];
        reward.FillData(prop);
        // Replaces the text with a plain count such as x5; unlimited props keep the text that
        // FillData gave them.
        if (!PropData.CheckIsUnLimitedTypeProp(prop.propId))
            reward.txt.Text = $"x{prop.propNum}";

        // Capped so that 130 of 100 shows as 100 of 100.
        var progress = Math.Min(AchievementMgr.I.GetTaskProByType(config.Type), config.Require);
        pro.Show(progress, config.Require);
        ShowClaimable(progress >= config.Require);
    }

    public void OnClickBtnClaimEvent()
    {
        // Refreshing sorts the rows, after which this one stands for another task.
        var prop = config.props[0];
        AchievementMgr.I.ClaimTaskReward(config.ID);
        dialogAchievement.RefreshItems();
        SM.PlaySound("claimPassReward", SoungGroup.Effect);

        var floating = dialogAchievement.Add(new PropRewardShow2());
        floating.WorldPosition = reward.WorldPosition;
        // Dividing cancels the scale passed to FillData: a 90 wide icon becomes 200, and 200 at
        // 0.45 is 90 again.
        floating.icon.Size = reward.icon.Size / FloatingRewardScale;
        floating.FillData(prop, FloatingRewardScale);
    }
}
