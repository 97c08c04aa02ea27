/*
 * Checks how hearts recover, are spent and are replaced by unlimited time, in play and while the
 * game is minimised, closed or killed. Core.CurrentHeart and Core.HeartRecoverTime hold the state:
 * the second counts seconds to the next heart, restarts at 1800 and rests there at the cap of 5.
 * Game.Pass runs frames, while Game.Calendar.Advance moves the clock without any, which is how
 * time away is made. The main risk tested is time counted twice, once by frames and once by the
 * clock.
 */
namespace KnurlPilot.Tests;

public sealed class HeartTests : PlayerTest
{
    // The home screen's bar counts these down before the player leaves.
    private const int SecondsAtHome = 10;

    /// <summary>How the player leaves the game for a while.</summary>
    public enum Leaving
    {
        Minimised,
        Closed,
        Killed,
    }

    /// <summary>
    /// Time away first uses up the seconds left and then whole countdowns of 1800. With 2 hearts
    /// and 100 seconds left, 2000 seconds away give one heart after 100 and another after 1900, and
    /// the last 100 leave 1700. At the cap the countdown rests at 1800, hearts above it are kept,
    /// and a clock set back changes nothing.
    /// </summary>
    public static TheoryData<Leaving, int, int, int, int, int> TimesAway
    {
        get
        {
            (int Hearts, int SecondsLeft, int SecondsAway, int Hearts_, int SecondsToNext)[] cases =
            [
                (2, 100, 50, 2, 50),
                (2, 1717, 8, 2, 1709),
                (3, 60, 300, 4, 1560),
                (2, 100, 2000, 4, 1700),
                (4, 10, 9000, 5, 1800),
                (0, 100, 7 * 24 * 3600, 5, 1800),
                (2, 100, -9000, 2, 100),
                (7, 100, 9000, 7, 1800),
            ];
            var data = new TheoryData<Leaving, int, int, int, int, int>();
            // Each of the 8 cases is paired with each of the 3 ways of leaving, which gives 24
            // rows.
            foreach (var way in Enum.GetValues<Leaving>())
            {
                foreach (var (hearts, left, away, expectedHearts, expectedLeft) in cases)
                {
                    data.Add(way, hearts, left, away, expectedHearts, expectedLeft);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(TimesAway))]
    public void TimeAwayCountsDownFromTheTimeLeftHoweverThePlayerLeft(
        Leaving way, int hearts, int secondsLeft, int secondsAway, int expectedHearts, int secondsToNext)
    {
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (hearts, secondsLeft + SecondsAtHome);
        // The seconds added above run off here, so the player leaves with exactly secondsLeft: 110
        // is set for a case of 100.
        Game.Pass(SecondsAtHome);

        if (way == Leaving.Minimised)
        {
            Game.Engine.SetPaused(true);
            // The clock moves while the game is paused and no frame runs, so the time must be
            // credited on return.
            Game.Calendar.Advance(TimeSpan.FromSeconds(secondsAway));
            Game.Engine.SetPaused(false);
        }
        else
        {
            (way == Leaving.Closed ? (Action)Game.Quit : Game.Kill)();
            Game.Calendar.Advance(TimeSpan.FromSeconds(secondsAway));
            // No frames are passed after the launch, since they would take further seconds off the
            // expected countdown.
            Game.Launch();
        }

        Assert.Equal((expectedHearts, secondsToNext), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Fact]
    public void TheCountdownRunsOnWhileThePlayerIsInALevelAndAQuitThereKeepsIt()
    {
        Game.LaunchInPractice(12, change: record => (record.CurrentHeart, record.HeartRecoverTime, record.UnlimitHeartTime) = (3, 100, 0));

        // The first 100 seconds bring the fourth heart, and the other 100 reduce the new countdown
        // from 1800 to 1700.
        Game.Pass(200);
        Assert.Equal((4, 1700), (Core.CurrentHeart, Core.HeartRecoverTime));

        Game.Pass(50);
        Game.Quit();
        // The clock has not moved since the quit, so the launch must neither lose seconds nor
        // restart the countdown.
        Game.Launch();
        Assert.Equal((4, 1650), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Fact]
    public void AHeartSpentFromAboveTheCapWaitsTheWholeCountdown()
    {
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (4, 10);
        // The reward lifts 4 hearts to 9 while 10 seconds are still left. That remainder must not
        // survive, or the first heart spent below the cap would return after 10 seconds.
        Core.AddReward(new RewardData(RewardData.RewardType.HEART, 5));
        Game.Pass(SecondsAtHome);

        // Five hearts off 9 leave 4, one below the cap, so the countdown starts with the last of
        // them.
        for (var spent = 0; spent < 5; spent++)
        {
            Core.CurrentHeart--;
        }

        Game.Pass(1);
        Assert.Equal((4, GameCore.CONST.HEART_RECOVER_TIME - 1), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Fact]
    public void AHeartSpentAtTheCapBeforeAnyCountdownHasRunWaitsTheWholeCountdown()
    {
        // The last heart to the cap was saved with the countdown still showing, and the game was then killed in a level: the
        // launch charges that level before the first frame's countdown.
        Launch(record => (record.CurrentHeart, record.HeartRecoverTime, record.LevelHasBeenPlay) = (5, 10, true));
        Game.Pass(20);

        // Had the old 10 seconds been kept, the 20 seconds passed would have brought the heart
        // back already.
        Assert.Equal(Core.MaxHeart - 1, Core.CurrentHeart);
        // The range leaves room for the seconds that the launch itself may take in addition to the
        // 20 passed here.
        Assert.InRange(Core.HeartRecoverTime, GameCore.CONST.HEART_RECOVER_TIME - 30, GameCore.CONST.HEART_RECOVER_TIME - 10);
    }

    [Fact]
    public void HeartsAboveTheCapAreThePlayersUntilPlaySpendsThem()
    {
        Launch(record => (record.CurrentHeart, record.UnlimitHeartTime) = (10, 2));
        Game.Pass(3);
        // Unlimited time ends by filling the hearts, and here that must not cut 10 down to the
        // cap.
        Assert.Equal((false, 10), (Core.HasUnlimitHeart, Core.CurrentHeart));

        Core.BattlePassState = CommonEventState.END;
        Game.Launch();

        Assert.Equal(10, Core.CurrentHeart);
        Assert.Contains("MAX", Game.Texts);
    }

    [Fact]
    public void TimeMinimisedCountsOnceThoughTheWindowsFirstFrameBackSpansIt()
    {
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (2, 100);

        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(TimeSpan.FromSeconds(2000));
        Game.Engine.SetPaused(false);
        // This single frame reports the same 2000 seconds that the clock has already given.
        // Counted twice, 4000 seconds would fill the hearts to 5 instead of leaving 4.
        Game.PlayFrame(Game.Engine, 2000);
        Game.Pass(1);

        Assert.Equal((4, 1699), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TimeSpentMinimisedCountsOnceHoweverTheRunEnds(bool comesBack, bool isKilled)
    {
        Launch(record => record.CurrentHeart = 0);
        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(TimeSpan.FromSeconds(4000));
        // The game stays paused unless the case has the player come back, so the run may end while
        // minimised.
        Game.Engine.SetPaused(!comesBack);
        if (isKilled)
        {
            Game.Kill();
        }

        // 4000 seconds hold two whole countdowns, 3600 seconds, so a third or fourth heart would
        // mean that the time was counted again.
        Assert.Equal(2, Game.Launch().Core.CurrentHeart);
    }

    [Fact]
    public void AKilledProcessBringsBackNoHeartForTimeThatIsAlreadySpent()
    {
        // The hour since QuitTime gives two hearts and the level left unfinished costs one: 1 + 2
        // - 1 = 2. The launch after the kill must not credit that hour again.
        Launch(record => (record.CurrentHeart, record.LevelHasBeenPlay, record.QuitTime) = (1, true, Clock.Now.AddHours(-1)));
        Game.Kill();
        Assert.Equal(2, Game.Launch().Core.CurrentHeart);

        Core.CurrentHeart = Core.MaxHeart;
        // These three hours pass with full hearts, so they may not pay for hearts spent after
        // them.
        Game.Calendar.Advance(TimeSpan.FromHours(3));
        Core.CurrentHeart = 0;
        Game.Kill();

        Assert.Equal(0, Game.Launch().Core.CurrentHeart);
    }

    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 60, 3)]
    public void ALevelLeftInTheMiddleCostsOneHeartHoweverManyLaunchesFollowAndNoneUnderUnlimitedHearts(
        int hearts, int unlimitedSeconds, int left)
    {
        Launch(record => (record.CurrentHeart, record.LevelHasBeenPlay, record.UnlimitHeartTime) = (hearts, true, unlimitedSeconds));
        Game.Pass(2);
        // The second launch must not charge the same level again.
        Game.Launch().Pass(2);

        Assert.Equal(left, Core.CurrentHeart);
        // One event is expected for the heart charged, and none where nothing was taken.
        Assert.Equal(hearts - left, Game.EventsNamed("bi_resource_event").Count);
    }

    [Fact]
    public void TheCountdownFallsByOneARealSecondHoweverManyBarsShow()
    {
        Launch(record => record.CurrentHeart = 3);
        var first = Show(new HeartBarUI());
        // The delay puts the two bars out of step, so a countdown driven by each bar would fall
        // too fast.
        Game.Pass(0.4);
        var second = Show(new HeartBarUI());
        Core.HeartRecoverTime = 5;
        // With game time stopped, the countdown can only run on real seconds.
        Time.Scale = 0;

        Game.Pass(2);
        Assert.Equal(["0:03", "3"], TextsOf(first));
        Assert.Equal(["0:03", "3"], TextsOf(second));

        Game.Pass(3);
        Assert.Equal(["30:00", "4"], TextsOf(first));

        second.Node.IsActive = false;
        Core.HeartRecoverTime = 1;
        Game.Pass(5);
        // No frame follows, so the bar that was hidden must refresh its texts as soon as it is
        // active again.
        second.Node.IsActive = true;
        Assert.Equal(["MAX", "5"], TextsOf(first));
        Assert.Equal(["MAX", "5"], TextsOf(second));
        Assert.Equal(1800, Game.SavedRecord.HeartRecoverTime);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    [InlineData(4)]
    public void TheCountdownKeepsToRealSecondsHoweverSlowTheFrames(int framesPerSecond)
    {
        Game.FrameRate = framesPerSecond;
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (3, 100);

        // At 4 frames a second a frame lasts 0.25 seconds, and at any rate 20 seconds must take
        // exactly 20 off, leaving 80, shown as 1:20.
        Game.Pass(20);

        Assert.Equal(80, Core.HeartRecoverTime);
        Assert.True(Game.Shows("1:20"));
    }

    [Fact]
    public void UnlimitedTimeAddsUpRunsOnlyInTheGameAndEndsWithFullHearts()
    {
        Launch(record => (record.CurrentHeart, record.UnlimitHeartTime) = (1, 4));
        // The 3 seconds are added to the 4 already there. Two whole seconds of the 7 have run off
        // by the quit, and the five minutes away take nothing, so 0:05 is left.
        Core.TriggerUnlimitHeart(3);
        Game.Pass(2.5);
        Game.Quit();
        Game.Calendar.Advance(TimeSpan.FromMinutes(5));

        Game.Launch();
        var bar = Show(new HeartBarUI());
        Assert.Equal(["0:05"], TextsOf(bar));

        // The run began with one heart, so the full bar at the end comes from unlimited time
        // running out.
        Game.Pass(5.1);
        Assert.False(Core.HasUnlimitHeart);
        Assert.Equal(["MAX", "5"], TextsOf(bar));
    }
}
