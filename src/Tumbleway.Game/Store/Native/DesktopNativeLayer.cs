/*
 * Answers the game's native calls by method name on a computer. Queries return their value at
 * once, while purchases and advertisements open a window and report later through the receiver as
 * a callback name and a text. Connect must come before such a report is delivered, or it is
 * dropped. Reports are posted to the host, so the caller has returned before they arrive.
 */
namespace Tumbleway.Game;

/// <summary>The native layer of a computer, which has no store and no advertisers: it shows stand-ins for both.</summary>
public sealed class DesktopNativeLayer(bool fullScreenAds) : INativeLayer
{
    private Action<string, string>? receiver;
    private int ordersPlaced;

    private static GameHost Host => GameHost.Current;

    /// <summary>
    /// Taken from the host's clock, so GetTime and the order ids follow the same time.
    /// </summary>
    private static long Now => Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static string LanguageCode => Host.Options.SystemLanguage switch
    {
        Language.ChineseSimplified or Language.ChineseTraditional => "zh",
        Language.French => "fr",
        Language.German => "de",
        Language.Korean => "ko",
        Language.Russian => "ru",
        Language.Spanish => "es",
        _ => "en",
    };

    public void Connect(Action<string, string> sendMessage) => receiver = sendMessage;

    public object? Call(string method, params object[] args)
    {
        switch (method)
        {
            case "IsConnectGoogleOk" or "isLoadVideo":
                return true;
            case "isLoadFullScreen":
                return fullScreenAds;
            case "isLoadBannerAds":
                return false;
            case "getPrice":
                // Hands the caller's own second argument back as the price, so a call needs at
                // least two arguments.
                return args[1];
            case "getCurLanguage":
                return LanguageCode;
            case "GetTime":
                return Now;
            case "getVerInt":
                return BuildVersion.Code;
            case "getVerStr":
                return BuildVersion.Name;
            case "buy":
                Buy((string)args[0]);
                return null;
            case "showVideo":
                ShowAd("ShowVideoAdEndCall", (string)args[0], rewarded: true);
                return null;
            case "showFullScreen":
                ShowAd("ShowFullScreeAdEndCall", (string)args[0], rewarded: false);
                return null;
            case "onGameRate":
                Send("InGameRateEnd", "");
                return null;
            // Accepted without effect; they need their own case because an unknown name throws.
            case "loadAds" or "ShowBannerAds" or "HideBannerAds" or "rate" or "uploadUMMessage" or "vibratorEvent"
                or "queryPurchaseHistoryAsync":
                return null;
            default:
                // A misspelt or new method name fails here instead of passing as a silent null.
                throw new MissingMethodException(nameof(DesktopNativeLayer), method);
        }
    }

    private void Buy(string sku) => new PurchaseSheet(SDKOrbix.GetSkuPrice(sku), confirmed => EndPurchase(sku, confirmed)).Show();

    private void EndPurchase(string sku, bool confirmed)
    {
        // The text has three fields split by bars: success, order id and product, such as
        // true|local-5000-1|sku at time 5000. The counter rises before use and keeps two orders of
        // the same millisecond apart.
        if (confirmed)
            Send("BuyEnd", $"true|local-{Now}-{++ordersPlaced}|{sku}");
        else
            Send("CancelBuy", "");
    }

    // A full-screen advertisement counts as shown however soon it is closed.
    private void ShowAd(string callback, string placement, bool rewarded) =>
        new AdvertisementCard(rewarded, watched => Send(callback, placement + (watched || !rewarded ? "|true" : "|false"))).Show();

    // An answer never arrives inside the call that asked for it.
    private void Send(string callback, string text) => Host.Post(() => receiver?.Invoke(callback, text));
}
