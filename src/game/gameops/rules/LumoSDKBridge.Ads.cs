/*
 * Forwards the game's requests to load, show and hide ads to the hub's ad manager. Interstitials
 * and rewarded videos normally report back through the relays, but a show that is turned down on
 * the spot has its waiting callback run here. Ad break, soft launch and cold start ads are shown
 * only if one is ready; otherwise the first two ask for a load, while the cold start raises a
 * waiting flag.
 */
using Korvane.GameOps;

partial class LumoSDKBridge
{
    private IAdManager Ads => _korvaneApp.AdManager;

    public void RequestBanner() => Ads.RequestBanner();

    public void ShowBanner() => Ads.ActiveBannerAd();

    public void HideBanner() => Ads.DeactiveBannerAd();

    public void DestroyBanner() => Ads.DestroyBannerAd();

    public bool IsInterstitialAvailable() => Ads.IsInterstitialReady();

    public void RequestInterstitial() => Ads.RequestInterstitial(autoRetry: true);

    public void ShowInterstitial(string placemendId)
    {
        // The close callback must be set before this call, since a refusal runs it before the
        // method returns.
        if (IsRefused(onDone => Ads.ShowInterstitial(placemendId, onDone, autoPreLoad: true)))
        {
            RunOnce(ref Events.OnInterstitialAdClose);
        }
    }

    public bool IsRewardedVideoAvailable() => Ads.IsRewardedAdLoaded();

    public void RequestRewardedAds() => Ads.RequestRewardedAd(autoRetry: true);

    public void ShowRewardedAd(string adPlacement)
    {
        static void LogResult(bool wasShown) => Log.Error($"result: {wasShown} closed callback ");

        Log.Error($"ShowRewardedAd: {adPlacement}");
        // In the combined delegate onDone comes first, so the refusal is noted before the result
        // is logged.
        if (IsRefused(onDone => Ads.ShowRewardedAd(adPlacement, null, onDone + LogResult, autoPreLoad: true)))
        {
            RunOnce(ref Events.OnRewardedAdFailedToShow);
        }
    }

    public void RequestAdBreak() => Ads.RequestAdBreak(autoRetry: true);

    public bool IsAdsBreakAvailable() => Ads.IsAdBreakReady();

    public void ShowAdBreak()
    {
        // With no ad ready this call only starts a load, and showing the ad takes another call.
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
        // Not ready gives true and shows nothing; ready gives false and shows the ad in this same
        // call.
        isWaitToShowAdsColStart = !Ads.IsColdStartAdReady();
        if (!isWaitToShowAdsColStart)
        {
            Ads.ShowAdColdStart("InterColdStart", null, autoPreLoad: true);
        }
    }

    public void HandleTimeoutColdStart() => isWaitToShowAdsColStart = false;

    public void ShowDebuggerPanel() => Ads.ShowDebuggerPanel();

    // A show that ends before it returns was refused: no relay follows it, though the caller is waiting to go on.
    private static bool IsRefused(Action<Action<bool>> show)
    {
        // Only an answer given while show is running counts. A false in that time returns true; a
        // true, or no answer yet, returns false and leaves the outcome to the relays.
        var hasFailed = false;
        show(wasShown => hasFailed = !wasShown);
        return hasFailed;
    }
}
