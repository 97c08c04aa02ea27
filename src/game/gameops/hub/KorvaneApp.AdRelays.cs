/*
 * Receives the ad callbacks, reports them to AnalyticsManager and raises the matching events. Some
 * relays run at once inside the caller; others are queued with RunOnMainThread and read the count
 * fields when they run, not when they are queued. The counts are copied from AnalyticsManager when
 * an ad closes and in CopyAdNumbers. Failed loads meet in ReportLoadFailure and ad values in
 * LogAdValue.
 */
namespace Korvane.GameOps;

partial class KorvaneApp
{
    /// <summary>
    /// Paid callbacks give whole millionths of a currency unit, so 1,500,000 becomes 1.5. The
    /// constant is a double on purpose: with an integer the division would drop the fraction and
    /// give 1.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    // Today's counts as they were before the current ad, by which analytics counts each ad once.
    private int _interstitialAdNumber;
    private int _rewardedAdNumber;

    // The reward is relayed after the close, which has already moved the count above on.
    private int _rewardedAdNumberAtShow;

    public void OnBannerAdRefresh(string adPlacement, string adUnitId, string adNetwork, float MAXEstValueUSD) =>
        RunOnMainThread(() =>
        {
            // Logging comes before the event, so a subscriber that throws cannot cost the
            // analytics record.
            AnalyticsManager.LogBIAdImpressionBanner(AdPlatform, adPlacement, adUnitId, adNetwork, MAXEstValueUSD);
            evtBannerAdRefresh?.Invoke(adUnitId, adNetwork);
        });

    /// <summary>
    /// The event is passed as an action because ReportLoadFailure decides whether it is raised at
    /// all.
    /// </summary>
    public void OnBannerAdFailedToLoad(string adUnitId, string errorMessage) =>
        ReportLoadFailure("banner", adUnitId, errorMessage, () => evtBannerAdFailedToLoad?.Invoke(adUnitId));

    /// <summary>
    /// Not queued: both the log and the subscribers run inside the ad callback itself.
    /// </summary>
    public void OnBannerAdClicked(string adPlacement, string adUnitId, string adNetwork)
    {
        AnalyticsManager.LogBIAdClickBanner(AdPlatform, adPlacement, adUnitId, adNetwork);
        evtBannerAdClicked?.Invoke(adUnitId, adNetwork);
    }

    public void OnBannerAdPaid(
        string adPlacement, string adUnitId, string adNetwork, long value, string currencyCode, int precision) =>
        RunOnMainThread(() =>
            LogAdValue("banner", adPlacement, adUnitId, adNetwork, value / MicrosPerUnit, currencyCode, precision));

    public void OnInterstitialAdStartLoading(string adUnitId) => evtInterstitialAdStartLoading?.Invoke(adUnitId);

    public void OnInterstitialAdLoaded(string adUnitId, string adNetwork) => evtInterstitialAdLoaded?.Invoke(adUnitId, adNetwork);

    public void OnInterstitialAdShow(
        string placementId, string adUnitId, string adNetwork, float MAXEstValueUSD, VideoAdType adType) =>
        RunOnMainThread(() =>
        {
            // With 3 ads counted before this one, the impression is logged with 3, and so is a
            // click, until the close copies the new count.
            AnalyticsManager.LogBIAdImpressionInterstitial(
                AdPlatform, placementId, adUnitId, adNetwork, _interstitialAdNumber, MAXEstValueUSD);
            evtInterstitialAdShow?.Invoke(placementId, adUnitId, adNetwork, adType);
        });

    public void OnInterstitialFailedToDisplay(VideoAdType adType, string errorMgs) =>
        RunOnMainThread(() => evtInterstitialFailedToDisplay?.Invoke(adType, errorMgs));

    public void OnInterstitialAdClosed(string placemendId, string adUnitId, VideoAdType adType)
    {
        // Refreshed before the event is raised, so that an ad started by a subscriber is already
        // logged with the new count.
        _interstitialAdNumber = AnalyticsManager.InterstitialAdNumber;
        evtInterstitialAdClosed?.Invoke(adType);
    }

    public void OnInterstitialAdFailedToLoad(string adUnitId, string errorMessage, VideoAdType adType) =>
        ReportLoadFailure("interstitial", adUnitId, errorMessage, () => evtInterstitialAdFailedToLoad?.Invoke(adUnitId, adType));

    public void OnInterstitialAdClicked(string placemendId, string adUnitId, string adNetwork, VideoAdType adType) =>
        RunOnMainThread(() =>
        {
            AnalyticsManager.LogBIAdClickInterstitial(AdPlatform, placemendId, adUnitId, adNetwork, _interstitialAdNumber);
            evtInterstitialAdClicked?.Invoke(placemendId, adUnitId, adNetwork, adType);
        });

    public void OnInterstitialAdPaid(
        string placemendId, string adUnitId, string adNetwork, long value, string currencyCode, int precision) =>
        RunOnMainThread(() =>
            LogAdValue("interstitial", placemendId, adUnitId, adNetwork, value / MicrosPerUnit, currencyCode, precision));

    public void OnRewardedAdStartLoading(string adUnitId) => evtRewardedAdStartLoading?.Invoke(adUnitId);

    public void OnRewardedAdLoaded(string adUnitId, string adNetwork) => evtRewardedAdLoaded?.Invoke(adUnitId, adNetwork);

    /// <summary>
    /// The copy is taken at once rather than queued, because OnRewardedAdClosed also runs at once
    /// and could otherwise change the count first. If the count is 4 at the show and 5 after the
    /// close, the reward is still logged with 4.
    /// </summary>
    public void OnRewardedAdShow(string placemendId, string adUnitId, string adNetwork)
    {
        _rewardedAdNumberAtShow = _rewardedAdNumber;
        evtRewardedAdShow?.Invoke(placemendId, adUnitId, adNetwork);
    }

    public void OnRewardedAdClosed(string placemendId, string adUnitId)
    {
        // Leaves _rewardedAdNumberAtShow alone, since the queued reward may still need it.
        _rewardedAdNumber = AnalyticsManager.RewardedAdNumber;
        evtRewardedAdClosed?.Invoke();
    }

    /// <summary>
    /// The impression of a rewarded ad is logged here, when the reward is earned, and not in
    /// OnRewardedAdShow, which only raises its event.
    /// </summary>
    public void OnRewardedAdUserEarned(string placemendId, string adUnitId, string adNetwork, float MAXEstValueUSD) =>
        RunOnMainThread(() =>
        {
            AnalyticsManager.LogBIAdImpressionRewarded(
                AdPlatform, placemendId, adUnitId, adNetwork, _rewardedAdNumberAtShow, MAXEstValueUSD);
            evtRewardedAdUserEarned?.Invoke(placemendId, adUnitId, adNetwork);
        });

    public void OnRewardedAdFailedToLoad(string adUnitId, string errorMessage) =>
        ReportLoadFailure("rewarded", adUnitId, errorMessage, () => evtRewardedAdFailedToLoad?.Invoke(adUnitId));

    public void OnRewardedAdFailedToShow(string placemendId, string adUnitId, string adNetwork) =>
        evtRewardedAdFailedToShow?.Invoke(placemendId, adUnitId, adNetwork);

    /// <summary>
    /// The format has to be "rewarded_video". The plain "rewarded" used for failed loads would
    /// match no branch of LogAdValue, and the value would go unlogged.
    /// </summary>
    public void OnRewardedAdPaid(
        string adPlacement, string adUnitId, string adNetwork, long value, string currencyCode, int precision) =>
        RunOnMainThread(() =>
            LogAdValue("rewarded_video", adPlacement, adUnitId, adNetwork, value / MicrosPerUnit, currencyCode, precision));

    public void OnLogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement) =>
        RunOnMainThread(() => AnalyticsManager.LogAdRevenue(revenue, networkName, adUnitId, adPlacement));

    public void OnLogBIAdValueLevelPlay(
        string adPlacement, string adUnitId, string networkName, double revenue, string currency, int precision)
    {
        // This game's ads do not come from that mediator.
    }

    /// <summary>
    /// The revenue is already in whole currency units, so it is not divided as in the paid
    /// callbacks. The call is not queued either.
    /// </summary>
    public void OnLogBIAdValueMAX(
        string adFormat, string adPlacement, string adUnitId, string networkName,
        double revenue, string currency, int precision) =>
        LogAdValue(adFormat, adPlacement, adUnitId, networkName, revenue, currency, precision);

    public void OnLogAdImpression(
        string adPlatform, string networkName, string adUnitId, string adFormat, string currency, double revenue) =>
        RunOnMainThread(() => AnalyticsManager.LogAdImpression(adPlatform, networkName, adUnitId, adFormat, currency, revenue));

    public void OnMaxSdkInterstitialPaid(string networkName, VideoAdType adType) =>
        evtInterstitialPaid?.Invoke(networkName, adType);

    public void OnMaxSdkRewardedAdPaid() => evtRewardedAdPaid?.Invoke();

    public void OnMaxSdkBannerPaid() => evtBannerPaid?.Invoke();

    /// <summary>
    /// Brings the three counts level with AnalyticsManager. The fields start at zero, so an ad
    /// shown before this has run would be logged with 0 whatever the day's real count.
    /// </summary>
    private void CopyAdNumbers()
    {
        _interstitialAdNumber = AnalyticsManager.InterstitialAdNumber;
        _rewardedAdNumberAtShow = _rewardedAdNumber = AnalyticsManager.RewardedAdNumber;
    }

    // Offline every load fails, which says nothing about the ad networks.
    private void ReportLoadFailure(string format, string adUnitId, string errorMessage, Action raise) => RunOnMainThread(() =>
    {
        // Checked when the queued action runs, not when the load failed. Offline, the failure is
        // neither logged nor raised, so subscribers cannot rely on hearing of every failed load.
        if (Device.IsOnline)
        {
            AnalyticsManager.LogBIAdRequestFailed(AdPlatform, format, adUnitId, errorMessage);
            raise();
        }
    });

    /// <summary>
    /// Picks the analytics call by looking for a word inside the format, with case mattering. The
    /// three tests are independent, not alternatives, so a format matching none of them logs
    /// nothing. The banner call takes no count; the other two pass the current one.
    /// </summary>
    private void LogAdValue(
        string format, string placement, string unitId, string network, double revenue, string currency, int precision)
    {
        // AnalyticsManager is given a float, so digits beyond about the seventh significant one
        // are lost.
        var value = (float)revenue;
        if (format.Contains("banner", StringComparison.Ordinal))
        {
            AnalyticsManager.LogBIAdValueBanner(AdPlatform, placement, unitId, network, value, currency, precision);
        }

        if (format.Contains("interstitial", StringComparison.Ordinal))
        {
            AnalyticsManager.LogBIAdValueInterstitial(
                AdPlatform, placement, unitId, network, _interstitialAdNumber, value, currency, precision);
        }

        if (format.Contains("rewarded_video", StringComparison.Ordinal))
        {
            AnalyticsManager.LogBIAdValueRewarded(
                AdPlatform, placement, unitId, network, _rewardedAdNumber, value, currency, precision);
        }
    }
}
