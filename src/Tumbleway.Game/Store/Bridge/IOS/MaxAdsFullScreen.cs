namespace Tumbleway.Game;

/// <summary>Full-screen advertisements on iOS, where none is ever ready.</summary>
public sealed class MaxAdsFullScreen : Single<MaxAdsFullScreen>
{
    public void InitializeInterstitialAds() { }

    public void LoadAds() { }

    public void LoadInterstitial() { }

    public bool IsLoadOk() => false;

    public void ShowAds(string pos) { }
}
