/*
 * Holds the ad units and starts the SDK. The constructor records a unit for each configured slot,
 * subscribes to the SDK's events, sets the key and the optional user id, and only then calls
 * Initialize. Until the Initialized event sets _isInitialized, load routines wait and the
 * mediation debugger stays shut. The dictionary of units is shared by loading, showing and
 * reporting, which find a unit by its id through Unit.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>Drives the ad mediation service: one banner, and five full-screen slots that load, show and load again.</summary>
public sealed partial class MAXAdManager : BannerOwner, IAdManager
{
    /// <summary>
    /// The text reported as the placement when the caller names none.
    /// </summary>
    private const string NoPlacement = "null";

    private readonly IAdMediation _sdk = Sdks.Ads;
    private readonly IMainAppService _appService;
    /// <summary>
    /// Keyed by each unit's current AdUnitId. It also holds units that were first requested by id
    /// and belong to no slot.
    /// </summary>
    private readonly Dictionary<string, VideoAdInfo> _allVideoAds = [];

    // A slot whose unit id is empty has no record, and is never ready.
    private readonly InterstitialAdInfo? _interstitialAdInfo;
    private readonly InterstitialAdInfo? _softLaunchAdInfo;
    private readonly InterstitialAdInfo? _coldStartAdInfo;
    private readonly InterstitialAdInfo? _adBreakInfo;
    private readonly RewardedAdInfo? _rewardedAdInfo;

    /// <summary>
    /// Load checks this every frame before it sends anything.
    /// </summary>
    private bool _isInitialized;
    private string[] _testDevices = [];

    /// <summary>The flags about pausing, low performance and the consent flow have no effect on this platform.</summary>
    public MAXAdManager(
        string sdkKey, Action? onSDKInitialized, bool enablePaddingBanner, bool usingAdaptiveBanner, string bannerAdId,
        string interstitialAdId, string softlaunchAdId, string coldstartAdId, string adBreakId, string rewardedAdId,
        IMainAppService appService, bool showMediationDebugger = false, bool hideBannerAdWhenAppPaused = false,
        bool hideBannerAdWhenAppLowPerf = false, bool iOSAppPausedOnBackground = false, string amazonID = "",
        bool amazonTestMode = false, bool setUnifiedConsentFlow = false, bool isSetUserJourney = false, string userJourneyId = "")
        : base(enablePaddingBanner, usingAdaptiveBanner, bannerAdId)
    {
        (_appService, AmazonAppId, IsAmazonTestMode) = (appService, amazonID, amazonTestMode);
        BannerPlacementId = AdsPlacement.BannerAll;
        // The order decides who keeps a shared id. If the cold start id equals the interstitial
        // id, the interstitial slot gets the record, _coldStartAdInfo stays null, and showing a
        // cold start ad answers false.
        _interstitialAdInfo = AddUnit(new InterstitialAdInfo(interstitialAdId));
        _softLaunchAdInfo = AddUnit(new InterstitialAdInfo(softlaunchAdId, VideoAdType.InterSoftLaunch));
        _coldStartAdInfo = AddUnit(new InterstitialAdInfo(coldstartAdId, VideoAdType.InterColdStart));
        _adBreakInfo = AddUnit(new InterstitialAdInfo(adBreakId, VideoAdType.InterAdBreak));
        _rewardedAdInfo = AddUnit(new RewardedAdInfo(rewardedAdId, VideoAdType.RewardedAd));

        // Both handlers are attached before Initialize, so that no early event is missed.
        _sdk.Reported += OnReported;
        _sdk.Initialized += () =>
        {
            _sdk.DataProcessingOptions = [];
            // Set before the callback and the debugger call, since ShowMediationDebugger does
            // nothing while this is false.
            _isInitialized = true;
            onSDKInitialized?.Invoke();
            if (showMediationDebugger)
            {
                ShowMediationDebugger();
            }
        };
        _sdk.SdkKey = sdkKey;
        if (isSetUserJourney && userJourneyId.Length > 0)
        {
            Log.Error($">>>UserID: {userJourneyId}<<<");
            _sdk.UserId = userJourneyId;
        }

        _sdk.Initialize();
    }

    public IAdEventsListener? AdEventsListener { get; set; }

    public string AmazonAppId { get; set; }

    public string AmazonBannerSlotId { get; set; } = "";

    public string AmazonInterstitialSlotId { get; set; } = "";

    public string AmazonRewardedVideoSlotId { get; set; } = "";

    public bool IsAmazonTestMode { get; set; }

    public void InitAmazonSDK(string amazonAppId)
    {
        // That network is not part of this game's mediation.
    }

    /// <summary>
    /// Once reports stop, the states no longer change, and the close callback of an ad still on
    /// screen does not run.
    /// </summary>
    public void CleanUp() => _sdk.Reported -= OnReported;

    /// <summary>
    /// Copied, so later changes to the caller's array have no effect. The SDK receives the list
    /// with the next load.
    /// </summary>
    public void SetTestDevices(string[] testDevices) => _testDevices = [.. testDevices];

    public void ShowDebuggerPanel()
    {
        // The debugger opens only when a setting asks for it.
    }

    public void ShowMediationDebugger()
    {
        if (_isInitialized)
        {
            _sdk.ShowMediationDebugger();
        }
    }

    /// <summary>
    /// Returns null when the unit was not recorded, and callers treat that as a slot that does not
    /// exist.
    /// </summary>
    private T? AddUnit<T>(T unit)
        where T : VideoAdInfo
    {
        if (string.IsNullOrEmpty(unit.AdUnitId))
        {
            return null;
        }

        if (!_allVideoAds.TryAdd(unit.AdUnitId, unit))
        {
            Log.Warning($"[MAXAdManager] The unit of the {unit.AdType} slot belongs to another slot!");
            return null;
        }

        return unit;
    }

    private VideoAdInfo? Unit(string adUnitId) => _allVideoAds.GetValueOrDefault(adUnitId);

    private void SendTestDevices()
    {
        // An empty list leaves the SDK's own setting untouched.
        if (_testDevices.Length > 0)
        {
            _sdk.TestDeviceIds = _testDevices;
        }
    }
}
