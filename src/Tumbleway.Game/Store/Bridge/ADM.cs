/*
 * Passes each advertisement request to the SDKOrbix instance and adds the choice of which kind to
 * show. The plain Show methods don't check readiness themselves, whereas the OrTip and Any
 * variants ask first. When ShowVideoAdOrTip finds no video, U.NoAdsTip calls back into LoadAds, so
 * the refusal also requests a load for a later try.
 */
namespace Tumbleway.Game;

/// <summary>Advertisements. Every outcome arrives as a <see cref="GameAdsEndCallEvent"/> with the placement key asked for.</summary>
public static class ADM
{
    public static bool IsLoadVideoAd() => SDKOrbix.I.IsLoadVideo();

    public static bool IsLoadFullScreenAd() => SDKOrbix.I.IsLoadFullScreen();

    public static bool IsLoadAnyAds() => IsLoadVideoAd() || IsLoadFullScreenAd();

    public static void LoadAds() => SDKOrbix.I.LoadAds();

    public static void ShowVideoAd(string pos) => SDKOrbix.I.ShowVideo(pos);

    /// <summary>Shows a video, or tells the player that none is ready.</summary>
    public static void ShowVideoAdOrTip(string pos)
    {
        if (IsLoadVideoAd())
            ShowVideoAd(pos);
        else
            U.NoAdsTip();
    }

    public static void ShowFullScreenAd(string pos) => SDKOrbix.I.ShowFullScreen(pos);

    /// <summary>
    /// Prefers the full-screen kind and falls back to video. With neither ready it returns
    /// silently, without a tip or a load request.
    /// </summary>
    public static void ShowAnyAdsFullScreenAndVideo(string pos)
    {
        if (IsLoadFullScreenAd())
            ShowFullScreenAd(pos);
        else if (IsLoadVideoAd())
            ShowVideoAd(pos);
    }

    public static void ShowAnyAdsVideoAndFullScreen(string pos)
    {
        if (IsLoadVideoAd())
            ShowVideoAd(pos);
        else if (IsLoadFullScreenAd())
            ShowFullScreenAd(pos);
    }

    public static bool IsLoadBannerAds() => SDKOrbix.I.BanenrIsLoad();

    public static void ShowBannerAds() => SDKOrbix.I.ShowBanenrAds();

    public static void HideBannerAds() => SDKOrbix.I.HideBanenrAds();
}
