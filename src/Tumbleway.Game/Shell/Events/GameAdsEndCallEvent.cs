namespace Tumbleway.Game;

/// <summary>The two kinds of advertisement.</summary>
public enum AdType
{
    Video = 0,
    FullScreen = 1,
}

/// <summary>An advertisement has ended. The native side reports it as "placement|true" or "placement|false".</summary>
public sealed class GameAdsEndCallEvent : GameEvent
{
    public readonly AdType adType;
    public readonly bool isShowOk;
    public readonly string sendKey;

    public GameAdsEndCallEvent(AdType adType, string result)
    {
        var parts = result.Split('|');
        this.adType = adType;
        sendKey = parts[0];
        isShowOk = parts is [_, "true", ..];
    }

    public bool IsSendKey(string key) => sendKey == key;

    /// <summary>Whether this is the placement's own advertisement, watched to the end.</summary>
    public bool IsShowOk(string adsKey) => IsSendKey(adsKey) && isShowOk;

    public AdType GetAdType() => adType;

    public string GetPos() => sendKey;

    public bool IsOk() => isShowOk;
}
