using Korvane.GameOps;

partial class LumoSDKBridge
{
    private static EventManager Events => EventManager.Instance;

    private IAdManager Ads => _korvaneApp.AdManager;

    public void RequestBanner() => Ads.RequestBanner();

    public void ShowBanner() => Ads.ActiveBannerAd();

    public void HideBanner() => Ads.DeactiveBannerAd();

    public void DestroyBanner() => Ads.DestroyBannerAd();

    public bool IsInterstitialAvailable() => Ads.IsInterstitialReady();

    public void RequestInterstitial() => Ads.RequestInterstitial(autoRetry: true);

    public void ShowInterstitial(string placemendId)
    {
        Ads.ShowInterstitial(placemendId, null, autoPreLoad: true);

        // No relay follows a show that was refused, and the caller is waiting to go on.
        if (!Ads.IsPlayingFullscreenlAds)
        {
            RunOnce(ref Events.OnInterstitialAdClose);
        }
    }

    public bool IsRewardedVideoAvailable() => Ads.IsRewardedAdLoaded();

    public void RequestRewardedAds() => Ads.RequestRewardedAd(autoRetry: true);

    public void ShowRewardedAd(string adPlacement)
    {
        Log.Error($"ShowRewardedAd: {adPlacement}");
        Ads.ShowRewardedAd(adPlacement, null, wasShown => Log.Error($"result: {wasShown} closed callback "), autoPreLoad: true);
        if (!Ads.IsPlayingFullscreenlAds)
        {
            RunOnce(ref Events.OnRewardedAdFailedToShow);
        }
    }

    public void RequestAdBreak() => Ads.RequestAdBreak(autoRetry: true);

    public bool IsAdsBreakAvailable() => Ads.IsAdBreakReady();

    public void ShowAdBreak()
    {
        if (Ads.IsAdBreakReady())
        {
            Ads.ShowAdBreak("AdBreak_Placement", null, autoPreLoad: true);
        }
        else
        {
            RequestAdBreak();
        }
    }

    public void RequestAdSoftLaunch() => Ads.RequestSoftLaunchAd(autoRetry: true);

    public void ShowInterstitialSoftLaunch()
    {
        if (Ads.IsSoftLaunchAdReady())
        {
            Ads.ShowAdSoftLaunch("InterSoftLaunch", null, autoPreLoad: true);
        }
        else
        {
            RequestAdSoftLaunch();
        }
    }

    public void RequestColdStartAd() => Ads.RequestColdStartAd(autoRetry: true);

    public void ShowInterstitialColdStart()
    {
        isWaitToShowAdsColStart = !Ads.IsColdStartAdReady();
        if (!isWaitToShowAdsColStart)
        {
            Ads.ShowAdColdStart("InterColdStart", null, autoPreLoad: true);
        }
    }

    public void HandleTimeoutColdStart() => isWaitToShowAdsColStart = false;

    public void ShowDebuggerPanel() => Ads.ShowDebuggerPanel();

    // Cleared first, so that a callback that asks for the next ad does not lose that ad's callbacks.
    private static void RunOnce(ref Action? outcome)
    {
        var run = outcome;
        outcome = null;
        run?.Invoke();
    }

    private static void OnInterstitialShown(string placementId, string adUnitId, string adNetwork, VideoAdType adType) =>
        Events.OnInterstitialAdShow?.Invoke();

    private static void OnInterstitialClosed(VideoAdType adType) => RunOnce(ref Events.OnInterstitialAdClose);

    private static void OnInterstitialFailed(VideoAdType adType, string error) => RunOnce(ref Events.OnInterstitialAdClose);

    private static void OnRewardedShown(string placementId, string adUnitId, string adNetwork) =>
        Events.OnRewardedAdShow?.Invoke();

    private static void OnRewardedFailed(string placementId, string adUnitId, string adNetwork) =>
        RunOnce(ref Events.OnRewardedAdFailedToShow);

    // The reward can arrive after the ad has closed, so closing must not clear it.
    private static void OnRewardedClosed() => RunOnce(ref Events.OnRewardedAdClosed);

    private static void OnRewardEarned(string placementId, string adUnitId, string adNetwork) =>
        RunOnce(ref Events.OnRewardedAdRewarded);

    private void OnBannerLoaded(string adUnitId, string adNetwork) => isLoadedBanner = true;

    private void AddAdRelays()
    {
        _korvaneApp.evtBannerAdRefresh += OnBannerLoaded;
        _korvaneApp.evtInterstitialAdShow += OnInterstitialShown;
        _korvaneApp.evtInterstitialAdClosed += OnInterstitialClosed;
        _korvaneApp.evtInterstitialFailedToDisplay += OnInterstitialFailed;
        _korvaneApp.evtRewardedAdUserEarned += OnRewardEarned;
        _korvaneApp.evtRewardedAdFailedToShow += OnRewardedFailed;
        _korvaneApp.evtRewardedAdShow += OnRewardedShown;
        _korvaneApp.evtRewardedAdClosed += OnRewardedClosed;
    }

    private void RemoveAdRelays()
    {
        _korvaneApp.evtBannerAdRefresh -= OnBannerLoaded;
        _korvaneApp.evtInterstitialAdShow -= OnInterstitialShown;
        _korvaneApp.evtInterstitialAdClosed -= OnInterstitialClosed;
        _korvaneApp.evtInterstitialFailedToDisplay -= OnInterstitialFailed;
        _korvaneApp.evtRewardedAdUserEarned -= OnRewardEarned;
        _korvaneApp.evtRewardedAdFailedToShow -= OnRewardedFailed;
        _korvaneApp.evtRewardedAdShow -= OnRewardedShown;
        _korvaneApp.evtRewardedAdClosed -= OnRewardedClosed;
    }
}
