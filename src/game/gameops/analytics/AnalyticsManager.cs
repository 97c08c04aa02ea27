/*
 * Passes each message to the registered agents that should hear it, with Tell as the single place
 * where that choice is made. The constructor subscribes to pause, date change and quit, which
 * drive the session and retention counting. The owner is expected to construct it, add the agents
 * and then call Start, because messages are not kept for agents that are added later.
 */
namespace Korvane.GameOps;

/// <summary>Fans analytics out to the agents, and keeps the counts behind the session, retention and ad events.</summary>
public sealed partial class AnalyticsManager
{
    private readonly List<IAnalyticsAgent> _analyticsAgents = [];
    /// <summary>
    /// In seconds: being away for less than this continues the same session.
    /// </summary>
    private readonly int _durationSessionTimeout;
    private readonly IMainAppService _appService;

    public AnalyticsManager(int durationSessionTimeout, IMainAppService appService)
    {
        (_durationSessionTimeout, _appService) = (durationSessionTimeout, appService);
        appService.SubscribeAppPause(OnAppPaused);
        appService.SubscribeAppDateChanged(OnDateChanged);
        appService.SubscribeAppQuit(KeepBackgroundTime);
        // Run here so that the daily counts already belong to today before Start is called.
        CheckToUpdateNewDateData();
    }

    /// <summary>To be called once every agent has been added.</summary>
    public void Start()
    {
        // The order matters: retention and second-session events are both measured from the
        // FirstOpenDate set here.
        LogFirstOpenDate();
        LogUserRetained();
        LogSession();
        // LogSession asks for the report only when a new session begins; this covers a launch that
        // continues the previous one.
        StartUserPropertiesReport();
    }

    public void AddAgent(IAnalyticsAgent agent) => _analyticsAgents.Add(agent);

    /// <summary>
    /// With allAgents false, the user-acquisition agents are left out and the others still hear the
    /// event.
    /// </summary>
    public void TrackEvent(string eventName, bool allAgents) => Tell(agent => agent.LogEvent(eventName), acquisition: allAgents);

    public void TrackEventWithParameters(string eventName, EventParameters parameters, bool allAgents) =>
        Tell(agent => agent.LogEventWithParameters(eventName, parameters), acquisition: allAgents);

    public void TrackUAEvent(string eventName) => Tell(agent => agent.LogEvent(eventName), others: false);

    public void TrackUAEventWithParameters(string eventName, EventParameters parameters) =>
        Tell(agent => agent.LogEventWithParameters(eventName, parameters), others: false);

    public void SetUserProperty(string name, string value) => Tell(agent => agent.SetUserProperty(name, value));

    public void TrackSceneName(string sceneName, string sceneClass) => Tell(agent => agent.LogSceneName(sceneName, sceneClass));

    public void LogRevenue(double value, string currency, string transactionId, string productId) =>
        Tell(agent => agent.LogRevenue("in_app_purchase", value, currency, transactionId, productId), others: false);

    public void LogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement) =>
        Tell(agent => agent.LogAdRevenue(revenue, networkName, adUnitId, adPlacement), others: false);

    /// <summary>
    /// Goes only to agents that do not serve user acquisition. Each call describes one unit, so
    /// value and price are the same, and a missing promo code is sent as the text "null".
    /// </summary>
    public void LogBussinessEvent(
        string productName, string productId, double localPrice, string currency, string receipt, string transactionId,
        string screenName, string? promoCode) =>
        TrackProductEvent("bi_business_event", new()
        {
            ["currency"] = currency,
            ["product_name"] = productName,
            ["quantity"] = 1,
            ["product_id"] = productId,
            ["value"] = localPrice,
            ["price"] = localPrice,
            ["transaction_id"] = KorvaneGameOpsUtils.GetIAPProductTransactionId(receipt, transactionId),
            ["event_source_screen_class"] = screenName,
            ["promo_code"] = string.IsNullOrEmpty(promoCode) ? "null" : promoCode,
        });

    private void TrackProductEvent(string eventName, EventParameters parameters) =>
        TrackEventWithParameters(eventName, parameters, allAgents: false);

    /// <summary>
    /// The two flags switch the two groups independently, and both are on by default. An event with
    /// acquisition false and others true reaches an agent only when its IsUAAgent is false.
    /// </summary>
    private void Tell(Action<IAnalyticsAgent> message, bool acquisition = true, bool others = true)
    {
        // A message must not lead an agent to call AddAgent, because changing the list during the
        // loop throws. An exception from one agent also keeps the message from those after it.
        foreach (var agent in _analyticsAgents)
        {
            if (agent.IsUAAgent ? acquisition : others)
            {
                message(agent);
            }
        }
    }
}
