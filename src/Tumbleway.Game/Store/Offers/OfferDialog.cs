namespace Tumbleway.Game;

/// <summary>Base of the offers that have a home button, which may have to go or change once the dialog closes.</summary>
public abstract class OfferDialog : GuiForm
{
    protected override void OnClose(bool isShutdown)
    {
        EventMgr.DispatchEvent(new RefreshHomeBtnEvent());
        base.OnClose(isShutdown);
    }
}
