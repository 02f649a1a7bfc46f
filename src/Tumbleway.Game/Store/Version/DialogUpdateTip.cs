namespace Tumbleway.Game;

/// <summary>Invites the player to update the game. A forced update cannot be declined.</summary>
[FormAsset(UIFromEnum.DialogUpdateTip)]
public sealed partial class DialogUpdateTip : GuiForm
{
    public void OnClickBtnUpdateEvent() => SDKOrbix.I.Rate();

    public void OnClickBtnMaybeLaterEvent() => Close(UIFromAnim.Alpha);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var forced = GameVerMgr.I.IsForceUpdate();
        panel.CloseButton.Active = btnMaybeLater.Active = !forced;
        buttons.Arrange();
        rewardLabel.Text = $"{GameVerMgr.I.GetUpdateReward().propNum}";
    }
}
