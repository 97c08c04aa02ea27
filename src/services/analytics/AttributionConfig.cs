namespace KnurlPilot.Services;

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
