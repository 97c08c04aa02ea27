/*
 * Runs a simulated game and compares the events it records for analytics and for attribution with
 * exact expected lists. A test sets options or a BeforeLaunch hook where it needs them, launches,
 * moves time on by frames or through Calendar, and then reads Game.Events, Tokens or the stored
 * lines. Sessions, retention days, user properties and ad counters are checked across such time
 * jumps and relaunches.
 */
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

public sealed class AnalyticsTests : GameOpsTest
{
    /// <summary>
    /// A return after one second less than this continues the session, and a return after exactly
    /// this starts a new one.
    /// </summary>
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private static AnalyticsManager Analytics => Hub.AnalyticsManager;

    private IEnumerable<string> Tokens => Game.AttributionEvents.Select(sent => sent.Name);

    [Fact]
    public void GameEventsKeepTheirKeysInOrderAndStayAwayFromAttribution()
    {
        Game.Launch();
        // Events sent during the launch are left out of the comparison below by this count.
        var before = Game.Events.Count;
        var tracking = TrackingManager.Instance;

        tracking.TrackEventGameOver("classic", "7", "level", 2, "", "", 61, 0, 1, "TIME_OUT", 3);
        // Of levels 2, 6, 11 and 20 only 2 and 20 give an event, and of cities 1 and 2 only 1.
        Array.ForEach([2, 6, 11, 20], tracking.TrackingLevelOrdinal);
        Array.ForEach([1, 2], tracking.TrackingCityOrdinal);
        tracking.TrackingEvent("finish_tutorial");

        Assert.Equal(
            [
                "game_over game_mode=classic ID=7 level_id=level attempts=2 game_mission_id= meta_info= time_spent=61 context=0 "
                + "level_abandoned=1 lose_cause=TIME_OUT collected_box=3",
                "FINISH_2ND_LEVEL", "FINISH_20TH_LEVEL", "FINISH_1ST_CITY", "finish_tutorial",
            ],
            Game.Events.Skip(before).Select(sent => sent.ToString()));
        Assert.Empty(Tokens);
    }

    [Fact]
    public void AnEventFromBeforeTheServicesAreReadyReachesBothWithItsParameters()
    {
        Game.Start(() => KnurlPilotGame.Launch());
        Analytics.TrackEventWithParameters(
            "finish_tutorial",
            new() { ["int"] = 3, ["float"] = 2f, ["flag"] = true, ["none"] = null, ["long"] = new string('x', 101) },
            allAgents: true);
        Assert.Empty(Game.Events);
        Assert.Empty(Tokens);

        Game.Step(2);

        // Analytics gets 3 as a long, 2f as a double, the flag and the null as text, and the 101
        // characters cut to 100, while attribution gets text throughout, uncut.
        Assert.Equal([3L, 2.0, "True", "", new string('x', 100)], Game.EventsNamed("finish_tutorial").Single().Parameters.Values);
        Assert.Equal(["3", "2", "True", "", new string('x', 101)], Game.AttributionEvents.Single().Parameters.Values);
    }

    [Fact]
    public void TheGamePlaysOnWhenAnalyticsNeverStarts()
    {
        Game.BeforeLaunch = () => Game.Analytics.IsAvailable = false;
        Game.Launch();
        TrackingManager.Instance.TrackTutorial(1);
        Game.WaitForAds();

        Assert.Empty(Game.JsonLines(LocalProductAnalytics.FileName));
        Assert.False(Hub.RemoteConfigsManager.IsInitialized);
    }

    [Theory]
    [InlineData(47, "day1 session2-d1 session2-d2")]
    [InlineData(50, "day1 session2-d2")]
    [InlineData(72, "day1 day3")]
    public void TheSecondSessionIsCreditedToTheDaysThatAreNotOver(int hours, string expected)
    {
        // A time-out of a day and a half lets the visit on the first day after the install go by without a session.
        Configure("duration_session_timeout", 36 * 3600);
        Game.Launch();
        // The visit after 24 hours sends day1; the clock then goes back, so that the hours below
        // count from the install. At 47 the first day after it is still open, at 50 only the
        // second is, and at 72 both are over and day3 goes out.
        Game.Calendar.Advance(TimeSpan.FromHours(24));
        Game.Step();
        Game.Calendar.Advance(TimeSpan.FromHours(-24));

        StayAway(TimeSpan.FromHours(hours));
        Game.Step();

        Assert.Equal(expected, string.Join(' ', Tokens));
    }

    [Fact]
    public void SessionsAreCountedAfterTheTimeOutAndMarkTheirMilestones()
    {
        Game.Launch();
        StayAway(SessionTimeout - TimeSpan.FromSeconds(1));
        Game.Launch();
        Assert.Equal(1, Analytics.SessionCount);

        // Ten returns bring the count from 1 to 11, one past the tenth session, so a milestone
        // sent twice would show.
        for (var session = 2; session <= 11; session++)
        {
            StayAway(SessionTimeout);
        }

        Assert.Equal(11, Analytics.SessionCount);
        Assert.Equal(["session2-d1", "session2-d2", "loyal", "session10"], Tokens);
        Assert.Single(Game.EventsNamed("LoyalUsers"));
        Assert.Single(Game.EventsNamed("start_10th_session"));
    }

    [Fact]
    public void UserPropertiesAreSentAgainOnlyWhenTheyChangeAndARetentionDayOnlyOnce()
    {
        // 1080 and 2400 pixels at a density of 2.625 come to 411.4 and 914.3, which gives
        // Phone_411_914.
        Game.BeforeLaunch = () => Game.Android.Display = new DisplayMetrics(1080, 2400, 2.625f, 420, 420);
        Game.Launch().Quit();
        Game.Calendar.Advance(TimeSpan.FromDays(7));
        Game.Launch();
        // The third launch is on the same day as the second, so neither RetainedDays 7 nor the
        // day7 token may come again.
        Game.BeforeLaunch = () => Game.Android.Fails = true;
        Game.Launch();

        Assert.Equal(
            [
                "Device Phone_411_914", "JoinDate 20270310", $"Version {App.Version}", "RetainedDays 0",
                "LimitedAdTracking False", "Mediasource Organic",
                "RetainedDays 7", "LimitedAdTracking False", "LimitedAdTracking True",
            ],
            Game.JsonLines(LocalProductAnalytics.FileName)
                .Where(line => line.TryGetProperty("userProperty", out _))
                .Select(line => $"{line.GetProperty("userProperty")} {line.GetProperty("value")}"));
        Assert.Equal(["day7"], Tokens);
    }

    [Fact]
    public void OnlyDollarsAreSummedAndTheSumOutlastsTheDayButTheCountDoesNot()
    {
        Game.Launch();
        // A value of -1 leaves the estimated value and the sum out of the event.
        Analytics.LogBIAdImpressionBanner("max", null, "unit", "net", -1);
        Analytics.LogBIAdValueBanner("max", "", "unit", "net", 4, "EUR", 3);
        // The amount is in millionths, so this is 2.5, and the currency counts as dollars in lower
        // case too.
        Hub.OnBannerAdPaid("top", "unit", "net", 2_500_000, "usd", 3);
        Game.Step();
        Game.Launch();
        Assert.Equal(1, Analytics.BannerAdNumber);
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Game.Step();
        // On the new day the banner count starts again at 1, while the sum goes on from 2.5 to 3.
        Analytics.LogBIAdImpressionBanner("max", "top", "unit", "net", 0.5f);

        const string ad = "ad_platform=max ad_format=banner ad_platform_unit_id=unit ad_source=net ad_number=1";
        Assert.Equal(
            [
                $"bi_ad_impression {ad} ad_placement=null",
                $"bi_ad_value {ad} estimated_value=4 est_value_currency=EUR precision_type=3 cum_value_usd=0 ad_placement=",
                $"bi_ad_value {ad} estimated_value=2.5 est_value_currency=usd precision_type=3 cum_value_usd=2.5 "
                + "ad_placement=top est_value_usd=2.5",
                $"bi_ad_impression {ad} ad_placement=top est_value_usd=0.5 cum_value_usd=3",
            ],
            Game.Events.Where(sent => sent.Name.StartsWith("bi_ad_", StringComparison.Ordinal)).Select(sent => sent.ToString()));
    }

    [Theory]
    [InlineData(30, 2.9, true)]
    [InlineData(30, 3.1, false)]
    [InlineData(50, 6, true)]
    public void AnInterstitialMilestoneCountsOnlyWhenReachedInTime(int count, double days, bool isSent)
    {
        Game.Launch();
        // One below the milestone, so that the impression logged below reaches it: 30 counts after
        // 2.9 days but not after 3.1, and 50 still counts after 6.
        Analytics.InterstitialAdViewCount = count - 1;
        Game.Calendar.Advance(TimeSpan.FromDays(days));

        Analytics.LogBIAdImpressionInterstitial("max", "", "unit", "net", 0, -1);

        Assert.Equal(isSent, Tokens.Contains($"inters{count}"));
    }
}
