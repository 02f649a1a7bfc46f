namespace Tumbleway.Game;

/// <summary>Announces a new championship, and enters the player in its list.</summary>
[FormAsset(UIFromEnum.DialogChampoinshpOpenHint)]
public sealed partial class DialogChampoinshpOpenHint : GuiForm
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ChamPoinShipMgr.I.UploadKingCount();
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        base.OnUpdate(elapseSeconds);
        timeLabel.Text = ChamPoinShipMgr.I.GetActivityTimeLabel();
    }
}
