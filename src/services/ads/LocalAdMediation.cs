namespace KnurlPilot.Services;

/// <summary>
/// Ad mediation with one network, the game itself, whose ads are sample cards and whose revenue is make-believe.
/// </summary>
public sealed partial class LocalAdMediation(IAdPresenter presenter, IAndroidBridge android) : IAdMediation
{
    public const string NetworkName = "Sample";
    public const float LoadSeconds = 0.25f;

    private static readonly Dictionary<AdFormat, (string Name, double Revenue)> Rates = new()
    {
        [AdFormat.Banner] = ("BANNER", 0.0005),
        [AdFormat.Interstitial] = ("INTER", 0.008),
        [AdFormat.Rewarded] = ("REWARDED", 0.015),
        [AdFormat.MediumRectangle] = ("MREC", 0.001),
        [AdFormat.AppOpen] = ("APPOPEN", 0.006),
    };

    private readonly HashSet<(AdFormat Format, string UnitId)> _loaded = [];
    private int _adsShown;

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public string SdkKey { private get; set; } = "";

    public string UserId { get; set; } = "";

    public bool IsMuted { get; set; }

    public IReadOnlyList<string> TestDeviceIds { get; set; } = [];

    public IReadOnlyList<string> DataProcessingOptions { get; set; } = [];

    /// <summary>Turn off before the first frame for a service that never starts.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Turn off to make every load fail.</summary>
    public bool HasFill { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    /// <summary>
    /// By default the reward is reported as the ad closes; the end of the video is told as it comes, whatever the timing.
    /// </summary>
    public RewardTiming RewardTiming { get; set; }

    /// <summary>The edition of the next full-screen ad, which the game may get ready while it leads up to the ad.</summary>
    public int NextEdition => _adsShown;

    /// <summary>The full-screen ad on the screen, or null.</summary>
    public PlayingAd? Playing { get => field is { IsClosed: false } ? field : null; private set; }

    public void Initialize() => MainThread.Post(() =>
    {
        if (IsAvailable && SdkKey.Length > 0)
        {
            Initialized?.Invoke();
        }
    });

    public void ShowMediationDebugger() => Log.Info(
        $"[Ads] Mediation debugger: network {NetworkName}, {TestDeviceIds.Count} test devices, "
        + $"loaded units [{string.Join(", ", _loaded.Select(unit => unit.UnitId))}]");

    public void Load(AdFormat format, string unitId) => Tween.After(null, LoadSeconds, () =>
    {
        if (LoadError is { } error)
        {
            Report(format, AdMoment.LoadFailed, unitId, error);
            return;
        }

        _loaded.Add((format, unitId));
        Report(format, AdMoment.Loaded, unitId);
    }).InRealTime();

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        if (!_loaded.Remove((format, unitId)) || FailsToDisplay || Playing is not null)
        {
            Report(format, AdMoment.DisplayFailed, unitId, "The ad could not be displayed");
            return;
        }

        Playing = new PlayingAd(
            presenter, format == AdFormat.Rewarded, _adsShown++, RewardTiming, moment => Report(format, moment, unitId));
        Report(format, AdMoment.Displayed, unitId);
        PayImpression(format, unitId);
    }

    /// <summary>Lets the loaded ads go stale without a word; fresh ones take their place after that long.</summary>
    public void ExpireLoadedAds(float seconds = 10)
    {
        foreach (var (format, unitId) in _loaded)
        {
            Tween.After(null, seconds, () => Load(format, unitId)).InRealTime();
        }

        _loaded.Clear();
    }

    /// <summary>Reports the revenue of one impression, also in the formats that are never drawn.</summary>
    public void PayImpression(AdFormat format, string unitId) => Report(format, AdMoment.RevenuePaid, unitId);

    private string? LoadError => !Device.IsOnline ? "No internet connection" : HasFill ? null : "No fill";

    private void Report(AdFormat format, AdMoment moment, string unitId, string error = "")
    {
        var placement = format == AdFormat.Banner ? _banners.GetValueOrDefault(unitId)?.Placement : null;
        var (name, revenue) = Rates[format];
        var report = new AdReport(format, moment, unitId)
        {
            Info = moment == AdMoment.LoadFailed ? null : new AdInfo(NetworkName, name, placement ?? "", revenue, "estimated"),
            Error = error,
            Reward = ("reward", 1),
        };
        MainThread.Post(() => Reported?.Invoke(report));
    }
}
