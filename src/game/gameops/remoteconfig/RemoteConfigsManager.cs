/*
 * Drives the fetching of remote settings and decides when the hub applies them. Initialize
 * registers the defaults and then has the hub apply either what an earlier fetch left or the
 * defaults alone. Run starts one endless coroutine that works on _remoteConfigsStatus: it fetches,
 * idles until the service's callbacks change the status, and waits before the next round. A
 * successful fetch is activated and marked as pending, and CheckApplyLastFetchedConfigs passes it
 * to the hub when it is next called.
 */
using KnurlPilot.Services;
using Korvane.Common;

namespace Korvane.GameOps;

/// <summary>
/// Keeps the remote settings fresh. They are applied once a launch, so what a run fetches takes effect in the next.
/// </summary>
public sealed class RemoteConfigsManager(int durationCacheExpired, int durationRetryNextFetch, IMainAppService appService)
    : IRemoteConfigsManager
{
    /// <summary>
    /// In seconds, so half an hour; it replaces the normal retry delay when the service throttles.
    /// </summary>
    private const int DURATION_THROTTLED_WAIT = 1800;
    private const string KEY_REMOTE_CONFIGS_EXISTED = "REMOTE_CONFIGS_EXISTED";

    private bool _isRemoteConfigsExisted = Prefs.GetInt(KEY_REMOTE_CONFIGS_EXISTED) > 0;
    /// <summary>
    /// Starts as ShouldFetch, the enum's zero value, so the loop fetches on its first pass.
    /// </summary>
    private RemoteConfigsStatus _remoteConfigsStatus;
    /// <summary>
    /// In Unix seconds; the initial 0 lies in the past and means no wait.
    /// </summary>
    private long _shouldWaitForNextFetchTime;
    /// <summary>
    /// True while there are activated values that the hub has not been asked to apply.
    /// </summary>
    private bool _shouldApplyFetchedResult;
    private Routine? _fetchLoop;

    /// <summary>Where the fetch loop stands.</summary>
    public enum RemoteConfigsStatus
    {
        ShouldFetch,
        /// <summary>
        /// The loop does nothing but pass frames in this state; a callback has to end it.
        /// </summary>
        Fetching,
        FetchedSuccess,
    }

    public bool IsInitialized { get; private set; }

    public bool IsFirstFetchCompleted { get; private set; }

    public bool IsFirstFetchSuccessful { get; private set; }

    public long LastSuccessfulFetchTimeStamp { get; private set; }

    public long LastFetchTimeStamp { get; private set; }

    public void Initialize(IReadOnlyDictionary<string, object> defaultConfigs)
    {
        // The flag is raised when the service confirms the defaults, so calls after that have no
        // effect.
        if (IsInitialized)
        {
            return;
        }

        Sdks.RemoteConfig.SetDefaults(defaultConfigs, () =>
        {
            IsInitialized = true;
            if (_isRemoteConfigsExisted)
            {
                // Marks the values of the earlier fetch as pending, since the check below applies
                // nothing otherwise. It also needs IsFirebaseReady, which the hub sets before it
                // calls Initialize.
                _shouldApplyFetchedResult = true;
                CheckApplyLastFetchedConfigs();
            }
            else
            {
                // With no earlier fetch the hub still has to configure the ads, and does so from
                // the defaults.
                appService.ShouldApplyFetchedConfigs();
            }
        });
    }

    public void CheckApplyLastFetchedConfigs()
    {
        if (_isRemoteConfigsExisted && appService.IsFirebaseReady && _shouldApplyFetchedResult)
        {
            Log.Info("[RemoteConfigs] Apply last fetched remote configs!");
            appService.ShouldApplyFetchedConfigs();
            // Further calls do nothing until another activation raises the flag.
            _shouldApplyFetchedResult = false;
        }
    }

    // Every new session asks again, and one loop is enough.
    public void Run() => _fetchLoop ??= appService.StartCoroutine(RemoteConfigsTask());

    /// <summary>
    /// Wraps whatever the service returns, so the result is not null even for an unknown key.
    /// </summary>
    public IConfigValue GetValue(string key) => new ConfigValueWrapper(GetFirebaseValue(key));

    public RemoteValue GetFirebaseValue(string key) => Sdks.RemoteConfig.GetValue(key);

    private IEnumerator<Wait> RemoteConfigsTask()
    {
        while (true)
        {
            // With a cache time of 3600, a success is followed by an hour's wait, and the fetch
            // starts on the pass after it.
            if (_remoteConfigsStatus == RemoteConfigsStatus.FetchedSuccess)
            {
                Log.Info($"[RemoteConfigs] Waiting for cache expired: {durationCacheExpired}s");
                yield return Wait.Seconds(durationCacheExpired);
                _remoteConfigsStatus = RemoteConfigsStatus.ShouldFetch;
            }
            else if (_remoteConfigsStatus == RemoteConfigsStatus.ShouldFetch)
            {
                // With the next fetch due at 1000 and the clock at 940, remaining is 60. Zero or
                // less does not match, and the fetch starts at once.
                if (_shouldWaitForNextFetchTime - Clock.UnixSeconds is > 0 and var remaining)
                {
                    Log.Info($"[RemoteConfigs] Waiting for next fetch time: {remaining}s");
                    yield return Wait.Seconds(remaining);
                }

                // Set before the call: if the callback came during it, setting the status
                // afterwards would overwrite the result and leave the loop idle.
                _remoteConfigsStatus = RemoteConfigsStatus.Fetching;
                FetchRemoteConfigsAsync();
            }

            // Gives the frame back on each pass; without it the loop would spin forever while a
            // fetch is under way.
            yield return Wait.NextFrame;
        }
    }

    private void FetchRemoteConfigsAsync()
    {
        Log.Info("[RemoteConfigs] FetchRemotConfigsAsync");
        // Stamped at the start, so it also counts attempts that fail.
        LastFetchTimeStamp = Clock.UnixSeconds;
        Sdks.RemoteConfig.Fetch(TimeSpan.FromSeconds(durationCacheExpired), FetchRemoteConfigsComplete);
    }

    private void FetchRemoteConfigsComplete(bool isCompleted)
    {
        var (status, reason, _) = Sdks.RemoteConfig.LastFetch;
        // A fetch that did not complete is retried whatever status the service reports.
        if (!isCompleted)
        {
            FetchAgainIn(durationRetryNextFetch);
        }
        else if (status == FetchStatus.Success)
        {
            Log.Info("[RemoteConfigs] FetchRemoteConfigsComplete => Activating...!");
            // The status remains Fetching until OnActivated, so the loop cannot start another
            // fetch in between.
            Sdks.RemoteConfig.Activate(OnActivated);
        }
        else if (status == FetchStatus.Failure)
        {
            FetchAgainIn(reason == FetchFailureReason.Throttled ? DURATION_THROTTLED_WAIT : durationRetryNextFetch);
            Log.Info($"[RemoteConfigs] FetchRemoteConfigs failed with reason: {reason}");
        }
        else
        {
            Log.Info($"[RemoteConfigs] Fetch status: {status} ({reason})");
        }
    }

    /// <summary>
    /// At clock 5000 with 60 seconds, the loop returns to ShouldFetch but holds the fetch back
    /// until 5060.
    /// </summary>
    private void FetchAgainIn(int seconds) =>
        (_remoteConfigsStatus, _shouldWaitForNextFetchTime) = (RemoteConfigsStatus.ShouldFetch, Clock.UnixSeconds + seconds);

    private void OnActivated()
    {
        Log.Info($"[RemoteConfigs] Remote data is loaded and ready (last fetch time {Sdks.RemoteConfig.LastFetch.FetchTime:u}).");
        // The mark is written just once, as it only tells later launches that fetched values
        // exist.
        if (!_isRemoteConfigsExisted)
        {
            _isRemoteConfigsExisted = true;
            LocalDatabase.SetValue(KEY_REMOTE_CONFIGS_EXISTED, 1);
        }

        LastSuccessfulFetchTimeStamp = Clock.UnixSeconds;
        // The two first-fetch flags are raised here and nowhere else, so failed attempts leave
        // them false; later fetches leave them true.
        IsFirstFetchSuccessful = IsFirstFetchCompleted = _shouldApplyFetchedResult = true;
        // The hub is not told here, so settings do not change under a running game by the fetch
        // alone.
        _remoteConfigsStatus = RemoteConfigsStatus.FetchedSuccess;
    }

    /// <summary>A value of the service, with the service's own conversions.</summary>
    public sealed class ConfigValueWrapper(RemoteValue value) : IConfigValue
    {
        public bool BooleanValue => value.BooleanValue;

        public double DoubleValue => value.DoubleValue;

        public long LongValue => value.LongValue;

        public string StringValue => value.StringValue;
    }
}
