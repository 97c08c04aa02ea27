namespace KnurlPilot.Tests;

public sealed class RaceTests : IDisposable
{
    private const int Goal = 10;

    private readonly GameDriver _game = new();

    private GameCore Core => _game.Core;

    private List<string> Reports => _game.ReportsOf("race");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstRaceIsFreeAndTheNextTakesAVideo()
    {
        _game.LaunchWithTimedEvents();
        JoinFirstRace();
        Assert.Equal(Enumerable.Range(1, 9), _game.SavedRecord.RaceBots.Select(bot => bot.AvatarId));

        _game.Calendar.Advance(TimeSpan.FromHours(3));
        _game.Launch();
        _game.PassUntil(() => _game.Shows("You failed to win the race"));
        Assert.Equal([0, 1, 2, -1, -1, -1, -1, -1, -1], Core.RaceBots.Select(bot => bot.FinalRank));

        _game.Tap("OK");
        _game.WaitForAds();
        _game.Tap("Race");
        _game.Tap("<sprite=0>START");
        _game.CloseAdEarly();
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);

        _game.WaitForAds();
        _game.Tap("<sprite=0>START");
        _game.WatchAd();
        Assert.All(Core.RaceBots, bot => Assert.Equal((0, -1), (bot.BotStep, bot.FinalRank)));
        Assert.Equal(["start", "lose", "start"], Reports);
    }

    [Fact]
    public void TenWonLevelsLeadFromTheIntroductionToFirstPrize()
    {
        _game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).LaunchWithTimedEvents(record =>
        {
            (record.CurrentLevel, record.LevelTutorial) = (19, int.MaxValue);
            (record.HasTriggerTutorialRace, record.HasTriggerTutorialRating, record.HasTriggerTutorialBP) = (false, true, true);
        });
        _game.Tap("START");
        _game.Tap("Back");

        for (var wins = 1; wins <= Goal; wins++)
        {
            _game.Tap("Play");
            _game.WinPractice();
            _game.Tap("Claim");
            _game.PassUntil(() => _game.IsShowingAd || _game.Find<MainMenuUI>() is not null);
            if (_game.IsShowingAd)
            {
                _game.WatchAd();
            }

            _game.PassUntil(() => _game.Shows($"{wins}/{Goal}"));
        }

        _game.PassUntil(() => _game.Shows("You win 1st prize"));
        Assert.Equal(["start", "win_1"], Reports);
    }

    [Fact]
    public void WithoutAVideoThereIsNoSecondRace()
    {
        _game.LaunchWithTimedEvents(record => record.IsFirstRace = false);
        EventManager.Instance.ShowRewardedAd = (_, _, onFailure, _) => onFailure!();

        _game.Tap("Race");
        _game.Tap("START");

        Assert.True(_game.Shows("Video is not ready."));
        Assert.Null(_game.Find<RaceTriggerUI>());
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceLeftDuringItsLoadingHasItsOwnRivals(bool isKilled)
    {
        _game.LaunchInRace(0, Goal, Goal, 5);
        Core.CurrentRaceState = RaceState.NOT_JOIN;
        Core.IsFirstRace = true;
        _game.Tap("Race");
        _game.Tap("START");
        _game.Pass(0.5);
        if (isKilled)
        {
            _game.Kill();
            _game.LaunchWithTimedEvents();
        }
        else
        {
            _game.Tap("Back");
        }

        _game.Tap("Race");
        _game.Pass(3);

        Assert.Equal(RaceState.PLAYING, Core.CurrentRaceState);
        Assert.Equal(Enumerable.Repeat((0, -1), 9), Core.RaceBots.Select(bot => (bot.BotStep, bot.FinalRank)));
    }

    [Theory]
    [InlineData(0, "1st", 150)]
    [InlineData(1, "2nd", 80)]
    [InlineData(2, "3rd", 50)]
    public void APlaceOnThePodiumPaysItsPrizeOnceAndOffersTheNextRace(int rivalsAhead, string place, int coins)
    {
        _game.LaunchInRace(Goal, [.. Enumerable.Repeat(Goal, rivalsAhead)]);
        var before = Core.CurrentCoin;
        RaceManager.Instance.Show();
        RaceManager.Instance.Show();
        _game.WaitFor<RaceRewardUI>();
        Assert.True(_game.Shows($"You win {place} prize"));

        _game.Tap("CLAIM");
        _game.Tap("CLAIM");
        _game.WaitFor<RaceTriggerUI>();

        Assert.Null(_game.Find<RaceUI>());
        Assert.Equal((before + coins, 0), (_game.SavedRecord.CurrentCoin, Core.TempCoin));
        Assert.Equal([$"win_{rivalsAhead + 1}"], Reports);
        Assert.DoesNotContain(_game.Events, sent => sent.Parameters.ContainsValue("heart_infinity"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void APrizeThatWasShownButNotClaimedSurvivesAKill()
    {
        _game.LaunchInRace(Goal);
        var (coins, hammers) = (Core.CurrentCoin, Core.NumberFreeHammer);
        RaceManager.Instance.Show();
        _game.WaitFor<RaceRewardUI>();

        _game.Kill();
        _game.LaunchWithTimedEvents();

        Assert.Equal((coins + 150, hammers + 1), (Core.CurrentCoin, Core.NumberFreeHammer));
        Assert.Equal(RaceState.NOT_JOIN, Core.CurrentRaceState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceEndsAtMidnightAndTheNextOpensAtFour(bool isWatching)
    {
        _game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 50));
        _game.LaunchInRace(4, Goal);
        Assert.True(_game.Shows("00:00:0"));
        if (isWatching)
        {
            _game.Tap("Race");
        }

        _game.Pass(11);
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Equal(isWatching, _game.Shows("The race is over"));
        Assert.True(isWatching || Reports.SequenceEqual(["lose"]));

        _game.Calendar.Set(new DateTime(2027, 3, 11, 3, 59, 50));
        _game.LaunchWithTimedEvents();
        _game.Tap("Race");
        Assert.Null(_game.Find<RaceTriggerUI>());

        _game.Pass(11);
        Assert.Equal((0, 3, -1), (Core.CurrentRaceStep, Core.NumberRaceRewardLeft, Core.FinalRank));
        _game.Tap("Race");
        Assert.NotNull(_game.FindControl("START"));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(7200)]
    public void APlaceWonBeforeMidnightIsPaidAfterIt(int secondsPastMidnight)
    {
        _game.Calendar.Set(new DateTime(2027, 3, 11).AddSeconds(secondsPastMidnight));
        _game.LaunchInRace(Goal).WaitFor<RaceRewardUI>();
        Assert.False(_game.Shows("The race is over"));

        _game.Tap("CLAIM");
        _game.PassUntil(() => _game.Find<RaceUI>() is null);

        Assert.Equal(["win_1"], Reports);
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Null(_game.Find<RaceTriggerUI>());
    }

    [Fact]
    public void RacesCloseAndOpenWhileTheWindowIsMinimised()
    {
        _game.LaunchWithTimedEvents();
        var tomorrow = Clock.Now.Date.AddDays(1);
        foreach (var (hour, state) in new[] { (1, RaceState.END), (5, RaceState.NOT_JOIN) })
        {
            _game.MinimiseUntil(tomorrow.AddHours(hour));
            _game.Pass(0.1);
            Assert.Equal(state, Core.CurrentRaceState);
        }
    }

    [Fact]
    public void ARaceLostOvernightIsReportedOnce()
    {
        _game.LaunchWithTimedEvents();
        JoinFirstRace();

        _game.Calendar.Set(new DateTime(2027, 3, 11, 2, 0, 0));
        _game.Launch().Pass(10);

        Assert.True(_game.Shows("The race is over"));
        Assert.Equal(RaceState.END, Core.CurrentRaceState);
        Assert.Equal(["start", "lose"], Reports);
    }

    [Fact]
    public void AnInvitationLeftOpenPastMidnightCannotBeAccepted()
    {
        _game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        _game.LaunchWithTimedEvents();
        _game.Tap("Race");
        _game.Pass(6);

        Assert.Null(_game.FindControl("START"));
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
        _game.LaunchInRace(playerStep, newStep - 1);
        GameCore.CONFIG.raceConfig.bot0DefaultDurations = new RaceBot([new([100, 100]), new([10, 10]), new([1000, 1000])]);
        var bot = Core.RaceBots[0];
        var due = bot.NextStepTime;

        _game.Calendar.Set(DateTimeOffset.FromUnixTimeSeconds(due).LocalDateTime);
        RaceManager.Instance.ProcessRaceBotStep(playerStep);
        Assert.Equal(newStep - 1, bot.BotStep);

        _game.Calendar.Advance(TimeSpan.FromSeconds(50));
        RaceManager.Instance.ProcessRaceBotStep(playerStep);
        Assert.Equal((newStep, due + seconds), (bot.BotStep, bot.NextStepTime));
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(4.5, 1, 3)]
    [InlineData(10, 0, 0)]
    public void TheRivalsLeaveAPrizeOnlyToAPlayerWhoKeepsPlaying(double minutesALevel, int fewestPrizesLeft, int mostPrizesLeft)
    {
        _game.LaunchWithTimedEvents();
        for (var race = 0; race < 10; race++)
        {
            Core.CurrentRaceState = RaceState.NOT_JOIN;
            RaceManager.Instance.Show();
            for (var wins = 1; wins < Goal; wins++)
            {
                _game.Calendar.Advance(TimeSpan.FromMinutes(minutesALevel));
                RaceManager.Instance.ProcessRaceBotStep(wins);
            }

            Assert.InRange(Core.NumberRaceRewardLeft, fewestPrizesLeft, mostPrizesLeft);
        }
    }

    private void JoinFirstRace()
    {
        _game.Tap("Race");
        _game.Tap("START");
        _game.PassUntil(() => _game.Shows("YOU"));
        _game.Tap("Back");
    }
}
