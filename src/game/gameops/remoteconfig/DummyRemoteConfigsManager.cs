/*
 * Serves remote settings from the given defaults, held in memory. Initialize wraps and stores
 * them, marks itself ready and has the hub apply them. Nothing is fetched, so Run just stamps the
 * time and applies the same values again.
 */
using System.Globalization;

namespace Korvane.GameOps;

/// <summary>Remote settings for a build without the service: the defaults, and nothing else.</summary>
public sealed class DummyRemoteConfigsManager(IMainAppService appService) : IRemoteConfigsManager
{
    private readonly Dictionary<string, IConfigValue> _values = [];

    public bool IsInitialized { get; private set; }

    public long LastSuccessfulFetchTimeStamp { get; private set; }

    public long LastFetchTimeStamp { get; private set; }

    /// <summary>
    /// True from the start, as there is no fetch to wait for.
    /// </summary>
    public bool IsFirstFetchCompleted => true;

    public bool IsFirstFetchSuccessful => true;

    public void Initialize(IReadOnlyDictionary<string, object> defaultConfigs)
    {
        foreach (var (key, value) in defaultConfigs)
        {
            // A repeated key replaces the earlier value instead of throwing.
            _values[key] = new ConfigValue(value);
        }

        IsInitialized = true;
        appService.ShouldApplyFetchedConfigs();
        CheckApplyLastFetchedConfigs();
    }

    /// <summary>
    /// There is no stored fetch to check for, so the hub applies the values on each call.
    /// </summary>
    public void CheckApplyLastFetchedConfigs() => appService.ShouldApplyFetchedConfigs();

    public void Run()
    {
        LastSuccessfulFetchTimeStamp = LastFetchTimeStamp = Clock.UnixSeconds;
        appService.ShouldApplyFetchedConfigs();
    }

    /// <summary>
    /// Null for an unknown key, which callers must handle.
    /// </summary>
    public IConfigValue? GetValue(string key) => _values.GetValueOrDefault(key);

    /// <summary>A default, converted on demand.</summary>
    public sealed class ConfigValue(object value) : IConfigValue
    {
        /// <summary>
        /// Numbers other than 0 read as true; a text other than "true" or "false" throws.
        /// </summary>
        public bool BooleanValue => Convert.ToBoolean(value, CultureInfo.InvariantCulture);

        public double DoubleValue => Convert.ToDouble(value, CultureInfo.InvariantCulture);

        public long LongValue => Convert.ToInt64(value, CultureInfo.InvariantCulture);

        public string? StringValue => Convert.ToString(value, CultureInfo.InvariantCulture);
    }
}
