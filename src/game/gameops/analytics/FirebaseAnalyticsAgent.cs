/*
 * Delivers events, user properties and scene names to product analytics. Each call becomes a small
 * message object, which SendOrQueue sends at once when Firebase is ready and otherwise puts in the
 * queue for its kind. The callback registered in the constructor empties the queues when readiness
 * arrives. Revenue and ad calls are deliberately without effect here.
 */
using System.Globalization;
using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>Speaks to the product analytics service, and holds everything back until that is ready.</summary>
public sealed class FirebaseAnalyticsAgent : IAnalyticsAgent
{
    private const string EVENT_LOYAL_USERS = "LoyalUsers";
    /// <summary>
    /// In characters. Longer parameter texts are cut by Shortened; event names and user properties
    /// are not.
    /// </summary>
    private const int LongestText = 100;

    /// <summary>
    /// Order is kept within each queue but not between them: at the flush, waiting events go out
    /// before waiting user properties, whichever came first.
    /// </summary>
    private readonly List<EventData> _pendingEvents = [];
    private readonly List<UserProperty> _pendingUserProperties = [];
    private readonly List<SceneData> _pendingSceneNames = [];
    private readonly IMainAppService _appService;

    public FirebaseAnalyticsAgent(IMainAppService appService)
    {
        _appService = appService;
        appService.WaitForFirebaseReady(() =>
        {
            Flush(_pendingEvents);
            Flush(_pendingUserProperties);
            Flush(_pendingSceneNames);
        });
    }

    /// <summary>Something to tell the service, now or once it is ready.</summary>
    private interface IMessage
    {
        /// <summary>
        /// Does not check readiness itself; SendOrQueue and the ready callback do that before
        /// calling it.
        /// </summary>
        void Send();
    }

    /// <summary>
    /// Makes the manager's Tell skip this agent for events meant only for user acquisition.
    /// </summary>
    public bool IsUAAgent => false;

    public void LogSceneName(string sceneName, string sceneClass) =>
        SendOrQueue(new SceneData(sceneName, sceneClass), _pendingSceneNames);

    public void SetUserProperty(string name, string value) => SendOrQueue(new UserProperty(name, value), _pendingUserProperties);

    public void LogEvent(string eventName) => SendOrQueue(new EventData(eventName, null), _pendingEvents);

    /// <summary>
    /// The parameters are held by reference and converted only on sending, so the caller must not
    /// change them after this call.
    /// </summary>
    public void LogEventWithParameters(string eventName, EventParameters parameters) =>
        SendOrQueue(new EventData(eventName, parameters), _pendingEvents);

    public void LogLoyalUser() => LogEvent(EVENT_LOYAL_USERS);

    // Revenue and ads reach this service as the analytics manager's own, richer events.
    public void LogRevenue(string eventName, double value, string currency, string transactionId, string productId)
    {
    }

    public void LogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement)
    {
    }

    public void LogShowBannerAd()
    {
    }

    public void LogShowInterstitialAd()
    {
    }

    public void LogBannerAdClicked(string adUnitId, string adNetwork)
    {
    }

    public void LogInterstitialAdClicked(string adUnitId, string adNetwork)
    {
    }

    public void LogCompleteRewardedAd(string adUnitId, string adNetwork)
    {
    }

    /// <summary>
    /// Generic because a List of a concrete message type is not a List of IMessage. The list is
    /// cleared only after the whole loop, since removing items during ForEach would throw.
    /// </summary>
    private static void Flush<T>(List<T> queue)
        where T : IMessage
    {
        queue.ForEach(message => message.Send());
        queue.Clear();
    }

    /// <summary>
    /// Whole numbers become long, float and double become double, and the rest becomes text, with
    /// null as empty text. A ulong has its own case because Convert.ToInt64 throws above
    /// long.MaxValue; unchecked wraps instead, so ulong.MaxValue becomes -1.
    /// </summary>
    private static Parameter ToParameter(KeyValuePair<string, object?> entry) => new(entry.Key, entry.Value switch
    {
        ulong huge => unchecked((long)huge),
        sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(entry.Value, CultureInfo.InvariantCulture),
        float or double => Convert.ToDouble(entry.Value, CultureInfo.InvariantCulture),
        var other => Shortened($"{other}"),
    });

    /// <summary>
    /// The length check is needed because slicing a shorter text to 100 characters would throw.
    /// </summary>
    private static string Shortened(string text) => text.Length > LongestText ? text[..LongestText] : text;

    private void SendOrQueue<T>(T message, List<T> queue)
        where T : IMessage
    {
        if (_appService.IsFirebaseReady)
        {
            message.Send();
        }
        else
        {
            queue.Add(message);
        }
    }

    /// <summary>An event, with or without parameters.</summary>
    private sealed record EventData(string EventName, EventParameters? Parameters) : IMessage
    {
        /// <summary>
        /// An event without parameters is sent with an empty list, not null.
        /// </summary>
        public void Send() => Sdks.Analytics.LogEvent(EventName, [.. Parameters?.Select(ToParameter) ?? []]);
    }

    /// <summary>A fact about the player.</summary>
    private sealed record UserProperty(string Name, string Value) : IMessage
    {
        public void Send() => Sdks.Analytics.SetUserProperty(Name, Value);
    }

    /// <summary>The screen that the player has come to.</summary>
    private sealed record SceneData(string Name, string Class) : IMessage
    {
        public void Send() => Sdks.Analytics.LogEvent(
            IProductAnalytics.ScreenViewEvent,
            new(IProductAnalytics.ScreenNameParameter, Name),
            new(IProductAnalytics.ScreenClassParameter, Class));
    }
}
