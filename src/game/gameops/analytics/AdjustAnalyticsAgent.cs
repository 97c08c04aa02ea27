/*
 * Sends named events, purchases and ad revenue to the attribution service. EventFor turns a name
 * into an event if the name has a token, and Send passes it on or queues it until the service is
 * ready. The routine started in the constructor then sends the queue in the order in which it was
 * filled.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>Speaks to the attribution service, which hears only the events that the settings give a token.</summary>
public sealed class AdjustAnalyticsAgent : UAAnalyticsAgent
{
    private readonly Dictionary<string, string> _eventTokens;
    private readonly List<AttributionEvent> _pendingEvents = [];
    private readonly IMainAppService _appService;

    public AdjustAnalyticsAgent(IEnumerable<string> eventNames, IEnumerable<string> eventTokens, IMainAppService appService)
    {
        // Names and tokens are paired by position, and extras in the longer list are dropped. A
        // name that occurs twice throws.
        _eventTokens = eventNames.Zip(eventTokens).ToDictionary();
        _appService = appService;
        appService.When(() => appService.IsAdjustReady, () =>
        {
            _pendingEvents.ForEach(Sdks.Attribution.TrackEvent);
            _pendingEvents.Clear();
        });
    }

    public override void LogEvent(string eventName) => Send(EventFor(eventName));

    public override void LogEventWithParameters(string eventName, EventParameters parameters) =>
        Send(EventFor(eventName, parameters.Select(entry => new Parameter(entry.Key, $"{entry.Value}"))));

    public override void LogRevenue(string eventName, double value, string currency, string transactionId, string productId)
    {
        // A purchase whose name has no token is dropped here. The transaction id goes out both as
        // a callback parameter and as the event's own id.
        if (EventFor(eventName, new("transaction_id", transactionId), new("product_id", productId)) is { } purchase)
        {
            Send(purchase with { Revenue = (value, currency), TransactionId = transactionId });
        }
    }

    /// <summary>
    /// Ad revenue needs no token and goes straight to the service, not through Send.
    /// </summary>
    public override void LogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement) =>
        Sdks.Attribution.TrackAdRevenue(new AdRevenue("applovin_max_sdk", revenue, "USD", networkName, adUnitId, adPlacement));

    // Attribution knows nothing of screens or of user properties.
    public override void LogSceneName(string sceneName, string sceneClass)
    {
    }

    public override void SetUserProperty(string name, string value)
    {
    }

    /// <summary>
    /// The spread reads the parameters at once, so a queued event keeps the values it had when it
    /// was logged. Without a token they are not read at all.
    /// </summary>
    private AttributionEvent? EventFor(string eventName, params IEnumerable<Parameter> parameters) =>
        _eventTokens.TryGetValue(eventName, out var token)
            ? new AttributionEvent(token) { CallbackParameters = [.. parameters] }
            : null;

    private void Send(AttributionEvent? attributionEvent)
    {
        if (attributionEvent is null)
        {
            return;
        }

        if (_appService.IsAdjustReady)
        {
            Sdks.Attribution.TrackEvent(attributionEvent);
        }
        else
        {
            // Only events with a token get this far, so the queue holds nothing that would be
            // dropped later.
            _pendingEvents.Add(attributionEvent);
        }
    }
}
