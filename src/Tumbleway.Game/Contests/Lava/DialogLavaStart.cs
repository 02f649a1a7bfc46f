namespace Tumbleway.Game;

/// <summary>Invites the player to today's lava run.</summary>
[FormAsset(UIFromEnum.DialogLavaStart)]
public sealed partial class DialogLavaStart : GuiForm
{
    public void OnClickBtnStartEvent()
    {
        Close();
        UIMgr.OpenUI(UIFromEnum.DialogLavaOpen, UIGroupEnum.Dialog);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = LavaMgr.I.GetActivityTimeLabel();
    }
}
