/*
 * Turns the hub's ad events into calls of the delegates that EventManager holds. Outcomes of a
 * single ad (closed, failed, earned) go through RunOnce, which empties the delegate as it runs it,
 * while the two shown events leave theirs in place for the next ad. Events the game has no use for
 * go to the Ignore overloads. AddAdRelays and RemoveAdRelays must stay mirror images, so that
 * every handler added is also taken off.
 */
using Korvane.GameOps;

partial class LumoSDKBridge
{
    private static EventManager Events => EventManager.Instance;

    // Cleared first, so that a callback that asks for the next ad does not lose that ad's callbacks.
    private static void RunOnce(ref Action? outcome)
    {
        // The local copy keeps the callback alive after the field is emptied. If the hub reports
        // the same outcome again, the field is null and nothing runs.
        var run = outcome;
        outcome = null;
        run?.Invoke();
    }

    private static void OnInterstitialShown(string placementId, string adUnitId, string adNetwork, VideoAdType adType) =>
        Events.OnInterstitialAdShow?.Invoke();

    private static void OnInterstitialClosed(VideoAdType adType) => RunOnce(ref Events.OnInterstitialAdClose);

    /// <summary>
    /// A failed display runs the same callback as a close, because the game has to go on either
    /// way. Whichever event comes first uses it up, so the game does not go on twice.
    /// </summary>
    private static void OnInterstitialFailed(VideoAdType adType, string error) => RunOnce(ref Events.OnInterstitialAdClose);

    private static void OnRewardedShown(string placementId, string adUnitId, string adNetwork) =>
        Events.OnRewardedAdShow?.Invoke();

    private static void OnRewardedFailed(string placementId, string adUnitId, string adNetwork) =>
        RunOnce(ref Events.OnRewardedAdFailedToShow);

    // The reward can arrive after the ad has closed, so closing must not clear it.
    private static void OnRewardedClosed() => RunOnce(ref Events.OnRewardedAdClosed);

    /// <summary>
    /// Earning and closing have a delegate each, so they may arrive in either order.
    /// </summary>
    private static void OnRewardEarned(string placementId, string adUnitId, string adNetwork) =>
        RunOnce(ref Events.OnRewardedAdRewarded);

    // The ad rules ask what is loaded when they need it, and clicks concern analytics alone.
    private static void Ignore() { }

    /// <summary>
    /// The overloads differ only in their parameters; the compiler picks the one that fits each
    /// event's delegate type.
    /// </summary>
    private static void Ignore(string adUnitId) { }

    private static void Ignore(string adUnitId, string adNetwork) { }

    private static void Ignore(string adUnitId, VideoAdType adType) { }

    private static void Ignore(string placementId, string adUnitId, string adNetwork, VideoAdType adType) { }

    /// <summary>
    /// The flag goes up at the first refresh, and a later failed load does not lower it, since that
    /// event goes to Ignore.
    /// </summary>
    private void OnBannerLoaded(string adUnitId, string adNetwork) => isLoadedBanner = true;

    private void AddAdRelays()
    {
        _korvaneApp.OnAdSDKInitialized += Ignore;
        _korvaneApp.evtBannerAdRefresh += OnBannerLoaded;
        _korvaneApp.evtBannerAdFailedToLoad += Ignore;
        _korvaneApp.evtBannerAdClicked += Ignore;
        _korvaneApp.evtInterstitialAdLoaded += Ignore;
        _korvaneApp.evtInterstitialAdFailedToLoad += Ignore;
        _korvaneApp.evtInterstitialAdShow += OnInterstitialShown;
        _korvaneApp.evtInterstitialAdClosed += OnInterstitialClosed;
        _korvaneApp.evtInterstitialAdClicked += Ignore;
        _korvaneApp.evtInterstitialFailedToDisplay += OnInterstitialFailed;
        _korvaneApp.evtRewardedAdFailedToLoad += Ignore;
        _korvaneApp.evtRewardedAdLoaded += Ignore;
        _korvaneApp.evtRewardedAdUserEarned += OnRewardEarned;
        _korvaneApp.evtRewardedAdFailedToShow += OnRewardedFailed;
        _korvaneApp.evtRewardedAdShow += OnRewardedShown;
        _korvaneApp.evtRewardedAdClosed += OnRewardedClosed;
    }

    private void RemoveAdRelays()
    {
        // Removal works without stored delegates, because two delegates made from the same method
        // and target are equal. A lambda in either list would break that.
        _korvaneApp.OnAdSDKInitialized -= Ignore;
        _korvaneApp.evtBannerAdRefresh -= OnBannerLoaded;
        _korvaneApp.evtBannerAdFailedToLoad -= Ignore;
        _korvaneApp.evtBannerAdClicked -= Ignore;
        _korvaneApp.evtInterstitialAdLoaded -= Ignore;
        _korvaneApp.evtInterstitialAdFailedToLoad -= Ignore;
        _korvaneApp.evtInterstitialAdShow -= OnInterstitialShown;
        _korvaneApp.evtInterstitialAdClosed -= OnInterstitialClosed;
        _korvaneApp.evtInterstitialAdClicked -= Ignore;
        _korvaneApp.evtInterstitialFailedToDisplay -= OnInterstitialFailed;
        _korvaneApp.evtRewardedAdFailedToLoad -= Ignore;
        _korvaneApp.evtRewardedAdLoaded -= Ignore;
        _korvaneApp.evtRewardedAdUserEarned -= OnRewardEarned;
        _korvaneApp.evtRewardedAdFailedToShow -= OnRewardedFailed;
        _korvaneApp.evtRewardedAdShow -= OnRewardedShown;
        _korvaneApp.evtRewardedAdClosed -= OnRewardedClosed;
    }
}
