/*
 * Plays the race event through the running game: each test launches it, often with a race already
 * set up, taps through the windows, moves the game's calendar and then compares Core, the saved
 * record and the reports sent. A race runs to ten steps against up to nine rivals and has three
 * prizes. Many tests hang on the timetable, in which races close at midnight and open again at
 * 04:00. The calendar has to be set before the launch or wait that is meant to notice the new
 * time. The last tests cover the pace of the rivals and the layout of the track.
 */
namespace KnurlPilot.Tests;

public sealed class RaceTests : GameTest
{
    private const int Goal = 10;

    /// <summary>
    /// The reports are compared as whole lists, so a report that is sent twice, or too early, fails
    /// a test just as a missing one does.
    /// </summary>
    private List<string> Reports => Game.ReportsOf("race");

    [Fact]
    public void TheFirstRaceIsFreeAndTheNextTakesAVideo()
    {
        Game.LaunchWithTimedEvents();
        JoinFirstRace();
        // The nine rivals are read from the saved record rather than from Core, which shows that
        // joining alone already stores them.
        Assert.Equal(Enumerable.Range(1, 9), Game.SavedRecord.RaceBots.Select(bot => bot.AvatarId));

        // The rivals go on racing while the game is closed. After three hours the first three hold
        // ranks 0, 1 and 2 and the other six keep -1, which stands for no place, because the
        // prizes are gone and the race is over.
        Game.Calendar.Advance(TimeSpan.FromHours(3));
        Game.Launch();
        Game.PassUntil(() => Game.Shows("You failed to win the race"));
        Assert.Equal([0, 1, 2, -1, -1, -1, -1, -1, -1], Core.RaceBots.Select(bot => bot.FinalRank));

        Game.Tap("OK");
        Game.WaitForAds();
        Game.Tap("Race");
        Game.Tap("<sprite=0>START");
        // An ad that is closed early must not count as payment, so the state stays NOT_JOIN. The
        // list of reports at the end confirms it: there are two starts, one for the free race and
        // one for the ad that was watched to its end.
        Game.CloseAdEarly();
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);

        Game.WaitForAds();
        Game.Tap("<sprite=0>START");
        Game.WatchAd();
        // The new race must not inherit the ranks 0, 1 and 2 of the lost one, so each rival is
        // back at step 0 without a place.
        Assert.All(Core.RaceBots, bot => Assert.Equal((0, -1), (bot.BotStep, bot.FinalRank)));
        Assert.Equal(["start", "lose", "start"], Reports);
    }

    [Fact]
    public void TenWonLevelsLeadFromTheIntroductionToFirstPrize()
    {
        // Only the race tutorial is left untriggered, so the introduction brings up the invitation
        // by itself and START can be tapped without tapping Race first.
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).LaunchWithTimedEvents(record =>
        {
            (record.CurrentLevel, record.LevelTutorial) = (19, int.MaxValue);
            (record.HasTriggerTutorialRace, record.HasTriggerTutorialRating, record.HasTriggerTutorialBP) = (false, true, true);
        });
        Game.Tap("START");
        Game.Tap("Back");

        for (var wins = 1; wins <= Goal; wins++)
        {
            Game.Tap("Play");
            Game.WinPractice();
            Game.Tap("Claim");
            // A won level may lead to an ad or straight to the main menu. Waiting for whichever
            // comes first keeps the loop from hanging on an ad that is not shown.
            Game.PassUntil(() => Game.IsShowingAd || Game.Find<MainMenuUI>() is not null);
            if (Game.IsShowingAd)
            {
                Game.WatchAd();
            }

            // Waits for the counter to reach this win, such as 3/10 after the third, so that a win
            // that does not move the player is caught in its own round.
            Game.PassUntil(() => Game.Shows($"{wins}/{Goal}"));
        }

        Game.PassUntil(() => Game.Shows("You win 1st prize"));
        Assert.Equal(["start", "win_1"], Reports);
    }

    [Fact]
    public void WithoutAVideoThereIsNoSecondRace()
    {
        Game.LaunchWithTimedEvents(record => record.IsFirstRace = false);
        // Replaces the ad hook with one that calls its failure callback at once, as if no video
        // could be had. This has to follow the launch, because the EventManager instance of the
        // running game is changed.
        EventManager.Instance.ShowRewardedAd = (_, _, _, onFailure, _) => onFailure!();

        Game.Tap("Race");
        Game.Tap("START");

        Assert.True(Game.Shows("Video is not ready."));
        Assert.Null(Game.Find<RaceTriggerUI>());
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceLeftDuringItsLoadingHasItsOwnRivals(bool isKilled)
    {
        // Leaves rivals at steps 10, 10 and 5 behind from an earlier race, then reopens the
        // invitation. If joining kept any of them, the comparison with nine rivals at step 0 would
        // fail.
        Game.LaunchInRace(0, Goal, Goal, 5);
        Core.CurrentRaceState = RaceState.NOT_JOIN;
        Core.IsFirstRace = true;
        Game.Tap("Race");
        Game.Tap("START");
        // Half a second is short enough to leave while the race is still loading. Coming back by
        // either way must then end in a race that is being played.
        Game.Pass(0.5);
        if (isKilled)
        {
            Game.Kill();
            Game.LaunchWithTimedEvents();
        }
        else
        {
            Game.Tap("Back");
        }

        Game.Tap("Race");
        Game.Pass(3);

        Assert.Equal(RaceState.PLAYING, Core.CurrentRaceState);
        Assert.Equal(Enumerable.Repeat((0, -1), 9), Core.RaceBots.Select(bot => (bot.BotStep, bot.FinalRank)));
    }

    [Theory]
    [InlineData(0, "1st", 150)]
    [InlineData(1, "2nd", 80)]
    [InlineData(2, "3rd", 50)]
    public void APlaceOnThePodiumPaysItsPrizeOnceAndOffersTheNextRace(int rivalsAhead, string place, int coins)
    {
        // The player stands at the goal with rivalsAhead rivals there before them, so the place is
        // rivalsAhead + 1. With one rival that is the 2nd prize: 80 coins and the report win_2.
        Game.LaunchInRace(Goal, [.. Enumerable.Repeat(Goal, rivalsAhead)]);
        var before = Core.CurrentCoin;
        // Show and CLAIM are both doubled on purpose. The balance may still rise by one prize
        // only, and TempCoin has to be back at 0.
        RaceManager.Instance.Show();
        RaceManager.Instance.Show();
        Game.WaitFor<RaceRewardUI>();
        Assert.True(Game.Shows($"You win {place} prize"));

        Game.Tap("CLAIM");
        Game.Tap("CLAIM");
        Game.WaitFor<RaceTriggerUI>();

        Assert.Null(Game.Find<RaceUI>());
        Assert.Equal((before + coins, 0), (Game.SavedRecord.CurrentCoin, Core.TempCoin));
        Assert.Equal([$"win_{rivalsAhead + 1}"], Reports);
        Assert.DoesNotContain(Game.Events, sent => sent.Parameters.ContainsValue("heart_infinity"));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void APrizeThatWaitsBehindAnotherPayoutShowsItsPlaceAndPaysIt()
    {
        Game.LaunchInRace(Goal, [Goal]);
        var before = Core.CurrentCoin;
        RaceManager.Instance.Show();
        Game.WaitFor<RaceUI>();
        // Puts an unrelated payout of 5 coins over the race. The race still reports its result
        // beneath it, but its reward window has to wait until that payout is accepted.
        PopupRewardManager.Instance.Show([new RewardData(RewardData.RewardType.COIN, 5)], "shop", "REWARD");
        Game.WaitFor<PopupRewardUI>();
        Game.PassUntil(() => Reports.Count > 0);
        Game.Pass(1);
        Assert.Null(Game.Find<RaceRewardUI>());

        Game.Tap("OK");
        Game.WaitFor<RaceRewardUI>();
        Assert.True(Game.Shows("You win 2nd prize"));
        Game.Tap("CLAIM");
        Game.WaitFor<RaceTriggerUI>();

        // Both payouts arrive in full, 5 from the popup and 80 for the second place, and neither
        // swallows or repeats the other.
        Assert.Equal((before + 5 + 80, 0), (Game.SavedRecord.CurrentCoin, Core.TempCoin));
        Assert.Equal(["win_2"], Reports);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AFinishedRaceWaitsAtLaunchForTheRewardOnShowInsteadOfCoveringIt()
    {
        Game.WithoutOffers().Launch(record =>
        {
            (record.CurrentLevel, record.LevelTutorial) = (26, int.MaxValue);
            // Writes the finished race into the record before the launch, so the game finds it on
            // starting up and would open it unasked.
            GameDriver.JoinRace(record, Goal);
        });
        PopupRewardManager.Instance.Show([new RewardData(RewardData.RewardType.COIN, 5)], "shop", "REWARD");
        var popup = Game.WaitFor<PopupRewardUI>();
        Game.Pass(2);
        // Two seconds give the race time to push itself forward. The popup must still be on top,
        // and only its OK lets the race and then the prize appear.
        Assert.True(UIManager.Instance.IsActiveOnTop(popup));
        Assert.Null(Game.Find<RaceUI>());

        Game.Tap("OK");
        Game.WaitFor<RaceUI>();
        Game.WaitFor<RaceRewardUI>();
        Assert.True(Game.Shows("You win 1st prize"));
    }

    [Fact]
    public void APrizeThatWasShownButNotClaimedSurvivesAKill()
    {
        Game.LaunchInRace(Goal);
        var (coins, hammers) = (Core.CurrentCoin, Core.NumberFreeHammer);
        RaceManager.Instance.Show();
        Game.WaitFor<RaceRewardUI>();

        Game.Kill();
        Game.LaunchWithTimedEvents();

        // The first prize is 150 coins and one hammer. It is there after the relaunch although
        // CLAIM was never tapped, and the state shows that the next race can be joined.
        Assert.Equal((coins + 150, hammers + 1), (Core.CurrentCoin, Core.NumberFreeHammer));
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceEndsAtMidnightAndTheNextOpensAtFour(bool isWatching)
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 50));
        Game.LaunchInRace(4, Goal);
        // Under ten seconds remain until midnight, so the text looked for is the countdown without
        // its last digit.
        Assert.True(Game.Shows("00:00:0"));
        if (isWatching)
        {
            Game.Tap("Race");
        }

        Game.Pass(11);
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Equal(isWatching, Game.Shows("The race is over"));
        // A player who is not watching has the loss reported at once. For one who is watching, the
        // reports are not checked here, only the message on the screen.
        Assert.True(isWatching || Reports.SequenceEqual(["lose"]));

        // Ten seconds before four the Race button still opens no invitation. The eleven seconds
        // that follow cross the hour and must reset the steps, the three prizes and the rank
        // without a relaunch.
        Game.Calendar.Set(new DateTime(2027, 3, 11, 3, 59, 50));
        Game.LaunchWithTimedEvents();
        Game.Tap("Race");
        Assert.Null(Game.Find<RaceTriggerUI>());

        Game.Pass(11);
        Assert.Equal((0, 3, -1), (Core.CurrentRaceStep, Core.NumberRaceRewardLeft, Core.FinalRank));
        Game.Tap("Race");
        Assert.True(Game.TryPassUntil(() => Game.FindControl("START") is not null, seconds: 1));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(7200)]
    public void APlaceWonBeforeMidnightIsPaidAfterIt(int secondsPastMidnight)
    {
        // With -3 the game starts at 23:59:57 and midnight passes while the prize is on its way;
        // with 7200 it starts at 02:00, after the close. The prize is paid in both, and since four
        // has not come, no new invitation follows.
        Game.Calendar.Set(new DateTime(2027, 3, 11).AddSeconds(secondsPastMidnight));
        Game.LaunchInRace(Goal).WaitFor<RaceRewardUI>();
        Assert.False(Game.Shows("The race is over"));

        Game.Tap("CLAIM");
        Game.PassUntil(() => Game.Find<RaceUI>() is null);

        Assert.Equal(["win_1"], Reports);
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Null(Game.Find<RaceTriggerUI>());
    }

    [Fact]
    public void RacesCloseAndOpenWhileTheWindowIsMinimised()
    {
        Game.LaunchWithTimedEvents();
        var tomorrow = Clock.Now.Date.AddDays(1);
        // The order matters: at one o'clock the race of the day has closed, and at five the next
        // has opened. The short pass after each return gives the game frames in which to notice
        // the time.
        foreach (var (hour, state) in new[] { (1, RaceState.END), (5, RaceState.NOT_JOIN) })
        {
            Game.MinimiseUntil(tomorrow.AddHours(hour));
            Game.Pass(0.1);
            Assert.Equal(state, Core.CurrentRaceState);
        }
    }

    [Fact]
    public void ARaceLostOvernightIsReportedOnce()
    {
        Game.LaunchWithTimedEvents();
        JoinFirstRace();

        Game.Calendar.Set(new DateTime(2027, 3, 11, 2, 0, 0));
        Game.Launch().Pass(10);

        Assert.True(Game.Shows("The race is over"));
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Equal(["start", "lose"], Reports);
    }

    [Fact]
    public void AVideoThatRunsPastMidnightLeadsBackToTheInvitation()
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        Game.LaunchWithTimedEvents(record => record.IsFirstRace = false).Tap("Race");
        Game.Tap("<sprite=0>START");

        // The ad begins five seconds before midnight and ends after it. Watching it to the end
        // then starts no race, and the player is told when races open.
        Game.WatchAd();

        Assert.Null(Game.Find<RaceUI>());
        Assert.True(Game.Shows("Races open at 04:00"));
    }

    [Fact]
    public void AnInvitationLeftOpenPastMidnightCannotBeAccepted()
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        Game.LaunchWithTimedEvents();
        Game.Tap("Race");
        Game.Pass(6);

        Assert.Null(Game.FindControl("START"));
        Assert.Empty(Reports);
    }

    [Theory]
    [InlineData(2, 0, 100)]
    [InlineData(3, 1, 120)]
    [InlineData(3, 3, 100)]
    [InlineData(3, 5, 100)]
    [InlineData(3, 0, 1100)]
    [InlineData(7, 9, 1100)]
    public void ARivalSlowsDownWhileItLeadsAndOnTheLastSteps(int newStep, int playerStep, int seconds)
    {
        Game.LaunchInRace(playerStep, newStep - 1);
        // Fixes each duration by giving it equal bounds: 100 seconds as the base, 10 and 1000 as
        // the two kinds of delay. At step 3 a lead of two adds 2 x 10 = 20 and a lead of three
        // adds 1000, while a rival level with the player or behind adds nothing. At step 7 the
        // 1000 is added even to a rival that trails.
        GameCore.CONFIG.raceConfig.bot0DefaultDurations = new RaceBot([new([100, 100]), new([10, 10]), new([1000, 1000])]);
        var bot = Core.RaceBots[0];
        var due = bot.NextStepTime;

        // Exactly at its due time the rival must not move yet; it steps only once that time has
        // passed.
        Game.Calendar.Set(DateTimeOffset.FromUnixTimeSeconds(due).LocalDateTime);
        RaceManager.Instance.ProcessRaceBotStep(playerStep);
        Assert.Equal(newStep - 1, bot.BotStep);

        // The call comes 50 seconds late, yet the next time is counted from the due time and not
        // from now, so late processing does not slow a rival down.
        Game.Calendar.Advance(TimeSpan.FromSeconds(50));
        RaceManager.Instance.ProcessRaceBotStep(playerStep);
        Assert.Equal((newStep, due + seconds), (bot.BotStep, bot.NextStepTime));
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(4.5, 1, 3)]
    [InlineData(10, 0, 0)]
    public void TheRivalsLeaveAPrizeOnlyToAPlayerWhoKeepsPlaying(double minutesALevel, int fewestPrizesLeft, int mostPrizesLeft)
    {
        Game.LaunchWithTimedEvents();
        for (var race = 0; race < 10; race++)
        {
            Core.CurrentRaceState = RaceState.NOT_JOIN;
            RaceManager.Instance.Show();
            // Stops at nine wins because the tenth would bring the player home. What is left then
            // is what the player could still take: at 3 minutes a level this is after 27 minutes,
            // at 10 minutes after 90.
            for (var wins = 1; wins < Goal; wins++)
            {
                Game.Calendar.Advance(TimeSpan.FromMinutes(minutesALevel));
                RaceManager.Instance.ProcessRaceBotStep(wins);
            }

            Assert.InRange(Core.NumberRaceRewardLeft, fewestPrizesLeft, mostPrizesLeft);
        }
    }

    /// <summary>The start, the middle and the finish of a race, in the narrowest, widest and tallest windows and between.</summary>
    public static TheoryData<int, int, int, int[]> WindowsAndRaces
    {
        get
        {
            var data = new TheoryData<int, int, int, int[]>();
            foreach (var (width, height) in new[] { (540, 960), (720, 960), (540, 1070), (540, 1080), (540, 1260) })
            {
                // Each window is paired with three races, which makes fifteen cases. In the last
                // one the player and two rivals have reached the goal, so the top of the track is
                // crowded too.
                data.Add(width, height, 0, []);
                data.Add(width, height, 5, [8, 7, 6, 5, 4, 3, 2, 1]);
                data.Add(width, height, Goal, [Goal, Goal, 9, 8, 7, 6, 5, 4, 3]);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(WindowsAndRaces))]
    public void NothingOnTheTrackLiesUnderTheBanner(int width, int height, int playerStep, int[] rivalSteps)
    {
        Game.ScreenSize = (width, height);
        Game.LaunchInRace(playerStep, rivalSteps);
        EventManager.Instance.ShowBannerAd!();
        Game.PassUntil(() => Game.IsShowingBanner);
        var banner = ScreenRect(Scenes.FindAll<SystemOverlay>().SelectMany(overlay => overlay.Node.Subtree())
            .Single(node => node is { Name: "Banner", IsActiveInScene: true }));

        Game.Tap("Race");
        // Checks frame after frame, not just the resting layout, because pieces may cross the
        // banner while they move. It ends after eight seconds, or sooner if the race window
        // closes.
        for (var frame = 0; frame < 8 * Game.FrameRate && Game.Find<RaceUI>() is { } race; frame++)
        {
            // The map itself may reach beneath the banner and is left out. Every other running
            // image with a sprite below the map's parent counts.
            var map = race.Node.Subtree().Single(node => node is { Name: "Map", IsActiveInScene: true });
            var under = map.Parent!.FindAllBelow<Image>().Find(image =>
                image is { IsRunning: true, Sprite: not null } && image.Node != map && ScreenRect(image.Node).Overlaps(banner));
            Assert.True(under is null, $"{under?.Node.Name} lies under the banner at frame {frame}");
            Game.Step(1);
        }
    }

    private static Rect ScreenRect(Node node)
    {
        // Converts to screen coordinates, since rectangles from different canvases cannot be
        // compared in world units. The node must lie below a canvas.
        var canvas = node.FindAbove<Canvas>()!;
        return Rect.Between(canvas.WorldToScreen(node.WorldRect.Min), canvas.WorldToScreen(node.WorldRect.Max));
    }

    private void JoinFirstRace()
    {
        // Needs the home screen and a race that is still free. Waiting for YOU lets the loading
        // finish before Back, as leaving earlier is a case of its own.
        Game.Tap("Race");
        Game.Tap("START");
        Game.PassUntil(() => Game.Shows("YOU"));
        Game.Tap("Back");
    }
}
