/*
 * Checks how settings are read, fetched and cached, and which events the service hub raises, by
 * running a driven game rather than calling the services alone. A test first changes its input,
 * through ConfigText, Configure or the fetch source, because that input is read when the game
 * launches. It then lets game time run with Pass or PassUntil and compares hub events, error texts
 * or log counts. Several tests launch twice or move the calendar, so their order of steps is part
 * of what they prove.
 */
using System.Text;
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

public sealed class ServiceHubTests : GameOpsTest
{
    private const string Fetch = "FetchRemotConfigsAsync";

    [Fact]
    public void TheConfigTextKeepsEverythingAfterTheFirstEqualsSign()
    {
        Game.Start();
        var configs = new AppConfigs();

        // The text mixes a byte order mark, a comment line holding an equals sign, both line
        // endings and padding around key and value. Only the outer padding goes: the value keeps
        // its second equals sign and its semicolon.
        configs.Load(Encoding.UTF8.GetBytes("\uFEFF[A]\r\n; note = 1\r \t\n  key \t= a = b ; c \t\nempty=\n[ B ]\nkey=1,000.5"));

        Assert.Equal("a = b ; c", configs.GetValue("key", "A").StringValue);
        Assert.Equal("", configs.GetValue("empty", "A").StringValue);
        // The section is asked for with the spaces inside its brackets, and the comma in 1,000.5
        // is read as a thousands separator.
        Assert.Equal(1000.5, configs.GetValue("key", " B ").DoubleValue);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("key=1\n[A]\nkey=1", "1. Section not found!")]
    [InlineData("[A]\nkey=1\n\n[B", "4. Expect ']'!")]
    [InlineData("[A]\nkey=1\nother", "3. Key and value not found!")]
    public void AMalformedLineIsNamedAndLeavesNothingRead(string text, string error)
    {
        Game.Start();
        var configs = new AppConfigs();

        configs.Load(Encoding.UTF8.GetBytes(text));

        // Load logs the failure and does not throw. The lookup throws later with the same text,
        // even in the rows where key=1 had been read correctly before the bad line.
        Assert.Equal([$"Parse configs failed at line {error}"], Game.Errors);
        Assert.Equal(
            $"content/{ConfigFile}: Parse configs failed at line {error}",
            Assert.Throws<ContentException>(() => configs.GetValue("key", "A")).Message);
    }

    [Fact]
    public void AHeaderWithoutItsBracketStopsTheStartWithTheLineThatIsWrong()
    {
        // The expected number is worked out from the live text, so adding settings above the
        // section does not break the test. Line endings are evened out first so that the header
        // matches exactly, and 1 turns the index into a line number.
        var line = ConfigText.ReplaceLineEndings("\n").Split('\n').ToList().IndexOf("[Analytics]") + 1;
        ConfigText = ConfigText.Replace("[Analytics]", "[Analytics", StringComparison.Ordinal);

        var refusal = Assert.Throws<ContentException>(() => Game.Launch()).Message;

        Assert.Equal($"content/{ConfigFile}: Parse configs failed at line {line}. Expect ']'!", refusal);
    }

    [Theory]
    [InlineData("auto_run_first_fetch = true", "", "[RemoteConfigs] auto_run_first_fetch is missing")]
    [InlineData("dev_env = false", "dev_env = secret", "[ReportIAP] dev_env is not true or false")]
    [InlineData("dev_env = false", "auth_pass = secret", "[ReportIAP] auth_pass is there twice")]
    [InlineData("iap;", "", "[Adjust] android_event_tokens does not hold one token for each of event_names")]
    public void ABadKeyStopsTheStartWithALineThatNamesIt(string sound, string broken, string problem)
    {
        // Each row breaks the config by one replacement. The sound text must occur in it exactly,
        // since a replacement that finds nothing would leave a config that launches.
        ConfigText = ConfigText.Replace(sound, broken, StringComparison.Ordinal);

        Assert.Equal($"content/{ConfigFile}: {problem}", Assert.Throws<ContentException>(() => Game.Launch()).Message);
    }

    [Fact]
    public void TheHubReportsEachChangeOnceAndANewDayBeforeTheReturn()
    {
        List<string> heard = [];
        Game.Launch();
        // The handlers are added after the launch, so the list holds only what the steps below
        // cause.
        Hub.OnAppPaused += paused => heard.Add($"paused {paused}");
        Hub.OnDateChanged += () => heard.Add("new day");
        Hub.OnAppPerfChanged += isLow => heard.Add($"slow {isLow}");

        // A second app logs an error and is destroyed again. The single entries in the list show
        // that it neither doubles the hub's events nor takes the hub down with it.
        var second = Scenes.Active.Add(new Node()).Attach(new KorvaneApp());
        second.Initialize();
        second.Node.DestroyNow();
        // Losing focus and then staying away both count as leaving, yet one "paused True" is
        // expected.
        Hub.OnFocus(false);
        StayAway(TimeSpan.FromDays(1));
        // The limit for a slow game lies between these rates: 47 is reported as slow, and 49 ends
        // it.
        foreach (var frameRate in new[] { 47, 49 })
        {
            Game.FrameRate = frameRate;
            Game.Pass(16);
        }

        Assert.Equal(["paused True", "new day", "paused False", "slow True", "slow False"], heard);
        Assert.Equal(["[KorvaneApp] Korvane instance is already created!"], Game.Errors);
    }

    [Fact]
    public void FetchedSettingsReachTheAdsAtTheNextLaunchAndOutlastTheirSource()
    {
        var source = Path.Combine(Game.DataFolder, LocalRemoteConfig.SourceFile);
        File.WriteAllText(source, """
            { "MAX_android_interstitial_ad_id": "remote", "test_devices": "a;;b", "padding_banner_x_value": 9,
              "use_adaptive_banner": false, "MAX_show_mediation_debugger": true }
            """);
        Game.Launch().PassUntil(() => LumoSDKBridge.Instance.IsFirstFetchCompleted);
        // The fetch has completed, but the ads still run on the shipped values; fetched ones wait
        // for the next launch.
        Assert.Equal(("sample-interstitial", true), (Hub.AdManager.InterstitialAdId, Hub.AdManager.IsUsingAdaptiveBanner));

        // With the source unreadable, the second launch can get "remote" only from what the first
        // one stored.
        File.WriteAllText(source, "{ broken");
        Game.Launch().WaitForAds();
        Game.Pass(1);

        var ads = Hub.AdManager;
        // The padding stays 0 here although 9 was fetched, while the last assertion reads that 9
        // through the bridge.
        Assert.Equal(("remote", false, 0), (ads.InterstitialAdId, ads.IsUsingAdaptiveBanner, ads.PaddingBannerX));
        // Splitting "a;;b" keeps the empty entry in the middle.
        Assert.Equal(["a", "", "b"], Game.Ads.TestDeviceIds);
        Assert.Equal(
            (1, 1, 1), (TimesLogged("Apply last fetched"), TimesLogged("Mediation debugger"), TimesLogged("failed with reason")));
        Assert.Equal(9, LumoSDKBridge.Instance.GetRemoteConfigData("padding_banner_x_value")!.LongValue);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(400)]
    public void AFetchMadeWhileTheClockWasAheadIsCachedNoLongerThanItsTimeOnceTheClockIsPutRight(int daysAhead)
    {
        Configure("duration_cache_expired", 30);
        var source = Path.Combine(Game.DataFolder, LocalRemoteConfig.SourceFile);
        File.WriteAllText(source, """{ "padding_banner_x_value": 1 }""");
        var rightTime = Game.Calendar.GetLocalNow().DateTime;
        // The first fetch is stamped with a time that lies days ahead once the clock is put back.
        // If the cache simply waited for that stamp to age, value 1 would stay for 15 or 400 days;
        // 32 seconds must be enough for a cache time of 30.
        Game.Calendar.Set(rightTime.AddDays(daysAhead));
        Game.Launch().PassUntil(() => LumoSDKBridge.Instance.IsFirstFetchCompleted);
        File.WriteAllText(source, """{ "padding_banner_x_value": 2 }""");

        Game.MinimiseUntil(rightTime);
        Game.Pass(32);

        Assert.Equal("2", Game.RemoteConfig.GetValue("padding_banner_x_value").StringValue);
    }

    [Theory]
    [InlineData(FetchStatus.Success, FetchFailureReason.None, 30)]
    [InlineData(FetchStatus.Failure, FetchFailureReason.Error, 10)]
    [InlineData(FetchStatus.Failure, FetchFailureReason.Throttled, 1800)]
    public void TheNextFetchWaitsAsLongAsTheLastOneCallsForHoweverManySessionsBegin(
        FetchStatus status, FetchFailureReason reason, int seconds)
    {
        Configure("duration_cache_expired", 30);
        Configure("duration_retry_next_fetch", 10);
        // With no session timeout, even an absence of zero length begins a new session, which must
        // not bring the next fetch forward.
        Configure("duration_session_timeout", 0);
        Game.FrameRate = 10;
        Game.Launch().RemoteConfig.ForcedOutcome = new FetchInfo(status, reason);
        Game.Pass(2);
        StayAway(TimeSpan.Zero);

        // Two seconds have already passed, so this stops 2 seconds short of the wait and the next
        // step ends 4 seconds beyond it. For a wait of 30 that is one fetch at 28 seconds and two
        // at 34.
        Game.Pass(seconds - 4);
        Assert.Equal(1, TimesLogged(Fetch));
        Game.Pass(6);
        Assert.Equal(2, TimesLogged(Fetch));
    }

    [Fact]
    public void NothingIsFetchedWhenTheFirstFetchIsLeftToTheGame()
    {
        Configure("auto_run_first_fetch", false);

        Game.Launch().Pass(1);

        // Fetching counts as completed although none was made, so code waiting for it is not held
        // up.
        Assert.True(LumoSDKBridge.Instance.FetchingIsCompleted);
        Assert.Equal(0, TimesLogged(Fetch));
    }

    [Fact]
    public void TheDefaultsOnlyVariantAppliesItsDefaultsAndKnowsNoOtherKey()
    {
        var applied = 0;
        // The launch gets a second to finish before the handler is added, so the three updates
        // counted below come from Initialize and Run.
        Game.Launch().Pass(1);
        Hub.OnRemoteConfigsUpdated += () => applied++;
        var configs = new DummyRemoteConfigsManager(Hub);

        configs.Initialize(new Dictionary<string, object> { ["count"] = 3 });
        configs.Run();

        var count = configs.GetValue("count")!;
        Assert.Equal((true, 3.0, 3L, "3"), (count.BooleanValue, count.DoubleValue, count.LongValue, count.StringValue));
        Assert.Null(configs.GetValue("other"));
        Assert.Equal((3, Clock.UnixSeconds), (applied, configs.LastSuccessfulFetchTimeStamp));
    }

    [Fact]
    public void TheServicesAllocateNothingWhileIdle()
    {
        Game.Start(() => Scenes.Lasting.Add(Node.Of(new LumoSDKBridge())));
        Game.Step();
        Hub.AdManager.RequestBanner();
        Hub.AdManager.RequestRewardedAd(autoRetry: true);
        // The requests and these first seconds come before the measurement, so one-time
        // allocations are not counted. The counter covers the current thread only.
        Game.Pass(6);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Pass(6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ALoggedExceptionBecomesACrashReport()
    {
        Game.Launch();

        Log.Error("Not a crash");
        Log.Exception(new InvalidOperationException("A loose bolt"));

        // Single also proves that the plain error before it wrote no report.
        Assert.Contains("A loose bolt", Game.JsonLines(LocalCrashReporter.FileName).Single().GetProperty("fault").GetString());
    }
}
