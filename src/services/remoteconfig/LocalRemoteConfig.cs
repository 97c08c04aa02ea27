/*
 * Values pass through two stages: Fetch reads the source file into _fetched, and Activate makes
 * those values current and writes them to a second file, from which a later run starts. GetValue
 * sees only activated values and defaults, so a fetch changes nothing for readers until Activate
 * is called. Values are held as text throughout.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KnurlPilot.Services;

/// <summary>Remote configuration whose "server" is an optional JSON object in the player's folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string SourceFile = "remote-config.json";

    private const string ActiveFile = "remote-config-active.json";
    private const float FetchSeconds = 0.25f;

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string>? _fetched;

    /// <summary>
    /// Kept in memory only, so the first fetch of a run is not answered from the cache.
    /// </summary>
    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    /// <summary>When set, every fetch ends like this.</summary>
    public FetchInfo? ForcedOutcome { get; set; }

    /// <summary>Turn off for requests that break off without an outcome.</summary>
    public bool CompletesFetches { get; set; } = true;

    /// <summary>
    /// Read from disk on first use; a file that cannot be read counts as having no values.
    /// </summary>
    private Dictionary<string, string> Active { get => field ??= Read(ActiveFile) ?? []; set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        // Replaces all earlier defaults. The invariant culture writes 0.5 with a point on every
        // machine, as RemoteValue expects when parsing.
        _defaults = defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);
        MainThread.Post(onDone);
    }

    public void Fetch(TimeSpan cacheExpiry, Action<bool> onDone) => Tween.After(null, FetchSeconds, () =>
    {
        if (CompletesFetches)
        {
            LastFetch = ForcedOutcome ?? FetchNow(cacheExpiry);
        }

        // Tells only whether the request completed: a failed fetch also passes true, and its
        // failure is found in LastFetch.
        onDone(CompletesFetches);
    }).InRealTime();

    public void Activate(Action onDone)
    {
        // Equal values are not written to disk again.
        if (_fetched is not null && !_fetched.SequenceEqual(Active))
        {
            Active = _fetched;
            Keep(Active);
        }

        MainThread.Post(onDone);
    }

    /// <summary>
    /// An activated empty text, which is also what a JSON null becomes, still wins over the
    /// default.
    /// </summary>
    public RemoteValue GetValue(string key) => new(Active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    // No file is no values; null is a file that cannot be read.
    private static Dictionary<string, string>? Read(string file)
    {
        var path = DataFolder.PathOf(file);
        try
        {
            // A root that is not an object makes Parse throw InvalidOperationException, and a
            // repeated name JsonException; both end as null.
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteConfig] {file} cannot be read: {fault.Message}");
            return null;
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    private static void Keep(Dictionary<string, string> values)
    {
        try
        {
            var json = new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
            DataFolder.WriteText(ActiveFile, json.ToJsonString());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteConfig] The activated values cannot be kept: {fault.Message}");
        }
    }

    private FetchInfo FetchNow(TimeSpan cacheExpiry)
    {
        // A fetch after now was made while the clock was ahead, and keeps no cache once the clock has been put right.
        if (LastFetch.Status == FetchStatus.Success && !Clock.IsSetAhead(LastFetch.FetchTime)
            && Clock.UtcNow - LastFetch.FetchTime < cacheExpiry)
        {
            // With an expiry of an hour, a success 20 minutes old is returned as it stands; an
            // expiry of zero always reads again.
            return LastFetch;
        }

        // A missing source file is a successful fetch of no values, and activating it clears the
        // earlier ones.
        if (!Device.IsOnline || Read(SourceFile) is not { } values)
        {
            // Keeps the time of the last success, but the Failure status makes the next fetch pass
            // over the cache.
            return LastFetch with { Status = FetchStatus.Failure, FailureReason = FetchFailureReason.Error };
        }

        _fetched = values;
        return new FetchInfo(FetchStatus.Success, FetchTime: Clock.UtcNow);
    }
}
