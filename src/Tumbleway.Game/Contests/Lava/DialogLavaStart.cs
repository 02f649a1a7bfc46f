namespace Tumbleway.Game;

/// <summary>Invites the player to today's lava run.</summary>
[FormAsset(UIFromEnum.DialogLavaStart)]
public sealed partial class DialogLavaStart : GuiForm
{
    public void OnClickBtnStartEvent()
    {
        // A run that has begun may finish after the window; only its start must fall inside.
        if (!TimedTap.IsOn(LavaMgr.I.CanStartRun(), this))
            return;

        Close();
        UIMgr.OpenUI(UIFromEnum.DialogLavaOpen, UIGroupEnum.Dialog);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timer.Label.Text = LavaMgr.I.GetActivityTimeLabel();
    }
}
