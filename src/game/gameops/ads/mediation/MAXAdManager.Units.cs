using KnurlPilot.Services;

namespace Korvane.GameOps;

partial class MAXAdManager
{
    /// <summary>One full-screen ad unit, and where it stands.</summary>
    private abstract class VideoAdInfo(string adUnitId, VideoAdType adType, AdFormat format)
    {
        public string AdUnitId { get; set; } = adUnitId;

        public VideoAdType AdType => adType;

        public AdFormat Format => format;

        /// <summary>What the log calls it.</summary>
        public string Kind => format == AdFormat.Rewarded ? "rewarded" : "interstitial";

        public FullscreenAdState AdState { get; set; }

        public Routine? RequestAdCoroutine { get; set; }

        public bool IsRequestPending => RequestAdCoroutine is { IsRunning: true };

        public bool LoadedAdWithMutedSound { get; set; }

        public Action<bool>? OnAdClosed { get; set; }

        public int RetryAttempt { get; set; }

        public bool AutoRetry { get; set; }

        public bool AutoPreload { get; set; }

        public bool IsReady() => AdState == FullscreenAdState.Loaded && Sdks.Ads.IsReady(format, AdUnitId);

        public void Show() => Sdks.Ads.Show(format, AdUnitId);

        public void Complete(bool wasShown)
        {
            var onAdClosed = OnAdClosed;
            OnAdClosed = null;
            onAdClosed?.Invoke(wasShown);
        }
    }

    /// <summary>A unit whose ads pay the player nothing.</summary>
    private sealed class InterstitialAdInfo(string adUnitId, VideoAdType adType = default)
        : VideoAdInfo(adUnitId, adType, AdFormat.Interstitial);

    /// <summary>A unit whose ads earn a reward.</summary>
    private sealed class RewardedAdInfo(string adUnitId, VideoAdType adType = default)
        : VideoAdInfo(adUnitId, adType, AdFormat.Rewarded)
    {
        public Action<string, double>? OnRewardedEarned { get; set; }

        /// <summary>Whether the ad on the screen, or the last one, has earned its reward.</summary>
        public bool HasEarned { get; set; }
    }
}
