namespace KnurlPilot.Services;

/// <summary>The service that changes settings of installed games. Every callback comes on a later frame.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>
    /// Fetches, unless the last values are younger than the expiry. The callback hears whether the request completed.
    /// </summary>
    void Fetch(TimeSpan cacheExpiry, Action<bool> onDone);

    /// <summary>Makes the fetched values the current ones, in this run and in later ones.</summary>
    void Activate(Action onDone);

    /// <summary>The activated value, or else the default, or else an empty one.</summary>
    RemoteValue GetValue(string key);
}

/// <summary>How the last fetch went, and when values were last fetched.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status, FetchFailureReason FailureReason = default, DateTime FetchTime = default);

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why a fetch failed.</summary>
public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
