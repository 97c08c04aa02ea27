/*
 * Loads the full-screen ads and answers whether one can be shown. The public request methods lead
 * to the private Request, which starts a Load routine only if the unit has neither an ad nor a
 * request under way. Load waits for the SDK and then for any delay before it sends the request.
 * The outcome arrives later as a report, which moves the unit's AdState to Loaded or, through
 * OnLoadFailed, to LoadFailed and perhaps on to a delayed retry. The checks and the polling
 * coroutines only read that state.
 */
namespace Korvane.GameOps;

partial class MAXAdManager
{
    // The waits between failed loads double up to 2^6 seconds.
    private const int LongestBackOffPower = 6;

    public string InterstitialAdId => _interstitialAdInfo?.AdUnitId ?? "";

    public string ColdsStartAdId => _coldStartAdInfo?.AdUnitId ?? "";

    public bool IsInterstitialAdLoaded => CheckInterstitialAdLoaded(InterstitialAdId);

    public bool IsInterstitialAdFailedToLoad => CheckInterstitialAdFailedToLoad(InterstitialAdId);

    /// <summary>
    /// False without a record for the slot. Otherwise both the recorded state and the SDK must
    /// agree that the ad is there.
    /// </summary>
    public bool IsInterstitialReady() => _interstitialAdInfo?.IsReady() ?? false;

    public bool IsSoftLaunchAdReady() => _softLaunchAdInfo?.IsReady() ?? false;

    public bool IsColdStartAdReady() => _coldStartAdInfo?.IsReady() ?? false;

    public bool IsAdBreakReady() => _adBreakInfo?.IsReady() ?? false;

    /// <summary>
    /// Goes by the recorded state alone, where IsReady also asks the SDK, so this can be true while
    /// the ad is not ready to show.
    /// </summary>
    public bool IsRewardedAdLoaded() => _rewardedAdInfo?.AdState == FullscreenAdState.Loaded;

    public bool IsRewardedAdLoaded(string adUnitId) => Unit(adUnitId)?.AdState == FullscreenAdState.Loaded;

    public bool CheckInterstitialAdLoaded(string adUnitId) => Unit(adUnitId)?.AdState == FullscreenAdState.Loaded;

    /// <summary>
    /// With AutoRetry on, the retry routine puts the state back to Loading, so a failure shows here
    /// only until then.
    /// </summary>
    public bool CheckInterstitialAdFailedToLoad(string adUnitId) => Unit(adUnitId)?.AdState == FullscreenAdState.LoadFailed;

    public void RequestInterstitial(bool autoRetry) => Request(_interstitialAdInfo, autoRetry, "interstitial");

    public void RequestColdStartAd(bool autoRetry) => Request(_coldStartAdInfo, autoRetry);

    public void RequestSoftLaunchAd(bool autoRetry) => Request(_softLaunchAdInfo, autoRetry);

    public void RequestAdBreak(bool autoRetry) => Request(_adBreakInfo, autoRetry);

    public void RequestRewardedAd(bool autoRetry) => Request(_rewardedAdInfo, autoRetry);

    /// <summary>
    /// An id not seen before gets its own record here, with the default ad type. An id that is
    /// already known keeps its record and state, whichever slot it belongs to.
    /// </summary>
    public void RequestInterstitial(string adUnitId, bool autoRetry) =>
        Request(Unit(adUnitId) ?? AddUnit(new InterstitialAdInfo(adUnitId)), autoRetry);

    public void RequestRewardedAd(string adUnitId, bool autoRetry) =>
        Request(Unit(adUnitId) ?? AddUnit(new RewardedAdInfo(adUnitId)), autoRetry);

    public void RefreshInterstitialConfigs(string interstitialAdId)
    {
        // TryAdd also refuses an id that is already in use, so a refresh with the current id, or
        // with that of another slot, changes nothing.
        if (_interstitialAdInfo is not { } unit || string.IsNullOrEmpty(interstitialAdId)
            || !_allVideoAds.TryAdd(interstitialAdId, unit))
        {
            return;
        }

        // The key and AdUnitId must change together, because reports find their unit by id. A late
        // report under the old id finds no record and so cannot change the state.
        _allVideoAds.Remove(unit.AdUnitId);
        unit.AdUnitId = interstitialAdId;

        // An ad that was asked for under the old id can never be shown under the new one.
        if (unit is { AdState: FullscreenAdState.Loading or FullscreenAdState.Loaded, IsRequestPending: false })
        {
            // A request still waiting to be sent needs no restart, because Load reads AdUnitId
            // only when it sends.
            StartLoading(unit);
        }
    }

    public void AskToReloadMutedInterstitialAd() => AskToReloadMutedInterstitialAd(InterstitialAdId);

    public void AskToReloadMutedInterstitialAd(string adUnitId)
    {
        // Only a loaded ad that was requested with sound is replaced. Load asks for the mute
        // setting again when it sends the new request.
        if (Unit(adUnitId) is { AdState: FullscreenAdState.Loaded, LoadedAdWithMutedSound: false } unit)
        {
            Log.Info($"[MAXAdManager] Ask to reload muted interstitial ad: {adUnitId}");
            StartLoading(unit);
        }
    }

    public IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(AdPollHandler? cb, float timeout) =>
        WaitForVideoAdLoadedAndCallback(_interstitialAdInfo, cb, timeout);

    public IEnumerator<Wait> WaitForInterstitialAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout) =>
        WaitForVideoAdLoadedAndCallback(Unit(adUnitId), cb, timeout);

    public IEnumerator<Wait> WaitForRewardedAdLoadedAndCallback(string adUnitId, AdPollHandler? cb, float timeout) =>
        WaitForVideoAdLoadedAndCallback(Unit(adUnitId), cb, timeout);

    private static IEnumerator<Wait> WaitForVideoAdLoadedAndCallback(VideoAdInfo? unit, AdPollHandler? cb, float timeout)
    {
        var waited = 0f;
        // A timeout of zero or less waits without limit. Otherwise the frame times add up: with a
        // timeout of 1 and frames of 0.4, the wait ends after the third frame, at 1.2. A missing
        // unit skips the loop and is answered as NotRequested.
        while (unit is { AdState: not (FullscreenAdState.Loaded or FullscreenAdState.LoadFailed) }
            && (timeout <= 0 || waited < timeout))
        {
            yield return Wait.NextFrame;
            waited += Time.Delta;
        }

        cb?.Invoke(unit?.AdState == FullscreenAdState.Loaded, unit?.AdState switch
        {
            null => PollFullscreenAdErrorCode.NotRequested,
            FullscreenAdState.Loaded => PollFullscreenAdErrorCode.Success,
            FullscreenAdState.LoadFailed => PollFullscreenAdErrorCode.Failed,
            _ => PollFullscreenAdErrorCode.Timeout,
        });
    }

    // A unit whose request is still waiting to be sent counts as loading.
    private void Request(VideoAdInfo? unit, bool autoRetry, string? nameInLog = null)
    {
        if (unit is null)
        {
            return;
        }

        // Set even when no load starts, so the latest caller decides whether a load already under
        // way is retried on failure.
        unit.AutoRetry = autoRetry;
        nameInLog ??= $"{unit.Kind} ad";
        switch (unit.AdState)
        {
            case FullscreenAdState.Loaded:
                Log.Info($"[MAXAdManager] Use last {nameInLog} response!");
                break;
            case FullscreenAdState.Loading:
                Log.Info($"[MAXAdManager] Waiting for last {nameInLog} response!");
                break;
            // Reached by a unit that has never loaded, has failed or has used up its ad. A routine
            // still running blocks a second one.
            case var _ when !unit.IsRequestPending:
                StartLoading(unit);
                break;
            case var _ when unit == _interstitialAdInfo:
                Log.Info("[MAXAdManager] Interstitial is already requested!");
                break;
        }
    }

    private void StartLoading(VideoAdInfo unit, float delay = 0) =>
        unit.RequestAdCoroutine = _appService.StartCoroutine(Load(unit, delay));

    private IEnumerator<Wait> Load(VideoAdInfo unit, float delay)
    {
        // Set before the waits, so that Request sees a load under way during the SDK start and a
        // retry delay as well.
        unit.AdState = FullscreenAdState.Loading;
        while (!_isInitialized)
        {
            yield return Wait.NextFrame;
        }

        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        Log.Info($"[MAXAdManager] Requesting {unit.Kind} ad...");
        if (unit is RewardedAdInfo)
        {
            AdEventsListener?.OnRewardedAdStartLoading(unit.AdUnitId);
        }
        else
        {
            AdEventsListener?.OnInterstitialAdStartLoading(unit.AdUnitId);
        }

        SendTestDevices();
        // Records the sound setting that the ad was requested with, which
        // AskToReloadMutedInterstitialAd later compares against.
        _sdk.IsMuted = unit.LoadedAdWithMutedSound = _appService.ShouldMuteVideoAd();
        _sdk.Load(unit.Format, unit.AdUnitId);
    }

    private void OnLoadFailed(VideoAdInfo unit)
    {
        unit.AdState = FullscreenAdState.LoadFailed;
        if (unit.AutoRetry)
        {
            unit.RetryAttempt++;
            // The attempt is raised first, so the waits are 2, 4, 8, 16, 32 and then 64 seconds
            // for the sixth failure and those after it. A successful load sets the count back to
            // zero.
            StartLoading(unit, delay: 1 << Math.Min(unit.RetryAttempt, LongestBackOffPower));
        }
    }
}
