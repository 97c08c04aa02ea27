/*
 * Tries the buttons that offer a reward for a video and checks that a watched video pays exactly
 * once and a failed one not at all, even when the game ends before the ad card closes. The Offers
 * table gives each button its launch, the step that opens its screen if it needs one, and a way to
 * count payments, and the theories take their cases from it by name. LaunchWithAds waits for an ad
 * and sets the moment of the reward; Press then finds the button and taps it.
 */
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

public sealed class RewardedButtonTests : GameOpsTest
{
    /// <summary>
    /// TimesPaid must read 0 before a payment and 1 after it. Coins and hearts therefore start at
    /// 0, and their saved amount is divided by the size of one reward.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["win"] = new(
            AdsPlacement.RewardCoin,
            "Multiply",
            game => game.WithoutOffers().LaunchInPractice(11).WinPractice(),
            Open: null,
            game => game.EventsNamed("earn_virtual_currency").Count(sent => sent["from"] is "game_win_rv")),
        ["keep playing"] = new(
            AdsPlacement.RewardKeepPlaying,
            "Keep playing for a video",
            game => game.LaunchInPractice(4).LosePractice(),
            Open: null,
            game => game.Core.KeepPlayingTimes),
        ["keep playing on time"] = new(
            AdsPlacement.RewardKeepPlaying,
            "Keep playing for a video",
            game => game.LaunchInPractice(45, PracticeLevel.For(LoseCondition.TIME_OUT))
                .LosePractice(LoseCondition.TIME_OUT),
            Open: null,
            game => game.Core.KeepPlayingTimes),
        ["coins"] = new(
            AdsPlacement.RewardCoin,
            "WATCH",
            game => game.WithoutOffers().LaunchAtHome(change: record => record.CurrentCoin = 0),
            _ => PopupOutOfCoinManager.Instance.Show(null, null),
            game => game.SavedRecord.CurrentCoin / GameCore.CONST.OUT_OF_COIN_VALUE),
        ["hearts"] = new(
            AdsPlacement.RewardHeart,
            "WATCH",
            game => game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).WithoutOffers()
                .LaunchAtHome(change: record => (record.CurrentHeart, record.UnlimitHeartTime) = (0, 0)),
            game => game.Tap("Play"),
            game => game.SavedRecord.CurrentHeart / GameCore.CONST.OUT_OF_HEART_VALUE),
        ["race"] = new(
            AdsPlacement.RewardStartRace,
            "<sprite=0>START",
            game => game.LaunchWithTimedEvents(
                record => (record.IsFirstRace, record.CurrentRaceState) = (false, RaceState.NOT_JOIN)),
            game => game.Tap("Race"),
            game => game.EventsNamed("EVENT_START").Count(sent => sent["event_name"] is "race")),
        ["spin"] = new(
            AdsPlacement.RewardSpinWheel,
            "SPIN",
            game => game.LaunchWithTimedEvents(),
            game => game.Tap("Lucky spin"),
            game => game.SavedRecord.NumberLuckySpin),
    };

    public static TheoryData<string> Buttons => [.. Offers.Keys];

    /// <summary>
    /// Pairs every offer with every reward moment, so a new entry in either is tested without
    /// further change.
    /// </summary>
    public static IEnumerable<object[]> ButtonsAndTimings =>
        from name in Offers.Keys
        from timing in Enum.GetValues<RewardTiming>()
        select new object[] { name, timing };

    /// <summary>
    /// Takes four of the offers and ends the game in both ways, by a kill and by closing the
    /// window.
    /// </summary>
    public static IEnumerable<object[]> StoredRewardsAndEndings =>
        from name in (string[])["win", "coins", "hearts", "spin"]
        from timing in Enum.GetValues<RewardTiming>()
        from isKilled in (bool[])[true, false]
        select new object[] { name, timing, isKilled };

    // Longer than a spin of the wheel and a level's bonus time, and than any flight of coins or opening of a screen.
    private const double CardUpSeconds = 12;

    // Launches where the button stands, with a video ready to show that reports its reward at the given moment.
    private Offer LaunchWithAds(string name, RewardTiming timing)
    {
        var offer = Offers[name];
        offer.Launch(Game);
        Game.WaitForAds();
        Game.Ads.RewardTiming = timing;
        return offer;
    }

    [Theory]
    [MemberData(nameof(ButtonsAndTimings))]
    public void WhatAVideoHasEarnedPlaysOutOnceItsCardHasClosedAndNotBehindIt(string name, RewardTiming timing)
    {
        var offer = LaunchWithAds(name, timing);

        Press(offer);
        Game.PassUntil(() => Game.Ads.Playing is { IsWatched: true }, "the video to end");
        // Taken once the video has ended but its card is still up; nothing under the card may
        // differ from this 12 seconds later, whatever the timing of the reward.
        var behindTheCard = Behind();
        Game.Pass(CardUpSeconds);
        Assert.Equal(behindTheCard, Behind());

        Game.Tap(SampleAdCard.FinishName);
        // The reward must begin to show within 3 seconds of the tap, seen as the first change in
        // the text from Behind.
        Game.PassUntil(() => Behind() != behindTheCard, "the reward to play out", seconds: 3);
        Game.Pass(2);
        Assert.Equal(1, offer.TimesPaid(Game));
    }

    [Theory]
    [MemberData(nameof(StoredRewardsAndEndings))]
    public void AVideoPlayedToItsEndHasEarnedItsRewardThoughTheGameEndsBeforeItsCardCloses(
        string name, RewardTiming timing, bool isKilled)
    {
        var offer = LaunchWithAds(name, timing);

        Press(offer);
        Game.PassUntil(() => Game.Ads.Playing is { IsWatched: true }, "the video to end");
        // The card is still open here, so the reward has to be kept before it closes; the new
        // launch below must find it paid once.
        Game.Pass(0.5);
        if (isKilled)
        {
            Game.Kill();
        }
        else
        {
            Game.CloseWindow();
            Assert.True(Game.CloseAnswer);
        }

        Game.Launch();
        Game.Pass(2);
        Assert.Equal(1, offer.TimesPaid(Game));
    }

    /// <summary>
    /// Goes in turn through no fill, an expired ad, a failure to display and a video closed early,
    /// none of which may pay or make the button useless, and then one full video that pays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButtonOutlastsEachWayThatAVideoCanFailAndThenPaysOnce(string name)
    {
        var offer = Offers[name];
        // Set through the hook, so that there is no fill from the launch on.
        Game.BeforeLaunch = () => Game.Ads.HasFill = false;
        offer.Launch(Game);
        PressInVain(offer);

        Game.Ads.HasFill = true;
        Game.PassUntil(LumoSDKBridge.Instance.IsRewardedVideoAvailable, seconds: 70);
        Game.Ads.ExpireLoadedAds(seconds: 3);
        PressInVain(offer);

        Game.Pass(4);
        Game.Ads.FailsToDisplay = true;
        PressInVain(offer);

        Game.Ads.FailsToDisplay = false;
        Press(offer);
        Game.CloseAdEarly();
        Game.Pass(1);
        Assert.Equal(0, offer.TimesPaid(Game));

        Press(offer);
        Game.WatchAd();
        Game.Pass(2);
        Assert.Equal(1, offer.TimesPaid(Game));
        // Two videos were started, but only one rewarded impression may be logged for them.
        var impression = Assert.Single(Game.EventsNamed("bi_ad_impression"), sent => sent["ad_format"] is "rewarded");
        Assert.Equal(offer.Placement, impression["ad_placement"]);
        Assert.True(AudioManager.Instance.IsMusicAudible);
    }

    [Theory]
    [MemberData(nameof(ButtonsAndTimings))]
    public void EveryButtonPaysOnceWhenEverTheRewardComesAndHoweverHastyThePlayer(string name, RewardTiming timing)
    {
        var offer = LaunchWithAds(name, timing);

        // The point is kept because the button may be covered or gone at the later taps, one right
        // after the first press and one after the card is closed.
        var button = Press(offer);
        Game.Tap(button);
        Game.PassUntil(() => Game.Ads.Playing!.IsWatched);
        Game.Pass(10);
        Game.Tap(SampleAdCard.FinishName);
        Game.Tap(button);
        Game.Pass(2);

        Assert.Equal(1, offer.TimesPaid(Game));
        // A hasty tap may open neither a second ad nor the message that none is ready.
        Assert.False(Game.IsShowingAd || Game.Shows("Video is not ready"));
    }

    // What the game shows under the ad: its screens, its flights of coins, the clock of its level and a turning wheel.
    private string Behind() => string.Join(
        ' ',
        [
            .. Game.OpenViews.Select(view => view.GetType().Name),
            $"flights {Scenes.FindAll<CurveMove>().Count(flight => flight.IsRunning)}",
            $"clock {TimeModeManager.InstanceOrNone?.GameState} {TimeModeManager.InstanceOrNone?.TimeLeft:0.0}",
            $"wheel {Game.Shows("SKIP")}",
        ]);

    // Some offers close when their video fails, and have to be opened again.
    private Vector2 Press(Offer offer)
    {
        // An offer without Open has ten seconds to bring up its button by itself; the others get
        // one second, in case their screen is still open, before Open is called.
        if (!Game.TryPassUntil(() => Game.FindControl(offer.Button) is not null, seconds: offer.Open is null ? 10 : 1))
        {
            offer.Open!(Game);
            Game.Pass(1);
        }

        Game.PassUntil(() => Game.FindControl(offer.Button) is not null);
        var point = HeadlessHost.ScreenPointOf(Game.FindControl(offer.Button)!.Node);
        Game.Tap(point);
        return point;
    }

    /// <summary>
    /// Leaves the message closed, so that the offer can be pressed again, and proves that nothing
    /// was paid.
    /// </summary>
    private void PressInVain(Offer offer)
    {
        Press(offer);
        Game.PassUntil(() => Game.Shows("Video is not ready"));
        Game.Tap("OK");
        Game.PassUntil(() => Game.Find<PopupConfirmUI>() is null);
        Assert.Equal(0, offer.TimesPaid(Game));
    }

    private sealed record Offer(
        string Placement, string Button, Action<GameDriver> Launch, Action<GameDriver>? Open, Func<GameDriver, int> TimesPaid);
}
