/*
 * Sends advertisement requests to the native layer on Android and to SDKIOS on iOS. The show
 * methods return no outcome: it arrives as a "placement|flag" text in the matching end callback,
 * which dispatches an event and then books statistics. On Android that text comes through
 * ReceiveMessage; with neither platform set, the show method calls the end callback itself.
 */
namespace Tumbleway.Game;

public sealed partial class SDKOrbix
{
    private const int FullScreenRecord = 1;
    private const int VideoRecord = 2;
    private const int IOSAdsPerLogEvent = 5;

    public bool IsLoadVideo() => isAndroid ? Ask<bool>("isLoadVideo") : GameManager.I.isLoadVideoAd;

    public bool IsLoadFullScreen() =>
        isAndroid ? Ask<bool>("isLoadFullScreen") : isIOS ? SDKIOS.I.ISLoadFullScreenAds() : GameManager.I.isLoadFullScreeAd;

    /// <summary>
    /// Off both platforms the callback runs before this returns, so listeners must be registered
    /// first; "shop" is reported as "shop|true".
    /// </summary>
    public void ShowVideo(string pos)
    {
        if (isAndroid)
            Native.Call("showVideo", pos);
        else if (isIOS)
            SDKIOS.I.ShowVideo(pos);
        else
            ShowVideoAdEndCall(pos + "|true");
    }

    public void ShowFullScreen(string pos)
    {
        if (isAndroid)
            Native.Call("showFullScreen", pos);
        else if (isIOS)
            SDKIOS.I.ShowFullScreen(pos);
        else
            ShowFullScreeAdEndCall(pos + "|true");
    }

    public void LoadAds()
    {
        if (isAndroid)
            Native.Call("loadAds");
        else if (isIOS)
            SDKIOS.I.LoadAds();
    }

    /// <summary>
    /// The platform test comes first because Ask goes through Native, which throws before the
    /// bridge is started.
    /// </summary>
    public bool BanenrIsLoad() => isAndroid && Ask<bool>("isLoadBannerAds");

    public void ShowBanenrAds() => Tell("ShowBannerAds");

    public void HideBanenrAds() => Tell("HideBannerAds");

    /// <summary>A rewarded video ended: "placement|true" when it was watched to its end.</summary>
    public void ShowVideoAdEndCall(string result)
    {
        var outcome = new GameAdsEndCallEvent(AdType.Video, result);
        EventMgr.DispatchEvent(outcome);
        // Listeners have already run by now; an unfinished video reaches them but adds no record
        // and no task progress.
        if (outcome.IsOk())
        {
            TA.UpLoadAdsRecord(VideoRecord, outcome.GetPos());
            TaskEvent.Count(AchievementTaskType.RewardAds);
        }

        CountIOSAd("FB_EVENT_WatchVideo5");
    }

    /// <summary>A full-screen advertisement ended. It is recorded whether or not it was shown.</summary>
    public void ShowFullScreeAdEndCall(string result)
    {
        var outcome = new GameAdsEndCallEvent(AdType.FullScreen, result);
        EventMgr.DispatchEvent(outcome);
        TA.UpLoadAdsRecord(FullScreenRecord, outcome.GetPos());
        CountIOSAd("FB_EVENT_WatchFull5");
    }

    private void CountIOSAd(string key)
    {
        if (!isIOS)
            return;

        // The running count is kept in the save under the key: a stored 4 becomes 5 and is logged,
        // the next 6 is not.
        var count = SaveU.GetInt(key) + 1;
        SaveU.SetInt(key, count);
        if (count % IOSAdsPerLogEvent == 0)
            SDKIOS.I.IOSFBLogEvent(key);
    }
}
