/*
 * Gives the game its ad, analytics, attribution, crash, configuration, Android, store and account
 * services. Each property reads a RunLocal, whose factory builds the implementation when the value
 * is first needed. Callers see interfaces, except for Backend, so another implementation can be
 * put in by changing its factory here.
 */
using KnurlPilot.Services;
using LumoID;

namespace Korvane.GameOps;

/// <summary>
/// The outside services of this run, each made on first use. This is the one place that picks their implementations.
/// </summary>
public static class Sdks
{
    /// <summary>
    /// Android is declared further down, but it is read only when this factory runs, by which time
    /// the static fields are set. First use of the ads therefore also makes the Android bridge.
    /// </summary>
    private static readonly RunLocal<IAdMediation> AdsOfRun = new(() => new LocalAdMediation(new SampleAdPresenter(), Android));
    private static readonly RunLocal<IProductAnalytics> AnalyticsOfRun = new(() => new LocalProductAnalytics());
    private static readonly RunLocal<IAttribution> AttributionOfRun = new(() => new LocalAttribution());
    private static readonly RunLocal<ICrashReporter> CrashesOfRun = new(() => new LocalCrashReporter());
    private static readonly RunLocal<IRemoteConfig> RemoteConfigOfRun = new(() => new LocalRemoteConfig());
    private static readonly RunLocal<IAndroidBridge> AndroidOfRun = new(() => new DesktopAndroidBridge());
    private static readonly RunLocal<IStore> StoreOfRun = new(() => new LocalStore(new StorePresenter()));
    /// <summary>
    /// RememberedAccount.Exists is read when the account service is made, not when this class is
    /// initialised.
    /// </summary>
    private static readonly RunLocal<IAccountBackend> AccountsOfRun =
        new(() => new LocalAccountBackend(holdsAccounts: RememberedAccount.Exists));
    private static readonly RunLocal<LocalBackend> BackendOfRun = new(() => new LocalBackend());

    public static IAdMediation Ads => AdsOfRun.Value;

    public static IProductAnalytics Analytics => AnalyticsOfRun.Value;

    public static IAttribution Attribution => AttributionOfRun.Value;

    public static ICrashReporter Crashes => CrashesOfRun.Value;

    public static IRemoteConfig RemoteConfig => RemoteConfigOfRun.Value;

    public static IAndroidBridge Android => AndroidOfRun.Value;

    public static IStore Store => StoreOfRun.Value;

    public static IAccountBackend Accounts => AccountsOfRun.Value;

    /// <summary>Reached only over HTTP, and only while the settings name its host.</summary>
    public static LocalBackend Backend => BackendOfRun.Value;
}
