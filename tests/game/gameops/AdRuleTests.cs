/*
 * Checks the game's rules on ads: when they may play, what a caller hears, and how often they are
 * counted. Requests go through the event hub's delegates, as in the game, and the callbacks write
 * words to a shared list whose order is then compared. Most tests launch at the level that unlocks
 * interstitials and wait until ads are loaded, so that a refusal comes from a rule and not from a
 * missing ad.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Tests;

public sealed class AdRuleTests : GameOpsTest
{
    private const int Level = AdManager.LEVEL_UNLOCK_INTER;

    private readonly List<string> _heard = [];

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// Looping marks a source as music here, so one-off sounds don't count.
    /// </summary>
    private static bool IsMusicPlaying =>
        Scenes.FindAll<AudioSource>().Exists(source => source is { Loop: true, IsPlaying: true });

    [Theory]
    [InlineData(RewardTiming.JustBeforeClose)]
    [InlineData(RewardTiming.AfterClose)]
    [InlineData(RewardTiming.AtEndOfCountdown)]
    public void AWatchedAdPaysOnceAtTheEndOfItsVideoAndIsCountedOnceWhenEverItsRewardIsReported(RewardTiming timing)
    {
        const string expected = "paid closed shown";
        LaunchAt(Level);
        Game.Ads.RewardTiming = timing;
        // Two ads in a row show that payment and counting start clean for the second, whose
        // tracked number must be 2.
        for (var ad = 1; ad <= 2; ad++)
        {
            Game.WaitForAds();
            AskForReward();
            // The music must be silent during the ad and back after it, whichever moment the
            // reward is reported at.
            Game.Pass(1);
            Assert.False(IsMusicPlaying);
            Game.WatchAd();
            Assert.True(IsMusicPlaying);
        }

        Assert.Equal($"{expected} {expected}", string.Join(' ', _heard));
        Assert.Equal([1L, 2L], AdNumbers("bi_ad_impression"));
        Assert.Equal([1L, 2L], AdNumbers("bi_ad_value"));
        Assert.Equal(2, Game.AttributionEvents.Count(sent => sent.Name == "rewarded"));
    }

    [Fact]
    public void AnAdTakesAllInputAndPaysNothingWhenLeftEarly()
    {
        LaunchAt(Level);
        PopupConfirmManager.Instance.Show("", "", "BENEATH", true, () => _heard.Add("ok"), () => _heard.Add("cancel"));
        Game.Pass(0.5);
        // The button is looked up before the ad starts, while it can still be found as a control,
        // so that its place can be tapped later.
        var beneath = Game.FindControl("BENEATH")!.Node;
        AskForReward();

        Game.Tap(beneath);
        // Leaves half a second before the end of the video, so the reward is not yet earned:
        // "closed" is heard, without "paid" or "shown".
        Game.Pass(PlayingAd.Seconds - 0.5);
        Game.Press(Key.Escape);
        Game.Pass(2);

        Assert.Equal(["closed"], _heard);
        Assert.True(IsMusicPlaying);
    }

    [Fact]
    public void ASecondPressOnAClosingAdDoesNotReachTheGame()
    {
        LaunchAt(Level);
        PopupConfirmManager.Instance.Show("", "", "BENEATH", true, () => _heard.Add("ok"), () => _heard.Add("cancel"));
        Game.Pass(0.5);
        var beneath = Game.FindControl("BENEATH")!.Node;
        AskForReward();

        Game.Press(Key.Escape);
        // A tenth of a second after leaving, the ad is still closing, and the tap must not fall
        // through to the popup. The same tap a second later must work, which shows that the button
        // itself was fine.
        Game.Pass(0.1);
        Game.Tap(beneath);
        Game.Pass(1);
        Assert.Equal(["closed"], _heard);

        Game.Tap(beneath);
        Game.Pass(1);
        Assert.Equal(["closed", "ok"], _heard);
    }

    [Fact]
    public void AShowThatIsRefusedWhileAnotherAdPlaysStillReachesItsCaller()
    {
        LaunchAt(Level);
        Events.ShowInterstitialAd!(AdsPlacement.InterGameOverClassic, Level, null);
        Game.PassUntil(() => Game.IsShowingAd);
        // Expiring the loaded ads makes the rewarded one unavailable while the interstitial is on
        // screen. No time passes before the assertion, so the refusal must reach the caller at
        // once.
        Game.Ads.ExpireLoadedAds();

        AskForReward();

        Assert.Equal(["failed"], _heard);
    }

    [Theory]
    [InlineData("no fill")]
    [InlineData("offline")]
    [InlineData("no service")]
    [InlineData("no unit")]
    [InlineData("display failure")]
    [InlineData("stale ad")]
    public void ARewardedAdThatCannotPlayFailsOnce(string trouble)
    {
        Configure("MAX_android_rewarded_ad_id", trouble == "no unit" ? "" : "unit");
        Game.Shell.IsOnline = trouble != "offline";
        // Set before the launch because loading starts there, so the first request already meets
        // the trouble.
        Game.BeforeLaunch = () => (Game.Ads.HasFill, Game.Ads.IsAvailable, Game.Ads.FailsToDisplay) =
            (trouble != "no fill", trouble != "no service", trouble == "display failure");
        Game.Launch().Pass(1);
        if (trouble == "stale ad")
        {
            // This ad did load and goes stale afterwards, so the failure comes at showing and not
            // at loading.
            Game.Ads.ExpireLoadedAds();
        }

        AskForReward();
        Game.Pass(1);

        Assert.Equal(["failed"], _heard);
        Assert.True(IsMusicPlaying);
        // Of these troubles, no fill alone is tracked as a failed request.
        Assert.Equal(trouble == "no fill", Game.EventsNamed("bi_ad_request_failed").Count > 0);
    }

    [Fact]
    public void InterstitialsWaitForTheirLevelAndTheirCoolDown()
    {
        LaunchAt(Level - 1);
        // The request names the unlocking level, but the player's current level is one below it,
        // and that is what refuses the ad.
        Assert.False(PlaysInterstitial(Level));

        Game.Core.CurrentLevel = Level;
        Assert.True(PlaysInterstitial(Level));

        // One second short of the cool-down is refused; 1.1 s more passes it, with a little to
        // spare for frame rounding.
        Game.Pass(AdManager.TIME_WAIT_BETWEEN_2_INTERSTITIALS - 1);
        Assert.False(PlaysInterstitial(Level));
        Game.Pass(1.1);
        Assert.True(PlaysInterstitial(Level));
        Assert.Equal([1L, 2L], AdNumbers("bi_ad_impression", "interstitial"));
    }

    [Fact]
    public void ARewardBuysACoolDownAndSparesItsLevel()
    {
        LaunchAt(Level);
        AskForReward();
        Game.WatchAd();
        // Asks for the next level, which the reward does not spare, so the cool-down must be what
        // refuses it.
        Assert.False(PlaysInterstitial(Level + 1));

        Game.Pass(AdManager.TIME_WAIT_BETWEEN_2_INTERSTITIALS + 1);
        // The cool-down is over, so this refusal comes from the rewarded level itself; the next
        // level plays at once.
        Assert.False(PlaysInterstitial(Level));
        Assert.True(PlaysInterstitial(Level + 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialThatFailsAfterTheDimStillLetsThePlayerGoOn(bool goesStale)
    {
        LaunchAt(Level);
        Events.ShowInterstitialAd!(AdsPlacement.InterGameOverClassic, Level, () => _heard.Add("closed"));
        // Set after the request was accepted, so the ad fails once the dimming popup is already
        // up. The player must still get "closed" and the popup must go.
        Game.Ads.FailsToDisplay = true;
        if (goesStale)
        {
            Game.Ads.ExpireLoadedAds();
        }

        Game.Pass(2);

        Assert.Equal(["closed"], _heard);
        Assert.Null(Game.Find<PopupShowInterstitialUI>());
    }

    [Fact]
    public void TheBannerComesAtItsLevelEvenAfterAnEarlierHideAndStaysHiddenWhenAsked()
    {
        Game.Launch(record => record.CurrentLevel = AdManager.LEVEL_UNLOCK_BANNER - 1);
        // Hiding a banner that was never shown must not block the later show.
        Events.HideBannerAd!();
        Events.ShowBannerAd!();
        Game.Pass(1);
        Assert.Empty(Game.Ads.Banners);

        Game.Core.CurrentLevel++;
        Events.ShowBannerAd();
        Game.PassUntil(() => Game.IsShowingBanner);
        Game.Step(2);
        Events.HideBannerAd();
        Game.Pass(2);
        Assert.False(Game.IsShowingBanner);

        Events.ShowBannerAd();
        // A point near the bottom edge, where the banner lies, so the tap counts as a click on it.
        Game.Tap(new Vector2(Screen.Width / 2f, 10));
        Game.Step();
        // The banner has been shown twice by now but counts as a single impression.
        Assert.Equal([1L], AdNumbers("bi_ad_impression", "banner"));
        Assert.Equal([1L], AdNumbers("bi_ad_click", "banner"));
        Assert.Equal("banner_all", Game.EventsNamed("bi_ad_value").Single()["ad_placement"]);
    }

    private void LaunchAt(int level)
    {
        Game.LaunchWithTimedEvents(level: level);
        Game.WaitForAds();
    }

    /// <summary>
    /// The words tell the four callbacks apart: reward earned, ad shown, ad failed, ad closed.
    /// </summary>
    private void AskForReward() => Events.ShowRewardedAd!(
        AdsPlacement.RewardCoin,
        () => _heard.Add("paid"),
        () => _heard.Add("shown"),
        () => _heard.Add("failed"),
        () => _heard.Add("closed"));

    // With or without an ad, the caller must be let go exactly once.
    private bool PlaysInterstitial(int level)
    {
        var closes = 0;
        Events.ShowInterstitialAd!(AdsPlacement.InterGameOverClassic, level, () => closes++);
        // A refusal calls back before the request returns, so a count still at zero means that an
        // ad is on its way. It isn't on screen yet, because the dimming popup comes first. Callers
        // must be ready for this method to play that ad to its end and use up game time.
        var plays = closes == 0;
        if (plays)
        {
            Assert.False(Game.IsShowingAd);
            Game.WatchAd();
        }

        Assert.Equal(1, closes);
        Assert.Null(Game.Find<PopupShowInterstitialUI>());
        return plays;
    }

    /// <summary>
    /// The event's values are objects, so Equals compares the text, where == would compare
    /// references.
    /// </summary>
    private IEnumerable<object> AdNumbers(string name, string format = "rewarded") =>
        Game.EventsNamed(name).Where(sent => format.Equals(sent["ad_format"])).Select(sent => sent["ad_number"]);
}
