/*
 * Tests the daily lucky spin: how a draw picks a slot, how a spin is paid for with a video, and
 * how the five spins return when a period ends. A rigged wheel, set up by RigOnto, makes the prize
 * certain, so a payment shows as exactly 77 coins more than before. Spin watches the video and
 * leaves the wheel turning, after which a test skips, waits, quits or kills the game. Tests of the
 * period place the calendar just before midnight and read the reports, where the number after
 * "Lucky_spin" is the spins used when the period closed.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Tests;

public sealed class LuckySpinTests : GameTest
{
    private const string ConfigPath = "config/lucky-spin.json";

    /// <summary>
    /// The live configuration of the running game, which RigOnto changes in place.
    /// </summary>
    private static LuckySpinConfig Config => GameCore.CONFIG.luckySpinConfig;

    private List<string> Reports => Game.ReportsOf("luckySpin");

    /// <summary>
    /// Shares of 60, 10 and 30 put the borders at 0.6 and 0.7. The slots with a share of 0 never
    /// come up, not even at the extremes: a draw of 0 falls to slot 1 and a draw of 1 to slot 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.59f, 1)]
    [InlineData(0.61f, 2)]
    [InlineData(0.71f, 3)]
    [InlineData(1, 3)]
    public void EachSlotTakesItsShareOfTheDraws(float draw, int slot)
    {
        float[] percentages = [0, 60, 10, 30, 0];

        Assert.Equal(slot, LuckySpinEvent.SlotAt([.. percentages.Select(share => new LuckySpinData(share, new()))], draw));
    }

    /// <summary>
    /// Null lets the wheel run out by itself. 8.2 taps SKIP later than the 8 seconds which that row
    /// waits, so a late skip is covered as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(3, 8.2)]
    [InlineData(6, null)]
    public void ASpinPaysItsSlotOnceWhetherOrNotItIsSkipped(int slot, double? skipAfter)
    {
        var coins = StartSpinOnto(slot);
        Game.Pass(skipAfter ?? 8);
        if (skipAfter is null)
        {
            // The cell at the top of the wheel is the winning one, so it must carry the rigged
            // prize.
            var highest = Scenes.FindAll<RewardItem>().MaxBy(cell => cell.Node.Position.Y)!;
            Assert.Equal("x77", highest.Node.FindBelow<Label>()!.Text);
        }
        else
        {
            Game.Tap("SKIP");
        }

        Game.Tap("OK");
        // Ten more seconds give a skipped wheel time to finish; a second reward popup would show
        // up here.
        Game.Pass(10);

        Assert.Null(Game.Find<PopupRewardUI>());
        Assert.True(Game.Shows("4/5"));
        Assert.Equal(coins + 77, Game.LaunchWithTimedEvents().Core.CurrentCoin);
    }

    [Fact]
    public void ASpinThatIsCountedIsPaidEvenIfTheGameIsKilled()
    {
        var coins = StartSpinOnto(2);
        // Two seconds in, the spin is counted but its reward has not been accepted, so the next
        // launch has to show the coins.
        Game.Pass(2);

        Game.Kill();
        Game.LaunchWithTimedEvents();

        Assert.Equal((1, coins + 77), (Core.NumberLuckySpin, Core.CurrentCoin));
    }

    [Theory]
    [InlineData(RewardTiming.JustBeforeClose)]
    [InlineData(RewardTiming.AfterClose)]
    [InlineData(RewardTiming.AtEndOfCountdown)]
    public void ASpinWhoseVideoHasEndedIsPaidAtTheQuitThoughItsCardIsStillUp(RewardTiming timing)
    {
        var coins = RigOnto(2);
        Game.Ads.RewardTiming = timing;
        Game.WaitForAds();
        Game.Tap("SPIN");
        Game.PassUntil(() => Game.Ads.Playing is { IsWatched: true }, "the video to end");
        Game.Pass(0.5);

        Game.CloseWindow();
        Assert.True(Game.CloseAnswer);
        Game.Quit();

        // The record as the quit left it, read before a launch could pay what it still owed.
        Game.Start();
        Assert.Equal((1, coins + 77), (Game.SavedRecord.NumberLuckySpin, Game.SavedRecord.CurrentCoin));
        // Compared with the same sum as the saved record, so a launch that paid the spin again
        // would fail.
        Assert.Equal(coins + 77, Game.LaunchWithTimedEvents().Core.CurrentCoin);
    }

    [Fact]
    public void AVideoThatFailsOrIsLeftCostsNothingAndTheButtonWorksAgain()
    {
        Game.LaunchWithTimedEvents().Tap("Lucky spin");
        var showAd = EventManager.Instance.ShowRewardedAd;
        // Replaces the video by one that fails at once; the real delegate is kept and put back for
        // the second half.
        EventManager.Instance.ShowRewardedAd = (_, _, _, onFailure, _) => onFailure!();
        Game.Tap("SPIN");
        Assert.True(Game.Shows("Video is not ready."));
        Game.Tap("OK");

        EventManager.Instance.ShowRewardedAd = showAd;
        Game.WaitForAds();
        Game.Tap("SPIN");
        Game.CloseAdEarly();
        // Covers both the failed video and the one left early: neither used up a spin.
        Assert.Equal(0, Core.NumberLuckySpin);

        Spin();
        Assert.Equal(1, Core.NumberLuckySpin);
    }

    [Fact]
    public void UsedUpSpinsComeBackWhenThePeriodEndsWhileTheGameIsClosed()
    {
        // Four of the five spins are already used, so the next one is the last.
        Game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 4).Tap("Lucky spin");
        Spin();
        Game.Tap("SKIP");
        Game.Tap("OK");
        Game.PassUntil(() => Game.FindControl("Back") is not null);
        Assert.Null(Game.FindControl("SPIN"));
        Assert.Null(Game.LaunchWithTimedEvents().FindControl("Lucky spin"));

        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Game.LaunchWithTimedEvents().Tap("Lucky spin");

        Assert.True(Game.Shows("5/5"));
        Assert.Equal(["start", "Lucky_spin5", "start"], Reports);
    }

    [Fact]
    public void APeriodThatEndsOnTheHomeScreenGivesWayToTheNextOnTime()
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        Game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 2).Pass(6);

        Assert.Equal(["start", "Lucky_spin2", "start"], Reports);
        Assert.Equal(new DateTime(2027, 3, 12), LuckySpinEvent.Instance.EndTime);
        Game.Tap("Lucky spin");
        Assert.True(Game.Shows("5/5"));
    }

    [Fact]
    public void UsedUpSpinsComeBackAtTheEndOfThePeriodUnderThePlayersEyes()
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 30));
        Game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 4).Tap("Lucky spin");
        Spin();
        Game.Tap("SKIP");
        Game.Tap("OK");
        Game.PassUntil(() => Game.FindControl("Back") is not null);
        // This launch still falls before midnight, so the button is hidden; the wait below then
        // crosses into the new period with the home screen open.
        Assert.Null(Game.LaunchWithTimedEvents().FindControl("Lucky spin"));

        Game.PassUntil(() => Clock.Now > new DateTime(2027, 3, 11), seconds: 60);
        Game.Tap("Lucky spin");

        Assert.True(Game.Shows("5/5"));
        Assert.Equal(["start", "Lucky_spin5", "start"], Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinAcrossTheEndOfAPeriodCountsInThePeriodWhoseVideoPaidForIt(bool isPaidBeforeTheEnd)
    {
        var end = new DateTime(2027, 3, 11);
        Game.Calendar.Set(end.AddSeconds(-4));
        Game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 4).Tap("Lucky spin");
        if (!isPaidBeforeTheEnd)
        {
            Game.Pass(4);
            Assert.True(Game.Shows("5/5"));
        }

        Game.WaitForAds();
        // The comparison binds tighter than the equality, so this reads as (now < end) ==
        // isPaidBeforeTheEnd. It makes sure that SPIN is tapped on the intended side of midnight.
        Assert.True(Clock.Now < end == isPaidBeforeTheEnd);
        Game.Tap("SPIN");
        Game.WatchAd();
        Assert.True(Clock.Now > end);
        Game.Tap("SKIP");
        Game.Tap("OK");

        Assert.True(Game.Shows(isPaidBeforeTheEnd ? "5/5" : "4/5"));
        // A video begun before midnight and finished after it leaves the new period untouched at 0
        // used; one begun after midnight uses its first spin.
        Assert.Equal(isPaidBeforeTheEnd ? 0 : 1, Game.SavedRecord.NumberLuckySpin);
        // The closing report says 4 in both rows, so the spin that crosses midnight is not in it.
        Assert.Equal(["start", "Lucky_spin4", "start"], Reports);
    }

    [Fact]
    public void TheWheelRestsBetweenPeriodsWhenItIsToldTo()
    {
        Game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        // The override is put in place before the launch, and turns the rest between periods from
        // none into six hours.
        Game.Start(() => Game.ContentOverrides[ConfigPath] =
            Content.ReadText(ConfigPath).Replace("\"duration\": 0", "\"duration\": 6"));
        Game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 2).Tap("Lucky spin");
        Game.Pass(6);
        // While the wheel rests its open screen offers no spins, instead of refilling to five.
        Assert.True(Game.Shows("0/5"));
        Assert.Null(Game.FindControl("SPIN"));
        Game.Tap("Back");
        Assert.Null(Game.FindControl("Lucky spin"));

        Game.Calendar.Advance(TimeSpan.FromHours(5));
        Assert.Null(Game.LaunchWithTimedEvents().FindControl("Lucky spin"));

        // Five hours were too few; the sixth completes the rest and the button returns.
        Game.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.NotNull(Game.LaunchWithTimedEvents().FindControl("Lucky spin"));
        Assert.Equal(["start", "Lucky_spin2", "start"], Reports);
    }

    /// <summary>
    /// Needs the lucky spin screen open with a spin left, and returns once the video is over, with
    /// the reward still to be accepted.
    /// </summary>
    private void Spin()
    {
        Game.WaitForAds();
        Game.Tap("SPIN");
        Game.WatchAd();
    }

    // Rigs the wheel so that the slot holds 77 coins and is sure to come up, and returns the balance before the spin.
    private int StartSpinOnto(int slot)
    {
        var coins = RigOnto(slot);
        Spin();
        return coins;
    }

    private int RigOnto(int slot)
    {
        Game.LaunchWithTimedEvents();
        for (var i = 0; i < Config.Data.Count; i++)
        {
            // One slot gets the whole share of 100 and the others 0, so the random draw no longer
            // matters.
            Config.Data[i] = i == slot ? new(100, new(RewardData.RewardType.COIN, 77)) : Config.Data[i] with { Percentage = 0 };
        }

        // The screen is opened only after the rigging, so that it is built from the changed slots.
        Game.Tap("Lucky spin");
        return Core.CurrentCoin;
    }
}
