namespace Korvane.GameOps;

/// <summary>Hears whether an awaited ad has loaded, and if not, why not.</summary>
public delegate void AdPollHandler(bool isLoaded, PollFullscreenAdErrorCode code);

/// <summary>
/// One banner and the full-screen slots. A show's callback hears true when the ad was dismissed, false when none played.
/// </summary>
public interface IAdManager
{
    event Action? OnBannerDidUpdateConfigs;

    IAdEventsListener? AdEventsListener { get; set; }

    bool IsPlayingFullscreenlAds { get; }

    string InterstitialAdId { get; }

    string ColdsStartAdId { get; }

    bool IsInterstitialAdLoaded { get; }

    bool IsInterstitialAdFailedToLoad { get; }

    string BannerAdId { get; }

    string BannerPlacementId { get; set; }

    bool IsPaddingBannerSupported { get; }

    bool IsUsingAdaptiveBanner { get; }

    int PaddingBannerY { get; }

    int PaddingBannerX { get; }

    bool IsBannerAdActive { get; }

    /// <summary>The banner's top left corner, measured from the bottom left of the screen.</summary>
    Vector2 BannerPositionInPixels { get; }

    void CleanUp();

    void SetTestDevices(string[] testDevices);

    void ShowDebuggerPanel();

    void RequestBanner();

    void ActiveBannerAd();

    void DeactiveBannerAd();

    void DestroyBannerAd();

    void RefreshBannerConfigs(string bannerAdId, int paddingX, int paddingY, bool useAdaptiveBanner);

    /// <summary>The height, in pixels from the bottom, above which an adaptive banner must not reach; 0 for none.</summary>
    void SetSafeTopAdaptiveBanner(float screenPosY);

    void RefreshInterstitialConfigs(string interstitialAdId);

    bool IsInterstitialReady();

    bool IsSoftLaunchAdReady();

    bool IsColdStartAdReady();

    bool IsAdBreakReady();

    void RequestInterstitial(bool autoRetry);

    void RequestInterstitial(string adUnitId, bool autoRetry);

    void RequestColdStartAd(bool autoRetry);

    void RequestSoftLaunchAd(bool autoRetry);

    void RequestAdBreak(bool autoRetry);

    void ShowInterstitial(string placement, Action<bool>? cb, bool autoPreLoad);

    void ShowInterstitialAd(string adUnitId, string placement, Action<bool>? cb, bool autoPreload);

    void ShowAdBreak(string placement, Action<bool>? cb, bool autoPreLoad);

    void ShowAdSoftLaunch(string placement, Action<bool>? cb, bool autoPreLoad);

    void ShowAdColdStart(string placement, Action<bool>? cb, bool autoPreLoad);

    /// <summary>A time-out of 0 or less waits for as long as it takes.</summary>
    IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(AdPollHandler? cb, float timeout);

    IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout);

    void AskToReloadMutedInterstitialAd();

    void AskToReloadMutedInterstitialAd(string adUnitId);

    bool CheckInterstitialAdFailedToLoad(string adUnitId);

    bool CheckInterstitialAdLoaded(string adUnitId);

    void RequestRewardedAd(bool autoRetry);

    void RequestRewardedAd(string adUnitId, bool autoRetry);

    void ShowRewardedAd(string placement, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad);

    void ShowRewardedAd(
        string placement, string adUnitId, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad);

    bool IsRewardedAdLoaded();

    bool IsRewardedAdLoaded(string adUnitId);

    IEnumerator<Wait> WaitForRewardedAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout);
}
