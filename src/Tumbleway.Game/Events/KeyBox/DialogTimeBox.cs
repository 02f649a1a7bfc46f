namespace Tumbleway.Game;

/// <summary>The key box's dialog, for its local window and for the server's.</summary>
[FormAsset(UIFromEnum.DialogTimeBox)]
public sealed class DialogTimeBox() : KeyBoxDialog(TimeBoxMgr.I, Garden)
{
    private const string Header = "Textures/Events/TimeBox/Header.png";

    private static readonly Theme Garden = new(
        Palette.Teal, Corners.Posies, "KeyBox.Title", Header, "Textures/Prop/prop16.png", "timeBox.desc1", HasReddot: true);

    protected override bool IsRunning => TimeBoxMgr.I.ActivityIsValid() || TimeBoxMgr.I.NetActivityIsValid();

    protected override string TimeText =>
        TimeBoxMgr.I.ActivityIsValid() ? TimeBoxMgr.I.GetActivityTimeLabel() : TimeBoxMgr.I.GetActivityTimeLabelNet();

    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());

        // The opener's action is for the end of the event, not for every closing.
        if (IsRunning)
            closeCall = null;
        base.OnClose(isShutdown);
    }
}
