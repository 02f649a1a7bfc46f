/*
 * Rewrites the countdown from the manager's own time label on every update, so the form keeps no
 * clock of its own.
 */
namespace Tumbleway.Game;

/// <summary>Announces the star fall and counts down its time.</summary>
[FormAsset(UIFromEnum.DialogStarFall)]
public sealed partial class DialogStarFall : GuiForm
{
    public void OnClickBtnCloseEvent() => Close(UIFromAnim.Alpha);

    protected override UIFromAnim GetOpenEffect() => UIFromAnim.None;

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = StarFallMgr.I.GetActivityTimeLabel();
    }
}
