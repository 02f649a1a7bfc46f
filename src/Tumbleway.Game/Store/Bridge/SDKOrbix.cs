namespace Tumbleway.Game;

/// <summary>The one gateway to the platform: purchases, advertisements, rating, vibration, language, clock and version.</summary>
/// <remarks>Until it is started it answers from local values, so the game also runs with no native layer.</remarks>
public sealed partial class SDKOrbix
{
    private const int MaxReconnectWaits = 10;
    private const float ReconnectWaitSeconds = 20;
    private const int IOSVersionCode = 129;
    private const int DevelopmentVersionCode = 100;

    public bool isAndroid;
    public bool isIOS;
    public int reConnectCount;

    private INativeLayer? sdkOrbix;

    public static SDKOrbix I => PerGame<SDKOrbix>.Value;

    /// <summary>The layer that the bridge was started with.</summary>
    public INativeLayer Native => sdkOrbix ?? throw new InvalidOperationException("The bridge has no native layer.");

    /// <summary>Switches to the shipping path, on which every operation calls <paramref name="native"/>.</summary>
    public void Start(INativeLayer native)
    {
        isAndroid = true;
        sdkOrbix = native;
        native.Connect(ReceiveMessage);
        GetIsLinkGooglePay();
        WaitForBilling();
    }

    public bool IsAndroid() => isAndroid;

    public bool IsIOS() => isIOS;

    public bool GetIsLinkGooglePay() => isAndroid && Ask<bool>("IsConnectGoogleOk");

    /// <summary>Opens the game's page in the store.</summary>
    public void Rate()
    {
        if (isAndroid)
            Native.Call("rate");
        else if (!isIOS)
            U.TipMsg("Android Valid");
    }

    /// <summary>Asks for a review without leaving the game; the answer is <see cref="InGameRateEnd"/>.</summary>
    public void InGameRate() => Tell("onGameRate");

    public void InGameRateEnd(string res)
    {
        if (isAndroid)
            GameMgr.Rate();
    }

    public string GetCurLanguage() => isAndroid ? Ask<string>("getCurLanguage") : isIOS ? SDKIOS.I.GetCurLanguage() : "zh";

    /// <summary>The native clock in milliseconds. Only the difference between two readings has a meaning.</summary>
    public long GetSysTimetamp() => isAndroid ? Ask<long>("GetTime") : isIOS ? SDKIOS.I.IOSSystemUptime() : TimeUtil.GetNow();

    public void UploadUMMessage(string eventKey, string eventLabel) => Tell("uploadUMMessage", eventKey, eventLabel);

    /// <summary>Vibrates for <paramref name="time"/> milliseconds, unless the player has switched that off.</summary>
    public void VibratorEvent(long time)
    {
        if (!GameEntry.Sound.IsMuteShake())
            Tell("vibratorEvent", time);
    }

    public int GetVerCode() => isAndroid ? Ask<int>("getVerInt") : isIOS ? IOSVersionCode : DevelopmentVersionCode;

    public string GetVerName() => isAndroid ? Ask<string>("getVerStr") : BuildVersion.Name;

    // Reconnecting is the native side's business: the bridge only keeps asking for a while.
    private void WaitForBilling()
    {
        if (reConnectCount >= MaxReconnectWaits || GetIsLinkGooglePay())
            return;

        reConnectCount++;
        GameHost.Current.Routines.Delay(ReconnectWaitSeconds, WaitForBilling);
    }

    private void ReceiveMessage(string callback, string text)
    {
        Action<string> receiver = callback switch
        {
            nameof(BuyEnd) => BuyEnd,
            nameof(CancelBuy) => CancelBuy,
            nameof(BuyError) => BuyError,
            nameof(PurchaseHistoryVerifyDone) => PurchaseHistoryVerifyDone,
            nameof(ShowVideoAdEndCall) => ShowVideoAdEndCall,
            nameof(ShowFullScreeAdEndCall) => ShowFullScreeAdEndCall,
            nameof(InGameRateEnd) => InGameRateEnd,
            _ => _ => LogU.Warning($"The bridge has no callback named {callback}."),
        };
        receiver(text);
    }

    private T Ask<T>(string method, params object[] args) => (T)Native.Call(method, args)!;

    /// <summary>Calls a native method that the other platforms have no counterpart of.</summary>
    private void Tell(string method, params object[] args)
    {
        if (isAndroid)
            Native.Call(method, args);
    }
}
