using System.Text.Json;
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Workbench;

// The local services belong to the current run: to make one fail from the launch on, reach it in BeforeLaunch.
partial class GameDriver
{
    public LocalAdMediation Ads => OfRun(() => (LocalAdMediation)Sdks.Ads);

    public LocalProductAnalytics Analytics => OfRun(() => (LocalProductAnalytics)Sdks.Analytics);

    public LocalRemoteConfig RemoteConfig => OfRun(() => (LocalRemoteConfig)Sdks.RemoteConfig);

    public DesktopAndroidBridge Android => OfRun(() => (DesktopAndroidBridge)Sdks.Android);

    public LocalBackend Backend => OfRun(() => Sdks.Backend);

    public bool IsShowingAd => Ads.Playing is not null;

    public bool IsShowingBanner => Ads.Banners.Values.Any(banner => banner.IsOnScreen);

    /// <summary>The product analytics events in the player's folder, those of earlier runs included.</summary>
    public List<SentEvent> Events => EventsIn(LocalProductAnalytics.FileName);

    /// <summary>The attribution events in the player's folder, each named by its token.</summary>
    public List<SentEvent> AttributionEvents => EventsIn(LocalAttribution.FileName);

    public List<SentEvent> EventsNamed(string name) => Events.FindAll(sent => sent.Name == name);

    /// <summary>What analytics heard was earned from a source, in order, as "coin 30".</summary>
    public List<string> EarningsFrom(string source) =>
    [
        .. EventsNamed("earn_virtual_currency").Where(sent => sent["from"].Equals(source))
            .Select(sent => $"{sent["virtual_currency_name"]} {sent["value"]}"),
    ];

    /// <summary>The lines of one of the services' files in the player's folder.</summary>
    public List<JsonElement> JsonLines(string fileName)
    {
        var path = Path.Combine(DataFolder, fileName);
        if (!File.Exists(path))
        {
            return [];
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonElement.Parse(line))];
    }

    /// <summary>
    /// Waits until an interstitial and a rewarded ad have loaded, which takes a moment after a launch and after each ad.
    /// </summary>
    public void WaitForAds() => PassUntil(
        () => LumoSDKBridge.Instance is var bridge && bridge.IsRewardedVideoAvailable() && bridge.IsInterstitialAvailable(),
        "ads to load");

    /// <summary>
    /// Waits for a full-screen ad, watches it to its end and closes it. Its callbacks have run when this returns.
    /// </summary>
    public void WatchAd() => LeaveAd(SampleAdCard.FinishName);

    /// <summary>Waits for a full-screen ad and closes it at once, which earns no reward.</summary>
    public void CloseAdEarly() => LeaveAd(SampleAdCard.CloseName);

    private void LeaveAd(string control)
    {
        PassUntil(() => IsShowingAd, "an ad");
        PassUntil(() => control == SampleAdCard.CloseName || Ads.Playing!.IsWatched, "the ad to end");
        Tap(control);
        PassUntil(() => Find<SampleAdCard>() is null, "the ad to leave the screen");
    }

    private List<SentEvent> EventsIn(string fileName) =>
        [.. JsonLines(fileName).Where(line => line.TryGetProperty("event", out _)).Select(SentEvent.Read)];

    private T OfRun<T>(Func<T> service)
    {
        Engine.MakeCurrent();
        return service();
    }
}
