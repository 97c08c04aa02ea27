/*
 * Turns the engine's callbacks into events for the services and the game: pause, quit, low frame
 * rate and change of day. OnUpdate measures the frame rate and checks the date in each frame, and
 * OnPause repeats the date check on return. Updates, pause events and clean-up are limited to the
 * hub that is the current Instance. The services use the hub to run coroutines and to reach the
 * main thread.
 */
namespace Korvane.GameOps;

/// <summary>The hub that owns every service that talks to the outside, and tells them what happens to the app.</summary>
public sealed partial class KorvaneApp : Component, IMainAppService, IAdEventsListener
{
    /// <summary>
    /// In frames per second: an average of 47 counts as low, 48 as normal.
    /// </summary>
    private const int LowFrameRate = 48;

    private static readonly RunLocal<KorvaneApp?> OfRun = new(() => null);

    private bool _enableFPSCounter;
    private float _FPSUpdateInterval;
    /// <summary>
    /// The sum of the single frames' rates since the last average, to be divided by _totalFrames.
    /// </summary>
    private float _FPSAccumulate;
    private int _totalFrames;
    private float _refreshFPSTimeleft;
    private bool _appInLowPerformance;
    private int _currentDay;

    public event AppPaused? OnAppPaused;

    public event Action? OnAppQuit;

    public event AppPerfChanged? OnAppPerfChanged;

    public event Action? OnDateChanged;

    /// <summary>Null before <see cref="Initialize"/> and after the hub is destroyed.</summary>
    public static KorvaneApp? Instance => OfRun.Value;

    public IFullscreenAdDelegate? FullscreenAdDelegate { get; set; }

    public int AverageFPS { get; private set; }

    public bool IsAppPaused { get; private set; }

    public void RunOnMainThread(Action action) => KorvaneGameOpsUtils.RunOnMainThread(action);

    public Routine StartCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>
    /// Without a delegate, video ads keep their sound.
    /// </summary>
    public bool ShouldMuteVideoAd() => FullscreenAdDelegate?.ShouldMuteVideoAd() ?? false;

    public void SetAppInputActive(bool active) => FullscreenAdDelegate?.FullscreenAdSetAppInputActive(active);

    public void SubscribeAppPause(AppPaused listener) => OnAppPaused += listener;

    public void UnSubscribeAppPause(AppPaused listener) => OnAppPaused -= listener;

    public void SubscribeAppQuit(Action listener) => OnAppQuit += listener;

    public void UnSubscribeAppQuit(Action listener) => OnAppQuit -= listener;

    public void SubscribeAppPerfChanged(AppPerfChanged listener) => OnAppPerfChanged += listener;

    public void UnSubscribeAppPerfChanged(AppPerfChanged listener) => OnAppPerfChanged -= listener;

    public void SubscribeAppDateChanged(Action onDateChanged) => OnDateChanged += onDateChanged;

    public void UnSubscribeAppDateChanged(Action onDateChanged) => OnDateChanged -= onDateChanged;

    /// <summary>
    /// For a host that reports focus apart from pausing: losing it counts as a pause, and both together as one.
    /// </summary>
    public void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    protected override void OnUpdate()
    {
        // A hub that was refused by Initialize, or has not run it yet, has no services to work
        // with.
        if (Instance != this)
        {
            return;
        }

        // A zero delta would put infinity or NaN into the sum and spoil the average.
        if (_enableFPSCounter && Time.Delta > 0)
        {
            WatchFrameRate();
        }

        CheckDayChange();
    }

    protected override void OnPause(bool paused)
    {
        // Focus and pause may both report the same change; the second report finds the state
        // unchanged and raises nothing.
        if (paused != IsAppPaused && Instance == this)
        {
            if (!paused)
            {
                // Checked before the event below, so on return listeners hear of a new day before
                // they hear of the resume.
                CheckDayChange();
            }

            // IsAppPaused still holds the old state here, so listeners must go by the argument.
            OnAppPaused?.Invoke(paused);
        }

        // Outside the condition, so a hub that is paused before Initialize still knows its state.
        IsAppPaused = paused;
    }

    protected override void OnQuit() => OnAppQuit?.Invoke();

    protected override void OnDestroy()
    {
        // A refused second hub must not shut down the ads of the running one or clear Instance.
        if (Instance == this)
        {
            AdManager?.CleanUp();
            OfRun.Value = null;
        }
    }

    /// <summary>
    /// Averages over one interval. With an interval of 0.5 s, a scale of 1 and frames of 1/32 s, 16
    /// frames add 32 each: 512 / 16 = 32, which is low.
    /// </summary>
    private void WatchFrameRate()
    {
        _refreshFPSTimeleft -= Time.Delta;
        _FPSAccumulate += Time.Scale / Time.Delta;
        _totalFrames++;
        if (_refreshFPSTimeleft > 0)
        {
            return;
        }

        // The cast drops the fraction, so 47.9 becomes 47 and counts as low.
        AverageFPS = (int)(_FPSAccumulate / _totalFrames);
        var isLow = AverageFPS < LowFrameRate;
        // Listeners hear of a crossing of the limit, not of each average.
        if (isLow != _appInLowPerformance)
        {
            Log.Warning(isLow
                ? "[KorvaneApp] App is running in low performance!"
                : "[KorvaneApp] App back to normal performance!");
            _appInLowPerformance = isLow;
            OnAppPerfChanged?.Invoke(isLow);
        }

        (_FPSAccumulate, _totalFrames, _refreshFPSTimeleft) = (0, 0, _FPSUpdateInterval);
    }

    private void CheckDayChange()
    {
        var today = Clock.Now.Day;
        if (today != _currentDay)
        {
            // Stored before the event, so a listener that causes another check does not raise it
            // again.
            _currentDay = today;
            OnDateChanged?.Invoke();
            CopyAdNumbers();
        }
    }
}
