/*
 * Follows the three timed events, win streak, toolbox treasure and battle pass, through start,
 * end, rest and restart. The tests move the game's calendar, with the game closed, minimised or
 * running, then check the end times, the home screen buttons and the reports sent. An event
 * reports "start" when it begins and one more entry when it ends, so the number of reports tells
 * how often it has turned over. Payouts of an ended event cover the home screen and are cleared
 * with TakeEveryPayout before the buttons are counted. LaunchAt quits, sets the clock and starts
 * again, and the time may also lie in the past.
 */
namespace KnurlPilot.Tests;

public sealed class EventCycleTests : TimedEventTest
{
    /// <summary>
    /// The end that all three events get when first launched at the test calendar's starting time;
    /// later runs are given as days from it.
    /// </summary>
    private static readonly DateTime FirstEnd = new(2027, 3, 12);
    private static readonly string[] Buttons = ["Win streak", "Toolbox treasure", "Battle pass"];
    /// <summary>
    /// The order counts: the combined reports of an ended cycle are compared as one list, event
    /// after event.
    /// </summary>
    private static readonly TimedEvent[] Events =
        [WinStreakEvent.Instance, ToolboxTreasureEvent.Instance, BattlePassEvent.Instance];

    private int ButtonsShown => Buttons.Count(button => Game.FindControl(button) is not null);

    /// <summary>
    /// 90,000 seconds are one day and one hour. Below 86,400 the form changes to hours, minutes and
    /// seconds, half a second is dropped, and a time already past reads as zero.
    /// </summary>
    [Theory]
    [InlineData(90_000, "1d 01hs")]
    [InlineData(86_400, "1d 00hs")]
    [InlineData(86_399.5, "23:59:59")]
    [InlineData(-90_000, "00:00:00")]
    public void TheTimeLeftIsRoundedDown(double seconds, string text) => Assert.Equal(text, EventCountdown.Format(seconds));

    [Fact]
    public void EventsStartFromMidnightBeforeTheyAreUnlockedButCountNoWins()
    {
        // Starting two levels below the unlock keeps the events locked even after the win.
        Game.LaunchWithTimedEvents(level: UnlockLevel - 2);
        Win();

        Assert.Equal(0, ButtonsShown);
        Assert.All(Events, each => Assert.Equal((FirstEnd, 1), (each.EndTime, Reports(each).Count)));
        Assert.Equal((0, 0, 0), (Core.NumberWinStreak, Core.NumberTTShovel, Core.NumberMap));
    }

    [Theory]
    [InlineData("Win streak")]
    [InlineData("Toolbox treasure")]
    [InlineData("Battle pass")]
    public void AnEventEndsUnderItsOpenScreenThenRestsAndStartsAfresh(string button)
    {
        Launch();
        Win();
        Game.Pass(12);
        LaunchAt(FirstEnd.AddSeconds(-5));
        Game.Tap(button);
        Assert.True(Game.Shows("00:00:03"));

        // Five seconds take the clock past the end while the event's screen is still open.
        Game.Pass(5);
        Assert.Null(Game.Find<EventScreenUI>());
        TakeEveryPayout();
        Assert.Equal(0, ButtonsShown);
        Assert.Equal(
            ["start", "win_streak_1", "start", "toolbox_treasure_2", "start", "battle_pass1"],
            Events.SelectMany(Reports));

        // One minute before the day of rest is over, the buttons are still missing and a win
        // counts for nothing.
        LaunchAt(FirstEnd.AddDays(1).AddMinutes(-1));
        Assert.Equal(0, ButtonsShown);
        Win();
        Assert.Equal((0, 0), (Core.NumberWinStreak, Core.NumberMap));
        Assert.Equal((0, 0), (Core.NumberTTShovel, Core.ToolboxTreasureMilestone));

        LaunchAt(FirstEnd.AddDays(1).AddHours(23));
        Assert.Equal(Buttons.Length, ButtonsShown);
        // The new run is counted from the midnight at which the rest ended, not from this late
        // launch: one day of rest and two of play give FirstEnd plus three days.
        Assert.All(Events, each => Assert.Equal((FirstEnd.AddDays(3), 3), (each.EndTime, Reports(each).Count)));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void EventsWithoutARestStartAgainOnTimeUnderThePlayersEyes()
    {
        WithoutRest();
        Launch();
        LaunchAt(FirstEnd.AddSeconds(-3));
        Game.Pass(5);
        TakeEveryPayout();

        Assert.Equal(Buttons.Length, ButtonsShown);
        Assert.All(Events, each => Assert.Equal((FirstEnd.AddDays(2), 3), (each.EndTime, Reports(each).Count)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeasonsPayoutThatEndsWhileTheLastOneShowsWaitsForIt(bool isKilledWhileItWaits)
    {
        // Without a rest the next season begins the moment the last one ends, so a second payout
        // can fall due while the first is still on screen.
        WithoutRest();
        Launch(record => (record.BattlePassMilestone, record.ClaimedBattlePass, record.BattlePassEndTime)
            = (2, ["0", "1"], Clock.Now.AddHours(-1)));
        Assert.Contains("x5", Game.Texts);

        // The first season, fully claimed at milestone 2, pays its chest of 5. The second ends
        // untouched at milestone 1 and owes its unclaimed 100.
        Game.MinimiseUntil(BattlePassEvent.Instance.EndTime.AddSeconds(1));
        Game.Pass(1);
        Assert.Contains("x5", Game.Texts);

        // The waiting season's coins are promised, not yet pending: they are granted as their screen shows them.
        Assert.Equal(0, Core.TempCoin);
        if (isKilledWhileItWaits)
        {
            Game.Kill();
            Relaunch();
        }
        else
        {
            TakePayout();
            Assert.Contains("x100", Game.Texts);
            TakePayout();
        }

        Assert.Null(PayoutShown);
        // Both ways lead to 5 + 100 = 105, although the killed game never showed the second
        // screen.
        Assert.Equal((105, 0), (Core.CurrentCoin, Core.TempCoin));
        Assert.Equal(["coin 5", "coin 100"], Game.EarningsFrom(BattlePassEvent.Instance.TrackingName));
    }

    [Fact]
    public void TheHeartsThatASeasonLeavesComeOnTopOfItsRefill()
    {
        Launch(record => (record.BattlePassMilestone, record.ClaimedBattlePass, record.BattlePassEndTime, record.CurrentHeart)
            = (3, ["0", "1"], Clock.Now.AddHours(-1), 4));
        TakePayout();

        // The order of the two steps shows in the sum. With a maximum of five, refilling first
        // gives 5 + 2 = 7; adding the two hearts to the four first would give 6.
        Assert.Equal(Core.MaxHeart + 2, Core.CurrentHeart);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(30, true)]
    public void AnEventThatRanOutWhileTheGameWasClosedEndsAtTheNextLaunch(double daysLate, bool hasRested)
    {
        Launch(record => (record.NumberWinStreak, record.ClaimedWinStreak, record.NumberTTShovel) = (2, ["1"], 3));

        LaunchAt(FirstEnd.AddDays(daysLate));
        TakeEveryPayout();

        Assert.Equal(hasRested ? Buttons.Length : 0, ButtonsShown);
        // Half a day late falls within the rest, so there is one start and one end. Thirty days
        // late adds a single new start, not one for each cycle missed.
        Assert.All(Events, each => Assert.Equal((hasRested, hasRested ? 3 : 2), (each.IsPlaying, Reports(each).Count)));
        Assert.Equal((0, 0, 0), (Core.NumberWinStreak, Core.ClaimedWinStreak.Count, Core.NumberTTShovel));
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(15, false)]
    [InlineData(400, true)]
    public void AClockPutRightEndsTheRunningEventsInTimeAndKeepsTheirProgress(int daysAhead, bool isPutRightWhileMinimised)
    {
        var rightTime = Game.Calendar.GetLocalNow().DateTime;
        // The clock is wrong from the first launch on, so the events begin with end times far in
        // the future.
        Game.Calendar.Set(rightTime.AddDays(daysAhead));
        Launch();
        Win();
        var progress = (Core.NumberWinStreak, Core.NumberTTShovel, Core.NumberMap);

        if (isPutRightWhileMinimised)
        {
            Game.MinimiseUntil(rightTime);
            Game.Pass(0.5);
        }
        else
        {
            LaunchAt(rightTime);
        }

        Assert.Equal(Buttons.Length, ButtonsShown);
        // One report means that the end times were pulled back without ending or restarting the
        // events, which is why the progress survives.
        Assert.All(Events, each => Assert.Equal((FirstEnd, 1), (each.EndTime, Reports(each).Count)));
        Assert.Equal(rightTime.Date.AddDays(1), LuckySpinEvent.Instance.EndTime);
        Assert.Equal(progress, (Core.NumberWinStreak, Core.NumberTTShovel, Core.NumberMap));
        Assert.Equal(Buttons.Length, Game.Texts.Count(text => text == "1d 11hs"));
    }

    [Fact]
    public void AClockPutRightLetsAnEventRestNoLongerThanItsRest()
    {
        var rightTime = Game.Calendar.GetLocalNow().DateTime;
        Game.Calendar.Set(rightTime.AddDays(400));
        Launch();
        LaunchAt(FirstEnd.AddDays(400).AddHours(1));
        TakeEveryPayout();
        Assert.Equal(0, ButtonsShown);

        LaunchAt(rightTime);
        Assert.Equal(0, ButtonsShown);

        // The rest is measured anew from the corrected clock: a day and a minute later it is over,
        // not 400 days later.
        LaunchAt(rightTime.AddDays(1).AddMinutes(1));
        Assert.Equal(Buttons.Length, ButtonsShown);
        Assert.All(Events, each => Assert.Equal((FirstEnd.AddDays(1), 3), (each.EndTime, Reports(each).Count)));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(30)]
    public void TheCountdownsCatchUpOnTheTimeThatTheWindowWasMinimised(double daysLate)
    {
        Launch();
        Game.Tap("Battle pass");
        Game.Tap("ACTIVATE");

        Game.MinimiseUntil(FirstEnd.AddHours(-30.5));
        Game.Pass(0.5);
        // The three home buttons, the battle pass screen and its popup each show a countdown. 30.5
        // hours left reads as one day and six hours.
        Assert.Equal(Buttons.Length + 2, Game.Texts.Count(text => text == "1d 06hs"));

        Game.MinimiseUntil(FirstEnd.AddDays(daysLate));
        Game.Pass(1);
        Assert.Null(Game.Find<BattlePassUI>());
        Assert.Null(Game.Find<PopupBattlePassUI>());
        // Only the first two reports are compared, because after 30 days a third one, the next
        // start, has followed.
        Assert.Equal(["start", "battle_pass1"], Reports(BattlePassEvent.Instance).Take(2));
    }

    [Fact]
    public void AnIntroductionDoesNotFollowThePlayerIntoALevel()
    {
        Launch(record => record.HasTriggerTutorialBP = true);
        (Core.CurrentLevel, Core.HasTriggerTutorialBP) = (UnlockLevel, false);
        MainMenuManager.Instance.ShowMainMenu();
        // The flag is the sign that the introduction is under way; Play is tapped at that moment,
        // before its screen can open.
        Game.PassUntil(() => Core.HasTriggerTutorialBP);

        Game.Tap("Play");
        Game.Pass(2);

        Assert.Null(Game.Find<BattlePassUI>());
    }

    private void WithoutRest()
    {
        // The keys are copied to a list first, so that the loop does not walk the collection it
        // writes to. The replacement matches the exact spacing of the text, and other text stays
        // unchanged.
        foreach (var file in Game.ContentOverrides.Keys.ToList())
        {
            Game.ContentOverrides[file] = Game.ContentOverrides[file]!.Replace("\"duration\": 1 }", "\"duration\": 0 }");
        }
    }

    private void LaunchAt(DateTime time)
    {
        // Quitting before the clock moves makes the jump happen while the game is closed.
        Game.Quit();
        Game.Calendar.Set(time);
        Relaunch();
    }

    private UIController? PayoutShown => Game.Find<PrizeUI>() ?? (UIController?)Game.Find<PopupRewardUI>();

    /// <summary>Hands over the payout on show, and waits until its screen has gone.</summary>
    private void TakePayout()
    {
        // The screen is held in a variable because another payout may follow at once; waiting for
        // PayoutShown to become null could then wait for the wrong screen. A payout must be up
        // when this is called.
        var shown = PayoutShown!;
        Game.Tap(shown is PrizeUI ? "CLAIM" : "OK");
        Game.PassUntil(() => !shown.IsAlive);
    }

    private void TakeEveryPayout()
    {
        // Looks again after each payout, as one may bring up the next, and does nothing if none is
        // on show.
        while (PayoutShown is not null)
        {
            TakePayout();
        }
    }

    private List<string> Reports(TimedEvent about) => Game.ReportsOf(about.TrackingName);
}
