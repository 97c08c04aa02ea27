/*
 * Defines the reports an ad manager makes about banners, interstitials and rewarded ads, from
 * loading to payment. A manager holds its listener in AdEventsListener, which may be null. Several
 * interstitial slots share one set of methods, so show, close, click and failure reports carry a
 * VideoAdType, while the others do not.
 */
namespace Korvane.GameOps;

/// <summary>Hears everything that happens to ads. The paid values of type long are in millionths of their currency.</summary>
public interface IAdEventsListener
{
    /// <summary>
    /// MAXAdManager calls this for each banner load it is told of, even if the banner is to stay
    /// hidden, with the ad's revenue narrowed to float.
    /// </summary>
    void OnBannerAdRefresh(string adPlacement, string adUnitId, string adNetwork, float MAXEstValueUSD);

    void OnBannerAdFailedToLoad(string adUnitId, string errorMessage);

    void OnBannerAdClicked(string adPlacement, string adUnitId, string adNetwork);

    /// <summary>
    /// A value of 1,500,000 means 1.5 units of currencyCode.
    /// </summary>
    void OnBannerAdPaid(string adPlacement, string adUnitId, string adNetwork, long value, string currencyCode, int precision);

    void OnInterstitialAdStartLoading(string adUnitId);

    void OnInterstitialAdLoaded(string adUnitId, string adNetwork);

    void OnInterstitialAdShow(string placementId, string adUnitId, string adNetwork, float MAXEstValueUSD, VideoAdType adType);

    /// <summary>
    /// Neither placement nor unit is passed, so adType alone tells which slot failed.
    /// </summary>
    void OnInterstitialFailedToDisplay(VideoAdType adType, string errorMgs);

    void OnInterstitialAdClosed(string placemendId, string adUnitId, VideoAdType adType);

    void OnInterstitialAdFailedToLoad(string adUnitId, string errorMessage, VideoAdType adType);

    void OnInterstitialAdClicked(string placemendId, string adUnitId, string adNetwork, VideoAdType adType);

    void OnInterstitialAdPaid(
        string placemendId, string adUnitId, string adNetwork, long value, string currencyCode, int precision);

    void OnRewardedAdStartLoading(string adUnitId);

    void OnRewardedAdLoaded(string adUnitId, string adNetwork);

    void OnRewardedAdShow(string placemendId, string adUnitId, string adNetwork);

    void OnRewardedAdClosed(string placemendId, string adUnitId);

    /// <summary>
    /// Separate from OnRewardedAdClosed, so closing alone does not say that a reward was earned.
    /// </summary>
    void OnRewardedAdUserEarned(string placemendId, string adUnitId, string adNetwork, float MAXEstValueUSD);

    void OnRewardedAdFailedToLoad(string adUnitId, string errorMessage);

    void OnRewardedAdFailedToShow(string placemendId, string adUnitId, string adNetwork);

    void OnRewardedAdPaid(string adPlacement, string adUnitId, string adNetwork, long value, string currencyCode, int precision);

    /// <summary>
    /// The revenue is a double here, so the rule of millionths does not apply to it.
    /// </summary>
    void OnLogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement);

    void OnLogBIAdValueLevelPlay(
        string adPlacement, string adUnitId, string networkName, double revenue, string currency, int precision);

    void OnLogBIAdValueMAX(
        string adFormat, string adPlacement, string adUnitId, string networkName, double revenue, string currency, int precision);

    void OnLogAdImpression(
        string adPlatform, string networkName, string adUnitId, string adFormat, string currency, double revenue);

    void OnMaxSdkInterstitialPaid(string networkName, VideoAdType adType);

    void OnMaxSdkRewardedAdPaid();

    /// <summary>
    /// MAXAdManager calls this when a banner's revenue is reported, without passing on the amount.
    /// </summary>
    void OnMaxSdkBannerPaid();
}
