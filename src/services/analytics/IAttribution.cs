namespace KnurlPilot.Services;

/// <summary>The attribution service: which campaign brought a player, and what that player has been worth.</summary>
public interface IAttribution
{
    TrackingAuthorization TrackingAuthorization { get; }

    void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer);

    /// <summary>The component through which the service follows the game into the background and back.</summary>
    Component CreateComponent();

    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>The player's answer to being asked whether they may be tracked.</summary>
public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
