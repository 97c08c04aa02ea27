/*
 * Stands in for a real ad manager by giving fixed answers and doing nothing on requests. State
 * queries say that no ad is loaded, and those about failure say that loading failed. Shows call
 * back at once with false, and waits end with the code Failed, so code written for real ads runs
 * on without one. Settings are still stored, and banner changes are still announced.
 */
namespace Korvane.GameOps;

/// <summary>The ad manager of a build without ads: nothing ever loads, and every show says so at once.</summary>
public sealed class DummyAdManager(
    bool enablePaddingBanner, bool usingAdaptiveBanner, string bannerAdId, string interstitialAdId,
    bool hideBannerAdWhenAppPaused)
    : BannerOwner(enablePaddingBanner, usingAdaptiveBanner, bannerAdId), IAdManager
{
    /// <summary>
    /// Kept for whoever reads it; no method here reports to it.
    /// </summary>
    public IAdEventsListener? AdEventsListener { get; set; }

    public string InterstitialAdId { get; private set; } = interstitialAdId;

    public string ColdsStartAdId => "";

    public bool HidesBannerWhenPaused => hideBannerAdWhenAppPaused;

    public bool IsPlayingFullscreenlAds => false;

    public bool IsInterstitialAdLoaded => false;

    /// <summary>
    /// Paired with IsInterstitialAdLoaded being false, this reads as a finished failure rather than
    /// a load in progress, so a caller that polls both need not keep waiting.
    /// </summary>
    public bool IsInterstitialAdFailedToLoad => true;

    public bool IsBannerAdActive => false;

    public bool IsInterstitialReady() => false;

    public bool IsSoftLaunchAdReady() => false;

    public bool IsColdStartAdReady() => false;

    public bool IsAdBreakReady() => false;

    public bool IsRewardedAdLoaded() => false;

    public bool IsRewardedAdLoaded(string adUnitId) => false;

    public bool CheckInterstitialAdLoaded(string adUnitId) => false;

    public bool CheckInterstitialAdFailedToLoad(string adUnitId) => true;

    /// <summary>
    /// Unlike the banner's id, an empty id is stored as given.
    /// </summary>
    public void RefreshInterstitialConfigs(string interstitialAdId) => InterstitialAdId = interstitialAdId;

    /// <summary>
    /// The height is ignored, but listeners still hear of an update.
    /// </summary>
    public void SetSafeTopAdaptiveBanner(float screenPosY) => RaiseBannerDidUpdateConfigs();

    public void ShowInterstitial(string placement, Action<bool>? cb, bool autoPreLoad) => cb?.Invoke(false);

    public void ShowInterstitialAd(string adUnitId, string placement, Action<bool>? cb, bool autoPreload) => cb?.Invoke(false);

    public void ShowAdBreak(string placement, Action<bool>? cb, bool autoPreLoad) => cb?.Invoke(false);

    public void ShowAdSoftLaunch(string placement, Action<bool>? cb, bool autoPreLoad) => cb?.Invoke(false);

    public void ShowAdColdStart(string placement, Action<bool>? cb, bool autoPreLoad) => cb?.Invoke(false);

    /// <summary>
    /// cbRewardEarned is never called, so no reward can be granted; only the closing callback runs,
    /// with false.
    /// </summary>
    public void ShowRewardedAd(
        string placement, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad) =>
        cbClosed?.Invoke(false);

    public void ShowRewardedAd(
        string placement, string adUnitId, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad) =>
        cbClosed?.Invoke(false);

    /// <summary>
    /// The time-out plays no part, as the failure is known from the start.
    /// </summary>
    public IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(AdPollHandler? cb, float timeout) => Fail(cb);

    public IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout) =>
        Fail(cb);

    public IEnumerator<Wait> WaitForRewardedAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout) => Fail(cb);

    public void CleanUp() { }

    public void SetTestDevices(string[] testDevices) { }

    public void ShowDebuggerPanel() { }

    public void RequestBanner() { }

    public void ActiveBannerAd() { }

    public void DeactiveBannerAd() { }

    public void DestroyBannerAd() { }

    public void RequestInterstitial(bool autoRetry) { }

    public void RequestInterstitial(string adUnitId, bool autoRetry) { }

    public void RequestColdStartAd(bool autoRetry) { }

    public void RequestSoftLaunchAd(bool autoRetry) { }

    public void RequestAdBreak(bool autoRetry) { }

    public void RequestRewardedAd(bool autoRetry) { }

    public void RequestRewardedAd(string adUnitId, bool autoRetry) { }

    public void AskToReloadMutedInterstitialAd() { }

    public void AskToReloadMutedInterstitialAd(string adUnitId) { }

    /// <summary>
    /// There is no banner to rebuild, so the change is announced straight away.
    /// </summary>
    protected override void OnBannerConfigsChanged() => RaiseBannerDidUpdateConfigs();

    /// <summary>
    /// As an iterator it does nothing until first advanced: the callback runs then, not when the
    /// wait is requested, and the routine ends without yielding a wait.
    /// </summary>
    private static IEnumerator<Wait> Fail(AdPollHandler? cb)
    {
        cb?.Invoke(false, PollFullscreenAdErrorCode.Failed);
        yield break;
    }
}
