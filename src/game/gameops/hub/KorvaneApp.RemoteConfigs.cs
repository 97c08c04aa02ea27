/*
 * Supplies defaults for remote settings, starts the fetch, and turns the values in force into ad
 * configuration. SetupDefaultConfigs fills the shared dictionary once Firebase is ready, right
 * before it goes to the manager's Initialize, and defaults that the game added earlier go with it.
 * The manager calls back into ShouldApplyFetchedConfigs, which refreshes the ads and then tells
 * the game.
 */
namespace Korvane.GameOps;

partial class KorvaneApp
{
    private const string DebuggerKey = "MAX_show_mediation_debugger";
    private const string PaddingXKey = "padding_banner_x_value";
    private const string PaddingYKey = "padding_banner_y_value";
    private const string AdaptiveBannerKey = "use_adaptive_banner";
    private const string TestDevicesKey = "test_devices";

    private readonly Dictionary<string, object> _defaultRemoteConfigs = [];

    /// <summary>Raised in place of the first fetch when the settings leave it to the game to start.</summary>
    public event Action? ShouldRunFirstFetchRemoteConfigs;

    public event Action? OnRemoteConfigsUpdated;

    /// <summary>
    /// Throws on a key that is already present, so the game may not add a key that
    /// SetupDefaultConfigs adds later.
    /// </summary>
    public void AddDefaultRemoteConfig(string key, object value) => _defaultRemoteConfigs.Add(key, value);

    public void ShouldApplyFetchedConfigs()
    {
        var ads = _settings.Ads;
        // A missing or empty remote id falls back to the built-in one, so a remote value can
        // replace an ad unit but not blank it.
        string UnitId(string key, string fallback) => Remote(key)?.StringValue is { Length: > 0 } id ? id : fallback;
        int Padding(string key) => ads.PadsBanner ? (int)(Remote(key)?.LongValue ?? 0) : 0;

        SetTestDevices(Remote(TestDevicesKey)?.StringValue ?? "");
        AdManager.RefreshBannerConfigs(
            UnitId("MAX_android_banner_ad_id", ads.BannerId),
            Padding(PaddingXKey),
            Padding(PaddingYKey),
            Remote(AdaptiveBannerKey) is { BooleanValue: true });
        AdManager.RefreshInterstitialConfigs(UnitId("MAX_android_interstitial_ad_id", ads.InterstitialId));
        if (Remote(DebuggerKey) is { BooleanValue: true })
        {
            (AdManager as MAXAdManager)?.ShowMediationDebugger();
        }

        // Comes last, so listeners find the ad manager already refreshed.
        OnRemoteConfigsUpdated?.Invoke();
    }

    private IConfigValue? Remote(string key) => RemoteConfigsManager.GetValue(key);

    private void SetupDefaultConfigs()
    {
        AddDefaultRemoteConfig(DebuggerKey, _settings.Ads.ShowsDebugger);
        AddDefaultRemoteConfig("banner_ad_id", _settings.Ads.BannerId);
        AddDefaultRemoteConfig("interstitial_ad_id", _settings.Ads.InterstitialId);
        AddDefaultRemoteConfig(PaddingXKey, 0L);
        AddDefaultRemoteConfig(PaddingYKey, 0L);
        AddDefaultRemoteConfig(AdaptiveBannerKey, _settings.Ads.UsesAdaptiveBanner);
        AddDefaultRemoteConfig(TestDevicesKey, "");
    }

    /// <summary>
    /// Analytics starts before the manager is created, so the condition must also cope with null,
    /// which the pattern counts as not initialized.
    /// </summary>
    private void StartFetchingRemoteConfigs() => this.When(() => RemoteConfigsManager is { IsInitialized: true }, () =>
    {
        if (_settings.AutoRunsFirstFetch)
        {
            Log.Info("[KorvaneApp] Start fetching Remote Configs!");
            RemoteConfigsManager.Run();
        }
        else
        {
            // Nothing is fetched on this path until a listener calls Run on the manager.
            ShouldRunFirstFetchRemoteConfigs?.Invoke();
        }
    });
}
