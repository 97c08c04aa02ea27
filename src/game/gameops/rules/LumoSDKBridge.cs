/*
 * Creates the service hub on a lasting node, listens to its events and passes analytics, remote
 * settings and revenue calls on to it. OnCreate has to run first, as nearly every member goes
 * through the hub it creates; the ad calls and the relays in the other parts of the class use the
 * same field. OnDestroy undoes the subscriptions.
 */
using Korvane.GameOps;

/// <summary>
/// Joins the game to the service hub: it creates the hub, forwards the game's ad calls and relays what comes of them.
/// </summary>
public sealed partial class LumoSDKBridge : SingletonMono<LumoSDKBridge>
{
    private KorvaneApp _korvaneApp = null!;

    /// <summary>
    /// True after a cold start ad was asked for and none was ready, until a later request finds one
    /// or HandleTimeoutColdStart gives up the wait.
    /// </summary>
    public bool isWaitToShowAdsColStart { get; private set; }

    public bool isLoadedBanner { get; private set; }

    /// <summary>The remote settings have been applied in this run.</summary>
    public bool FetchingIsCompleted { get; private set; }

    /// <summary>
    /// The pattern also gives false while there is no hub yet, so this may be polled early, unlike
    /// the members that use the hub directly.
    /// </summary>
    public bool IsReadyFirebase => _korvaneApp is { IsFirebaseReady: true };

    public bool IsFirstFetchCompleted => _korvaneApp.RemoteConfigsManager.IsFirstFetchCompleted;

    private AnalyticsManager Analytics => _korvaneApp.AnalyticsManager;

    public IConfigValue? GetRemoteConfigData(string key) => _korvaneApp.RemoteConfigsManager.GetValue(key);

    /// <summary>
    /// Sends with allAgents set to true, where TrackingManager sends with false.
    /// </summary>
    public void TrackEventNoParam(string eventName) => Analytics.TrackEvent(eventName, allAgents: true);

    public void TrackEventWithParameters(string eventName, EventParameters parameters) =>
        Analytics.TrackEventWithParameters(eventName, parameters, allAgents: true);

    /// <summary>Of the properties that are set before analytics is ready, only the last is sent.</summary>
    public void SetUserProperty(string name, string value)
    {
        if (IsReadyFirebase)
        {
            Analytics.SetUserProperty(name, value);
        }
        else
        {
            _korvaneApp.WaitToFirebaseInit(() => Analytics.SetUserProperty(name, value));
        }
    }

    public void LogBussinessEvent(
        string productName, string productId, double localPrice, string currency, string receipt, string transactionId,
        string screenName, string? promoCode) =>
        Analytics.LogBussinessEvent(productName, productId, localPrice, currency, receipt, transactionId, screenName, promoCode);

    public void LogRevenue(double value, string currency, string transactionId, string productId) =>
        Analytics.LogRevenue(value, currency, transactionId, productId);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second bridge stops here and creates no hub, so its _korvaneApp stays null.
        if (Instance != this)
        {
            return;
        }

        _korvaneApp = Scenes.Lasting.Add(new Node(nameof(KorvaneApp))).Attach(new KorvaneApp());
        // The default goes in before Initialize, so that it is there when the hub starts up.
        _korvaneApp.AddDefaultRemoteConfig("key_example", 0);
        _korvaneApp.Initialize();
        _korvaneApp.OnRemoteConfigsUpdated += OnRemoteConfigFetched;
        AddAdRelays();
    }

    protected override void OnStart() => StartRoutine(WaitForAnalytics());

    protected override void OnDestroy()
    {
        // Null for a second bridge, which subscribed to nothing.
        if (_korvaneApp is not null)
        {
            _korvaneApp.OnRemoteConfigsUpdated -= OnRemoteConfigFetched;
            RemoveAdRelays();
        }
    }

    private IEnumerator<Wait> WaitForAnalytics()
    {
        yield return Wait.Until(() => IsReadyFirebase);
    }

    private void OnRemoteConfigFetched()
    {
        Log.Info("[lumosdk] OnRemoteConfigFetched");
        // Stays true from the first update on.
        FetchingIsCompleted = true;
    }
}
