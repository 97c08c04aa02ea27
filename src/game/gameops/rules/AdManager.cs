/*
 * Decides whether the game's requests for banners, interstitials and rewarded ads reach the SDK
 * bridge. Init subscribes to the EventManager, and the handlers then check the level, the cooldown
 * and whether an ad is ready. For full-screen ads they also store the callbacks of that one show
 * in the EventManager before the ad is started. Interstitials and rewarded ads share one cooldown,
 * which OnUpdate counts down. OnDestroy takes back what Init subscribed.
 */
namespace Threadwise;

/// <summary>The game's ad rules: from which level and how often ads may appear, and what the music does meanwhile.</summary>
public sealed class AdManager : SingletonMono<AdManager>
{
    /// <summary>
    /// The first level with banners: level 7 gets none, level 8 does.
    /// </summary>
    public const int LEVEL_UNLOCK_BANNER = 8;
    public const int LEVEL_UNLOCK_INTER = 21;
    /// <summary>
    /// In seconds of real time, as OnUpdate counts with the unscaled delta.
    /// </summary>
    public const float TIME_WAIT_BETWEEN_2_INTERSTITIALS = 180;

    private bool isBannerRequested;
    private DateTime _pauseTime;
    private bool _isWatchingAd;
    private bool _isUsedLevelPlayPanel;
    private float waitTimeShowInterstitial;
    /// <summary>
    /// Holds -1 until a reward is earned, so at first no level is exempt from interstitials.
    /// </summary>
    private int _levelShowRewardedAd = -1;

    private static LumoSDKBridge Bridge => LumoSDKBridge.Instance;

    private static int CurrentLevel => GameCore.Instance.CurrentLevel;

    /// <summary>
    /// Call it once: a second call would subscribe each handler twice, and OnDestroy removes one
    /// subscription of each.
    /// </summary>
    public void Init()
    {
        var events = EventManager.Instance;
        events.UseLevelPanel += OnUseLevelPlayPanel;
        events.ShowBannerAd += OnShowBanner;
        events.HideBannerAd += OnHideBanner;
        events.ShowInterstitialAd += OnShowInterstitial;
        events.OnInterstitialAdShow += OnInterstitialAdShow;
        events.OnInterstitialAdShow += PauseSound;
        events.IsRewardedAdReady += IsRewardedAdReady;
        events.ShowRewardedAd += OnShowRewardedAd;
        events.OnRewardedAdShow += PauseSound;
        // Both full-screen kinds are requested ahead of need, while the banner waits for its first
        // permitted show.
        Bridge.RequestInterstitial();
        Bridge.RequestRewardedAds();
    }

    public void ShowInterstitialSoftLaunch() => Bridge.ShowInterstitialSoftLaunch();

    protected override void OnUpdate()
    {
        // Starts at 0, so the first interstitial needs no wait. The last step may end slightly
        // below 0, which counts as elapsed.
        if (waitTimeShowInterstitial > 0)
        {
            waitTimeShowInterstitial -= Time.UnscaledDelta;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            _pauseTime = Clock.Now;
        }
        else if (_isWatchingAd || _isUsedLevelPlayPanel)
        {
            _isUsedLevelPlayPanel = false;
        }
    }

    protected override void OnDestroy()
    {
        // At shutdown the EventManager may be gone first, and then there is nothing to unsubscribe
        // from.
        if (EventManager.InstanceOrNone is not { } events)
        {
            return;
        }

        events.UseLevelPanel -= OnUseLevelPlayPanel;
        events.ShowBannerAd -= OnShowBanner;
        events.HideBannerAd -= OnHideBanner;
        events.ShowInterstitialAd -= OnShowInterstitial;
        events.OnInterstitialAdShow -= OnInterstitialAdShow;
        events.OnInterstitialAdShow -= PauseSound;
        events.IsRewardedAdReady -= IsRewardedAdReady;
        events.ShowRewardedAd -= OnShowRewardedAd;
        events.OnRewardedAdShow -= PauseSound;
    }

    private void OnUseLevelPlayPanel() => _isUsedLevelPlayPanel = true;

    private void OnShowBanner()
    {
        if (CurrentLevel < LEVEL_UNLOCK_BANNER)
        {
            return;
        }

        if (!isBannerRequested)
        {
            isBannerRequested = true;
            Bridge.RequestBanner();
        }

        // Also after the first request: a visit to the shop before the banner's level has left it asked to be hidden.
        Bridge.ShowBanner();
    }

    private void OnHideBanner() => Bridge.HideBanner();

    private void OnShowInterstitial(string placementId, int level, Action? onClose)
    {
        // Refuses below level 21, during the cooldown, and for a level in which the player has
        // earned a reward.
        if (CurrentLevel < LEVEL_UNLOCK_INTER || waitTimeShowInterstitial > 0 || level == _levelShowRewardedAd)
        {
            // The caller may be waiting for the ad to close, so a refusal must call back too or
            // the game would not go on.
            onClose?.Invoke();
            return;
        }

        // This refusal leaves the cooldown alone, so the next request can try again at once.
        if (!Bridge.IsInterstitialAvailable())
        {
            onClose?.Invoke();
            Log.Warning("Interstitial is not available!");
            return;
        }

        // Assigned, not added, so the callbacks of an earlier show are dropped. A null onClose is
        // fine in the sum. The game's callback runs first, then the cooldown restarts, then the
        // music resumes.
        EventManager.Instance.OnInterstitialAdClose = onClose + OnInterstitialAdClose + ResumeSound;
        PopupShowInterstitialManager.Instance.Show(() => Bridge.ShowInterstitial(placementId));
        // Restarted again when the ad shows and when it closes, so the wait runs from the last of
        // these. An ad closed 30 s after it appeared allows the next one 210 s after it appeared.
        RestartCoolDown();
        Log.Info("Show Interstitial");
    }

    private void OnInterstitialAdShow()
    {
        _isWatchingAd = true;
        RestartCoolDown();
    }

    private void OnInterstitialAdClose()
    {
        _isWatchingAd = false;
        RestartCoolDown();
    }

    private bool IsRewardedAdReady() => Bridge.IsRewardedVideoAvailable();

    private void OnShowRewardedAd(
        string placement, Action? onEarned, Action? onPlayOut, Action? onFailure, Action? onClose)
    {
        // Runs when the reward is earned, not when the ad is opened. A reward in level 25 blocks
        // interstitials requested for level 25, even after the 180 s are over.
        void NoteReward()
        {
            _levelShowRewardedAd = CurrentLevel;
            RestartCoolDown();
        }

        var events = EventManager.Instance;
        var handover = new RewardHandover(onEarned + NoteReward, onPlayOut);
        // The callbacks are in place before the readiness check, because the branch for a missing
        // ad calls one of them.
        events.OnRewardedAdRewarded = handover.Earn;
        events.OnRewardedAdFailedToShow = onFailure + ResumeSound;
        // The handover hears of the closing last, after the game's own callback and the music.
        events.OnRewardedAdClosed = onClose + ResumeSound + handover.Close;
        if (IsRewardedAdReady())
        {
            Bridge.ShowRewardedAd(placement);
        }
        else
        {
            // A missing ad takes the same path as a failed show, so the game needs one failure
            // handler. The delegate is not null even without onFailure, as it contains
            // ResumeSound.
            events.OnRewardedAdFailedToShow();
        }
    }

    private void RestartCoolDown() => waitTimeShowInterstitial = TIME_WAIT_BETWEEN_2_INTERSTITIALS;

    private void PauseSound() => AudioManager.Instance.PauseMusicBg();

    private void ResumeSound() => AudioManager.Instance.ResumeMusicBg();
}
