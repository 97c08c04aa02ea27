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

/// <summary>How the attribution service is to run.</summary>
public sealed record AttributionConfig(string AppToken, string Environment)
{
    public bool SuppressesLog { get; init; }

    public bool SendsInBackground { get; init; }

    public string? MetaAppId { get; init; }

    public Action<Attribution>? OnAttributionChanged { get; init; }
}

/// <summary>Where an install came from.</summary>
public sealed record Attribution(string? Network);

/// <summary>Something a player did, known to the attribution service by its token alone.</summary>
public sealed record AttributionEvent(string Token)
{
    public (double Amount, string Currency)? Revenue { get; init; }

    public string TransactionId { get; init; } = "";

    public IReadOnlyList<Parameter> CallbackParameters { get; init; } = [];
}

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
