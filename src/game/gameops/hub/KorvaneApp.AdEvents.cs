/*
 * Declares the ad events that game code subscribes to, and the delegates some of them share. The
 * class's On methods raise them, some inside the caller and others on a later frame through
 * RunOnMainThread, so the order of events can differ from the order of the callbacks.
 */
namespace Korvane.GameOps;

partial class KorvaneApp
{
    public event Action? evtBannerPaid;

    public event Action<string, VideoAdType>? evtInterstitialPaid;

    public event Action? evtRewardedAdPaid;

    public event AdUnitHandler? evtBannerAdRefresh;

    /// <summary>
    /// Carries the ad unit id. The error message goes to analytics alone.
    /// </summary>
    public event Action<string>? evtBannerAdFailedToLoad;

    public event AdUnitHandler? evtBannerAdClicked;

    public event Action<string>? evtInterstitialAdStartLoading;

    public event AdUnitHandler? evtInterstitialAdLoaded;

    public event Action<string, VideoAdType>? evtInterstitialAdFailedToLoad;

    public event InterstitialHandler? evtInterstitialAdShow;

    /// <summary>
    /// The string is the error message here, not an ad unit id as in evtInterstitialAdFailedToLoad.
    /// </summary>
    public event Action<VideoAdType, string>? evtInterstitialFailedToDisplay;

    public event Action<VideoAdType>? evtInterstitialAdClosed;

    public event InterstitialHandler? evtInterstitialAdClicked;

    public event Action<string>? evtRewardedAdStartLoading;

    public event AdUnitHandler? evtRewardedAdLoaded;

    public event Action<string>? evtRewardedAdFailedToLoad;

    public event RewardedAdHandler? evtRewardedAdShow;

    public event RewardedAdHandler? evtRewardedAdFailedToShow;

    /// <summary>
    /// Raised on a later frame, whereas evtRewardedAdClosed is raised at once, so a subscriber can
    /// hear the close first.
    /// </summary>
    public event RewardedAdHandler? evtRewardedAdUserEarned;

    public event Action? evtRewardedAdClosed;

    /// <summary>Hears about an ad unit.</summary>
    public delegate void AdUnitHandler(string adUnitId, string adNetwork);

    /// <summary>Hears about an interstitial on the screen.</summary>
    public delegate void InterstitialHandler(string placementId, string adUnitId, string adNetwork, VideoAdType adType);

    /// <summary>Hears about the showing of a rewarded ad.</summary>
    public delegate void RewardedAdHandler(string placementId, string adUnitId, string adNetwork);
}
