namespace Tumbleway.Game;

/// <summary>Rewarded videos on iOS, where none is ever ready.</summary>
public sealed class MaxAdsRewardVideo : Single<MaxAdsRewardVideo>
{
    public void InitializeRewardedAds() { }

    public void LoadAds() { }

    public void LoadRewardedAd() { }

    public bool IsLoadOk() => false;

    public void ShowAds(string pos) { }
}
