/*
 * Checks the ad manager below the game's own rules: retry delays, waiting for a load, the slots
 * and banner geometry. Tests set up a simulated ad service, launch, ask the manager for an ad and
 * let the game's clock run. Results are then read from logs, callbacks, tracked events or the
 * service's banners. Settings made through Configure come before the launch.
 */
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

public sealed class AdMediationTests : GameOpsTest
{
    private static IAdManager Manager => Hub.AdManager;

    [Fact]
    public void FailedLoadsBackOffToAMinuteAndASuccessStartsAfresh()
    {
        const string request = "Requesting rewarded ad";
        // Ten frames a second keep the 200 simulated seconds short; the six expected gaps add up
        // to 188 of them.
        Game.FrameRate = 10;
        Game.BeforeLaunch = () => Game.Ads.HasFill = false;
        Game.Launch();
        Assert.Equal([4, 8, 16, 32, 64, 64], GapsBetweenLogs(request, 200));

        Game.Ads.HasFill = true;
        // The next retry may be up to 64 s away, so 70 s is enough to reach it.
        Game.PassUntil(Manager.IsRewardedAdLoaded, seconds: 70);
        (Game.Ads.HasFill, Game.Ads.FailsToDisplay) = (false, true);
        // The ad was loaded but can't be displayed, and with no fill the reload fails too. Gaps of
        // 2 and 4 show that the earlier success reset the delay.
        Manager.ShowRewardedAd("", null, null, autoPreLoad: true);
        Assert.Equal([2, 4], GapsBetweenLogs(request, 10));
    }

    [Theory]
    [InlineData("extra", true, 1f, PollFullscreenAdErrorCode.Success)]
    [InlineData("extra", false, 0f, PollFullscreenAdErrorCode.Failed)]
    [InlineData("extra", true, 0.1f, PollFullscreenAdErrorCode.Timeout)]
    [InlineData("unknown", true, 1f, PollFullscreenAdErrorCode.NotRequested)]
    public void AWaitForAnAdSaysHowItEnded(string unit, bool hasFill, float timeout, PollFullscreenAdErrorCode expected)
    {
        List<(bool, PollFullscreenAdErrorCode)> answers = [];
        Game.Launch().Ads.HasFill = hasFill;
        Manager.RequestInterstitial("extra", autoRetry: false);

        Hub.StartCoroutine(
            Manager.WaitForInterstitialAdLoadedAndCallback(unit, (isLoaded, code) => answers.Add((isLoaded, code)), timeout));
        // Two seconds outlast the longest timeout, so a second answer would be caught too.
        Game.Pass(2);

        Assert.Equal([(expected == PollFullscreenAdErrorCode.Success, expected)], answers);
    }

    [Fact]
    public void ASecondarySlotLoadsWhenFirstAskedForAndThenPlaysAsItsOwnKind()
    {
        List<VideoAdType> closed = [];
        Game.Launch();
        Hub.evtInterstitialAdClosed += closed.Add;

        // The first call merely starts the loading, as nothing is ready; the second one plays the
        // ad.
        LumoSDKBridge.Instance.ShowAdBreak();
        Game.PassUntil(Manager.IsAdBreakReady);
        LumoSDKBridge.Instance.ShowAdBreak();
        Game.Tap(SampleAdCard.PictureName);
        Game.CloseAdEarly();

        // The game is told the slot's own kind, while the tracked event still calls the format an
        // interstitial.
        Assert.Equal([VideoAdType.InterAdBreak], closed);
        Assert.Equal(
            "bi_ad_click ad_platform=max ad_format=interstitial ad_platform_unit_id=sample-ad-break ad_source=Sample ad_number=1 "
            + "ad_placement=null",
            Game.EventsNamed("bi_ad_click").Single().ToString());
    }

    [Fact]
    public void ABuildWithoutAdsLeavesNoCallerWaiting()
    {
        List<bool> answers = [];
        var ads = new DummyAdManager(false, false, "banner", "interstitial", false);

        ads.ShowInterstitial("", answers.Add, autoPreLoad: true);
        ads.ShowRewardedAd("", (_, _) => answers.Add(true), answers.Add, autoPreLoad: true);
        // No host runs this coroutine. A single MoveNext must deliver the answer, so it has to
        // come before the first yield.
        ads.WaitForRewardedAdLoadedAndCallback("unit", (isLoaded, _) => answers.Add(isLoaded), timeout: 0).MoveNext();

        Assert.Equal([false, false, false], answers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NewBannerSettingsReplaceTheOldBannerLoadedOrNot(double secondsToLoad)
    {
        Configure("enable_padding_banner", true);
        var updates = 0;
        Game.Launch();
        Manager.OnBannerDidUpdateConfigs += () => updates++;
        Manager.RequestBanner();
        Game.Pass(secondsToLoad);
        Assert.Null(Game.Ads.Banners["sample-banner"].TopLeft);

        // Two refreshes follow each other without a frame between them, yet one banner and one
        // update are expected.
        Manager.RefreshBannerConfigs("", 0, 0, useAdaptiveBanner: true);
        Manager.RefreshBannerConfigs("other", 16, 8, useAdaptiveBanner: false);
        Game.Pass(1);

        // The window is 432 by 768 density units, and a plain banner on it 50 high.
        var (id, banner) = Assert.Single(Game.Ads.Banners);
        Assert.Equal(("other", new Vector2(16, 768 - 50 - 8), true, 1), (id, banner.TopLeft, banner.IsOnScreen, updates));
        // Padding of 16 on both sides leaves 400 of the 432 units.
        Assert.Equal(400 / 432.0, banner.WidthShare, 0.001);
        // Measured from the bottom, the banner's top is at 50 + 8 = 58 units, and a unit is 1.25
        // pixels.
        Assert.Equal(new Vector2(16, 58) * 1.25f, Manager.BannerPositionInPixels);
    }

    [Theory]
    [InlineData(65, 1)]
    [InlineData(39, 0.6)]
    public void AnAdaptiveBannerShrinksToStayBelowTheSafeTop(int safeTop, double widthShare)
    {
        Game.Launch();
        Manager.RequestBanner();
        Manager.SetSafeTopAdaptiveBanner(safeTop);
        Game.Pass(1);

        Assert.Equal(safeTop, Manager.BannerPositionInPixels.Y, 0.01);
        Assert.Equal(widthShare, Game.Ads.Banners.Values.Single().WidthShare, 0.001);
    }

    [Theory]
    [InlineData(700, 2, 320, 32)]
    [InlineData(1600, 2.75, 200, 50)]
    [InlineData(2400, 2.625, 420, 50)]
    [InlineData(2400, 2.625, 400, 90)]
    public void APlainBannerIsAsHighAsTheDeviceCallsFor(int height, float density, float dpi, int expected)
    {
        (Game.ScreenSize, Game.Shell.Dpi) = ((1080, height), dpi);
        Game.Start();
        Game.Android.Display = new DisplayMetrics(1080, height, density, dpi, dpi);

        Assert.Equal(expected, KorvaneGameOpsUtils.DefaultBannerHeight(isIPad: false));
    }
}
