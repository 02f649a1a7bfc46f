namespace Tumbleway.Game;

/// <summary>The iOS side of the bridge. This build has no iOS services, so its operations have no effect.</summary>
public sealed class SDKIOS : Single<SDKIOS>
{
    public void OnInitSDK() { }

    public void OnInitPay() { }

    public string IOSGetCountryCode() => "";

    public string GetCurLanguage() => "";

    public long IOSSystemUptime() => 0;

    public void VibratorEvent() { }

    /// <summary>Whether the system showed its own review prompt; when not, the game opens its rate dialog.</summary>
    public bool Rate() => false;

    public void LogMsg(string msg) { }

    public void IOSFBLogEvent(string eventKey) { }

    public void IOSUMLogEvent(string eventId, string eventLabel) { }

    public void IOSBuyDoneLogEvent(double price, string sku) { }

    public void LoadAds()
    {
        MaxAdsRewardVideo.I.LoadAds();
        MaxAdsFullScreen.I.LoadAds();
    }

    public bool ISLoadVideoAds() => MaxAdsRewardVideo.I.IsLoadOk();

    public bool ISLoadFullScreenAds() => MaxAdsFullScreen.I.IsLoadOk();

    public void ShowVideo(string pos) => MaxAdsRewardVideo.I.ShowAds(pos);

    public void ShowFullScreen(string pos) => MaxAdsFullScreen.I.ShowAds(pos);

    public void Buy(string productId, string pos) { }

    public string GetPrice(string sku, string defaultStr) => defaultStr;

    public void BuyError(string res)
    {
        GameUI.I.HideBuyLoading();
        U.TipMsg(res);
    }
}
