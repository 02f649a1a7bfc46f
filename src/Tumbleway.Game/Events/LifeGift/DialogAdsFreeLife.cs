/*
 * Asks for a video on the button's click and pays the lives later, when an ad's end is announced
 * by event. The listener is held from OnOpen to OnClose, so both must stay paired.
 */
namespace Tumbleway.Game;

/// <summary>Offers two lives for a video.</summary>
[FormAsset(UIFromEnum.DialogAdsFreeLife)]
public sealed partial class DialogAdsFreeLife : GuiForm
{
    private const string AdsKey = "AdsFreeLife";
    private const int Lives = 2;

    public void OnClickBtnAdsEvent() => ADM.ShowVideoAdOrTip(AdsKey);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SM.PlaySound("daygiftshow", SoungGroup.Effect);
        EventMgr.AddEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        EventMgr.RemoveEventListener<GameAdsEndCallEvent>(GameAdsEndCall);
    }

    private void GameAdsEndCall(GameAdsEndCallEvent e)
    {
        // The event may concern another ad, so it is matched against this dialog's key.
        if (!e.IsShowOk(AdsKey))
            return;

        Close(UIFromAnim.Alpha);
        SaveU.SetLong(DialogLifeBuyFrom.ADSFREELIFE2SHOWTIME_KEY, TimeUtil.GetServerTime());
        UIMgr.ShowReward(PropItem.Life, Lives);
    }
}
