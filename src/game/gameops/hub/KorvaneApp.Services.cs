/*
 * Builds the hub's services from the app configuration and connects their callbacks. Initialize
 * claims the instance, creates the services in one go, and then starts Firebase, whose callback
 * raises the ready flag and initializes the remote settings. The ad SDK reports back through
 * MAXSDKInitialized, which in turn starts attribution. The order in InitializeServices matters:
 * the settings are read first, and analytics must exist before attribution takes its delegate. The
 * service properties are null until Initialize has run.
 */
using System.Text;
using KnurlPilot.Services;

namespace Korvane.GameOps;

partial class KorvaneApp
{
    private const string Production = "Production";
    private const string UserJourneyKey = "UserIDKey";

    private ServiceSettings _settings = null!;

    public event Action? OnAdSDKInitialized;

    /// <summary>
    /// Invoked after IsFirebaseReady is set and before the built-in defaults are collected, so a
    /// callback can still add remote defaults of its own.
    /// </summary>
    public Action? evtFirebaseInited { get; set; }

    public AppConfigs AppConfigs { get; } = new();

    public AnalyticsManager AnalyticsManager { get; private set; } = null!;

    public IAdManager AdManager { get; private set; } = null!;

    public string AdPlatform { get; private set; } = "";

    public IRemoteConfigsManager RemoteConfigsManager { get; private set; } = null!;

    public FeedbackManager FeedbackManager { get; private set; } = null!;

    public KorvaneGameService KorvaneGameService { get; private set; } = null!;

    /// <summary>
    /// Stays false on a device that cannot run Firebase; work held by WaitForFirebaseReady then
    /// keeps waiting, and the remote settings are not initialized.
    /// </summary>
    public bool IsFirebaseReady { get; private set; }

    public bool IsAdjustReady { get; private set; }

    public string FBAppId { get; private set; } = "";

    public bool isLogAdRevenue { get; private set; }

    public void Initialize()
    {
        // A second hub gives up here without touching the first, and its own service properties
        // stay null.
        if (Instance is not null)
        {
            Log.Error("[KorvaneApp] Korvane instance is already created!");
            return;
        }

        // Set before the services are built, so code that reads Instance while they start already
        // finds the hub.
        OfRun.Value = this;
        InitializeServices();
        KorvaneGameOpsUtils.InitFirebase(() =>
        {
            // Must precede the remote settings' Initialize: the manager applies stored values only
            // while this flag is true.
            IsFirebaseReady = true;
            evtFirebaseInited?.Invoke();
            SetupDefaultConfigs();
            RemoteConfigsManager.Initialize(_defaultRemoteConfigs);
        });
    }

    /// <summary>Only the latest callback is kept.</summary>
    public void WaitToFirebaseInit(Action callBack) => evtFirebaseInited = callBack;

    public void RequestATTPopupAdjust()
    {
        // The system is asked only while the user has not decided yet, and the answer is not used
        // here.
        if (Sdks.Attribution.TrackingAuthorization == TrackingAuthorization.NotDetermined)
        {
            Sdks.Attribution.RequestTrackingAuthorization(_ => { });
        }
    }

    private void InitializeServices()
    {
        // Without this the field would hold 0, which is no day of the month, and the first update
        // would report a change of date.
        _currentDay = Clock.Now.Day;
        AppConfigs.Load(Encoding.UTF8.GetBytes(Content.ResourceText(AppConfigs.ResourceName)));
        _settings = new ServiceSettings(AppConfigs);
        FBAppId = _settings.FbAppId;
        // A null interval switches the frame rate watch off, and the 0 stored below is then not
        // used.
        _enableFPSCounter = _settings.FpsUpdateInterval is not null;
        _refreshFPSTimeleft = _FPSUpdateInterval = _settings.FpsUpdateInterval ?? 0;

        InitializeAnalytics();
        InitializeAds(_settings.Ads);
        RemoteConfigsManager = new RemoteConfigsManager(_settings.RemoteCacheSeconds, _settings.RemoteRetrySeconds, this);
        InitializeBackend(_settings.Users, _settings.Receipts);
        FeedbackManager = new FeedbackManager(_settings.FeedbackEndpoint, this) { PackageName = _settings.PackageName };
    }

    private void InitializeAnalytics()
    {
        AnalyticsManager = new AnalyticsManager(_settings.SessionTimeout, this);
        // Subscribed before Start, so an event raised during the start is not missed.
        AnalyticsManager.OnRequiredUserPropertiesReported += StartFetchingRemoteConfigs;
        AnalyticsManager.AddAgent(
            new AdjustAnalyticsAgent(_settings.Attribution.EventNames, _settings.Attribution.EventTokens, this));
        AnalyticsManager.AddAgent(new FirebaseAnalyticsAgent(this));
        AnalyticsManager.Start();
        // CheckDayChange makes the same call whenever the day turns.
        CopyAdNumbers();
    }

    private void InitializeAds(ServiceSettings.AdSettings ads)
    {
        // MAXSDKInitialized is handed over as the callback that carries the start-up on to
        // attribution. The stored user journey id is read only when the settings ask for it;
        // otherwise an empty one is passed.
        AdManager = new MAXAdManager(
            ads.SdkKey, MAXSDKInitialized, ads.PadsBanner, ads.UsesAdaptiveBanner,
            ads.BannerId, ads.InterstitialId, ads.SoftLaunchId, ads.ColdStartId, ads.AdBreakId, ads.RewardedId,
            appService: this,
            hideBannerAdWhenAppLowPerf: ads.HidesBannerWhenSlow,
            isSetUserJourney: ads.SetsUserJourney,
            userJourneyId: ads.SetsUserJourney ? Prefs.GetString(UserJourneyKey) : "");
        AdPlatform = "max";
        AdManager.BannerPlacementId = AdsPlacement.BannerAll;
        AdManager.AdEventsListener = this;
        // The built-in list applies from the start; a non-empty remote list is set over it in
        // ShouldApplyFetchedConfigs.
        SetTestDevices(_settings.TestDevices);
    }

    private void SetTestDevices(string devices)
    {
        // An empty text leaves the current list alone, where splitting it would give one empty id.
        // "a;b" gives the two ids "a" and "b".
        if (devices.Length > 0)
        {
            AdManager.SetTestDevices(devices.Split(';'));
        }
    }

    private void InitializeBackend(ServiceSettings.UsersSettings users, ServiceSettings.ReceiptsSettings receipts)
    {
        // Receives the same user names, passwords and receipt key as the client service below, so
        // the two sides must be fed from the same settings.
        Sdks.Backend.Start(
            new LocalBackend.Secrets($"{users.User}:{users.Password}", $"{receipts.User}:{receipts.Password}", receipts.Key));
        KorvaneGameService = new KorvaneGameService(
            users.ProjectId, users.RootApi, users.UsersApi, users.User, users.Password,
            users.MaxRetries, users.SecondsValid, this);
        KorvaneGameService.OnRegisterSuccessEvent += OnKVGSRegisterSuccess;
        KorvaneGameService.OnRegisterFailedEvent += OnKVGSRegisterFailed;
        KorvaneGameService.OnRegisterIgnoreByCache += OnKVGSRegisterIgnoreByCache;

        Log.Info($"[ReceiptAPI] Environment: {Production}");
        KorvaneGameService.SetupIAPReportService(
            _settings.IosAppId, _settings.PackageName, receipts.Key, receipts.Api,
            receipts.User, receipts.Password, receipts.Retries);
    }

    /// <summary>
    /// The id goes to Firebase analytics and crash reports, so it waits for them. If they are ready
    /// already, the action runs at once.
    /// </summary>
    private void OnKVGSRegisterSuccess(string userId) => this.WaitForFirebaseReady(() =>
    {
        KorvaneGameOpsUtils.SetFirebaseUserId(userId);
        AnalyticsManager.TrackEvent("KVGS_RegisterUserSuccess", allAgents: false);
    });

    private void OnKVGSRegisterFailed(KorvaneGameService.ErrorCode errorCode, string errorMessage) =>
        AnalyticsManager.TrackEventWithParameters(
            "KVGS_RegisterUserFailed", new() { ["error_message"] = errorMessage }, allAgents: false);

    private void OnKVGSRegisterIgnoreByCache(string userId)
    {
        // The analytics service was told this id when the registration was made.
    }

    private void AdSDKInitialized() => OnAdSDKInitialized?.Invoke();

    private void MAXSDKInitialized()
    {
        // Listeners run before attribution starts, so IsAdjustReady is still false while they
        // handle the event.
        AdSDKInitialized();
        InitializeAdjust(_settings.Attribution);
    }

    private void InitializeAdjust(ServiceSettings.AttributionSettings settings)
    {
        Log.Info($"[Adjust] Environment: {Production}");
        isLogAdRevenue = settings.LogsAdRevenue;
        // Needs both the setting and an app id; if either is missing, null is passed and the
        // referrer is left out.
        var metaAppId = settings.SetsMetaReferrer && FBAppId.Length > 0 ? FBAppId : null;
        if (metaAppId is not null)
        {
            Log.Info($"[Adjust] Meta referrer integration sucessfull! Facebook AppId: {metaAppId}");
        }

        Scenes.Lasting.Add(new Node("Adjust").With(Sdks.Attribution.CreateComponent()));
        // Reads the delegate from AnalyticsManager, which is why InitializeAnalytics has to run
        // before the ad SDK can report back.
        Sdks.Attribution.Start(new AttributionConfig(settings.AppToken, Production)
        {
            SuppressesLog = true,
            SendsInBackground = true,
            MetaAppId = metaAppId,
            OnAttributionChanged = AnalyticsManager.AdjustAttributionChangedDelegate,
        });
        // Means that the SDK has been started, not that an attribution has arrived.
        IsAdjustReady = true;
    }
}
