namespace Korvane.GameOps;

/// <summary>The game has gone to the background, or come back from it.</summary>
public delegate void AppPaused(bool pauseStatus);

/// <summary>The frame rate has fallen too low, or has recovered.</summary>
public delegate void AppPerfChanged(bool lowPerformance);

/// <summary>What the hub does for the services that it owns.</summary>
public interface IMainAppService
{
    bool IsAppPaused { get; }

    /// <summary>The product analytics service is ready.</summary>
    bool IsFirebaseReady { get; }

    /// <summary>The attribution service has started.</summary>
    bool IsAdjustReady { get; }

    string FBAppId { get; }

    /// <summary>Runs the action on a later frame, never inside the caller.</summary>
    void RunOnMainThread(Action action);

    Routine StartCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(Routine? routine);

    bool ShouldMuteVideoAd();

    void SetAppInputActive(bool active);

    void SubscribeAppPause(AppPaused listener);

    void UnSubscribeAppPause(AppPaused listener);

    void SubscribeAppQuit(Action listener);

    void UnSubscribeAppQuit(Action listener);

    void SubscribeAppPerfChanged(AppPerfChanged listener);

    void UnSubscribeAppPerfChanged(AppPerfChanged listener);

    void SubscribeAppDateChanged(Action onDateChanged);

    void UnSubscribeAppDateChanged(Action onDateChanged);

    /// <summary>Hands the current remote settings to the ad manager.</summary>
    void ShouldApplyFetchedConfigs();
}
