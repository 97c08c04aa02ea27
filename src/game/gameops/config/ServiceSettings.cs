/*
 * Turns a loaded AppConfigs into typed read-only properties in a single pass through the
 * constructor. Text takes a value as it stands, while Flag and Whole go through Read, which turns
 * a failed parse into a Refusal naming the section and key. The AppConfigs must be loaded
 * beforehand, because a key that cannot be found throws. The first bad key ends the constructor,
 * so no half-filled instance reaches a caller.
 */
namespace Korvane.GameOps;

/// <summary>Every key of the app-config text, read at once so that a bad one stops the start and not some later moment.</summary>
internal sealed class ServiceSettings
{
    private readonly AppConfigs _configs;

    /// <summary>
    /// Keys are checked in the order of the statements, so a text with several faults reports the
    /// first one met here.
    /// </summary>
    public ServiceSettings(AppConfigs configs)
    {
        // Has to come before the reads below, since Text and Read look keys up through this field.
        _configs = configs;
        FbAppId = Text("Analytics", "android_fb_app_id");
        // The interval is read only when the flag is true. With enable_fps_counter=false,
        // fps_update_interval may be missing or malformed without stopping the start.
        FpsUpdateInterval = Flag("General", "enable_fps_counter")
            ? (float)Read("General", "fps_update_interval", "a number", value => value.DoubleValue)
            : null;
        SessionTimeout = Whole("Analytics", "duration_session_timeout");
        Attribution = ReadAttribution();
        Ads = ReadAds();
        TestDevices = Text("AdConfig", "test_devices");
        RemoteCacheSeconds = Whole("RemoteConfigs", "duration_cache_expired");
        RemoteRetrySeconds = Whole("RemoteConfigs", "duration_retry_next_fetch");
        AutoRunsFirstFetch = Flag("RemoteConfigs", "auto_run_first_fetch");
        // These arguments are matched by position, and the first five are all strings. Swapping
        // two of them would still compile, so keep them in the order of the record's parameters.
        Users = new UsersSettings(
            Text("KVGS", "firebase_project_id"),
            Text("KVGS", "kvgs_root_api"),
            Text("KVGS", "kvgs_api_users"),
            Text("KVGS", "kvgs_user_name"),
            Text("KVGS", "kvgs_password"),
            Whole("KVGS", "max_retry_count"),
            Whole("KVGS", "time_to_next_register"));
        // The retry count is parsed straight to an int, so 3000000000 raises OverflowException and
        // is refused as not a whole number.
        Receipts = new ReceiptsSettings(
            Text("ReportIAP", "encrypt_key"),
            Text("ReportIAP", "receipt_api"),
            Text("ReportIAP", "auth_user"),
            Text("ReportIAP", "auth_pass"),
            Read("ReportIAP", "retry_count", "a whole number", value => value.IntValue));
        IosAppId = Text("General", "ios_app_id");
        PackageName = Text("General", "android_package_name");
        FeedbackEndpoint = Text("Feedback", "api_endpoint");

        // These select nothing in this game, but the file is shared with the studio's tools and must stay sound.
        Flag("MAX", "MAX_set_unified_consent_flow");
        Flag("ReportIAP", "dev_env");
        Flag("Adjust", "is_use_adjust_purchase");
    }

    public string FbAppId { get; }

    /// <summary>Null when the frame-rate monitor is off.</summary>
    public float? FpsUpdateInterval { get; }

    public int SessionTimeout { get; }

    public AttributionSettings Attribution { get; }

    public AdSettings Ads { get; }

    public string TestDevices { get; }

    public int RemoteCacheSeconds { get; }

    public int RemoteRetrySeconds { get; }

    public bool AutoRunsFirstFetch { get; }

    public UsersSettings Users { get; }

    public ReceiptsSettings Receipts { get; }

    public string IosAppId { get; }

    public string PackageName { get; }

    public string FeedbackEndpoint { get; }

    /// <summary>
    /// Names and tokens are two lists joined by semicolons and paired by position: "a;b" with "x;y"
    /// gives a the token x and b the token y. Split keeps empty entries, so a trailing semicolon
    /// adds one to the count.
    /// </summary>
    private AttributionSettings ReadAttribution()
    {
        var names = Text("Adjust", "event_names").Split(';');
        var tokens = Text("Adjust", "android_event_tokens").Split(';');
        // The set drops repeats, so a smaller count means a duplicate: "win;lose;win" has three
        // names but a set of two. The comparison is case-sensitive.
        if (new HashSet<string>(names).Count != names.Length)
        {
            throw AppConfigs.Refusal("Adjust", "event_names", "names an event twice");
        }

        // Without equal lengths some index would have a name and no token, or the reverse. The
        // refusal points at the tokens whichever list is longer.
        if (names.Length != tokens.Length)
        {
            throw AppConfigs.Refusal("Adjust", "android_event_tokens", "does not hold one token for each of event_names");
        }

        return new AttributionSettings(
            Text("Adjust", "android_app_token"),
            names,
            tokens,
            LogsAdRevenue: Flag("Adjust", "is_log_ad_revenue"),
            SetsMetaReferrer: Flag("Adjust", "is_set_meta_referrer"));
    }

    /// <summary>
    /// Seven strings and five flags stand side by side in this record, so the argument names are
    /// what keeps two ids from being swapped unnoticed.
    /// </summary>
    private AdSettings ReadAds() => new(
        SdkKey: Text("MAX", "MAX_SDK_key"),
        BannerId: Text("MAX", "MAX_android_banner_ad_id"),
        InterstitialId: Text("MAX", "MAX_android_interstitial_ad_id"),
        SoftLaunchId: Text("MAX", "MAX_android_softlaunch_ad_id"),
        ColdStartId: Text("MAX", "MAX_android_coldstart_ad_id"),
        AdBreakId: Text("MAX", "MAX_android_adbreak_ad_id"),
        RewardedId: Text("MAX", "MAX_android_rewarded_ad_id"),
        PadsBanner: Flag("AdConfig", "enable_padding_banner"),
        UsesAdaptiveBanner: Flag("AdConfig", "use_adaptive_banner"),
        HidesBannerWhenSlow: Flag("AdConfig", "ios_hide_banner_ad_when_app_low_perf"),
        SetsUserJourney: Flag("MAX", "MAX_set_user_journey"),
        ShowsDebugger: Flag("MAX", "MAX_show_mediation_debugger"));

    /// <summary>
    /// Accepts whatever text the key holds, even an empty one; only a failed lookup throws.
    /// GetValue takes the key first and the section second, the reverse of the order used here.
    /// </summary>
    private string Text(string section, string key) => _configs.GetValue(key, section).StringValue;

    /// <summary>
    /// bool.Parse ignores case, so "True" passes, while "1" or "yes" is refused.
    /// </summary>
    private bool Flag(string section, string key) => Read(section, key, "true or false", value => value.BooleanValue);

    private int Whole(string section, string key) => (int)Read(section, key, "a whole number", value => value.LongValue);

    /// <summary>
    /// The expected text completes the refusal: enable_fps_counter=yes gives "[General]
    /// enable_fps_counter is not true or false".
    /// </summary>
    private T Read<T>(string section, string key, string expected, Func<ConfigValue, T> parse)
    {
        try
        {
            return parse(_configs.GetValue(key, section));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            // The caught exception is left out of the new one, in keeping with the rule that a
            // refusal never quotes a value. Exceptions of other kinds pass the filter unchanged.
            throw AppConfigs.Refusal(section, key, $"is not {expected}");
        }
    }

    /// <summary>The attribution service's account, and the events that reach it.</summary>
    internal sealed record AttributionSettings(
        string AppToken, string[] EventNames, string[] EventTokens, bool LogsAdRevenue, bool SetsMetaReferrer);

    /// <summary>The ad mediation account, its units and the banner's form.</summary>
    internal sealed record AdSettings(
        string SdkKey, string BannerId, string InterstitialId, string SoftLaunchId, string ColdStartId, string AdBreakId,
        string RewardedId, bool PadsBanner, bool UsesAdaptiveBanner, bool HidesBannerWhenSlow, bool SetsUserJourney,
        bool ShowsDebugger);

    /// <summary>Where and how often a device registers with the backend.</summary>
    internal sealed record UsersSettings(
        string ProjectId, string RootApi, string UsersApi, string User, string Password, int MaxRetries, int SecondsValid);

    /// <summary>Where and how purchase receipts are reported.</summary>
    internal sealed record ReceiptsSettings(string Key, string Api, string User, string Password, int Retries);
}
