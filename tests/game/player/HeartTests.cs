namespace KnurlPilot.Tests;

public sealed class HeartTests : PlayerTest
{
    [Theory]
    [InlineData(2, 4000, 4, 1400)]
    [InlineData(2, 1000, 2, 800)]
    [InlineData(2, 6000, 5, 77)]
    [InlineData(7, 10, 5, 77)]
    [InlineData(2, -9000, 2, 1800)]
    [InlineData(0, 4e9, 5, 77)]
    public void HeartsComeBackWhileTheGameIsClosed(int hearts, double secondsClosed, int expectedHearts, int secondsToNext)
    {
        Launch(record =>
            (record.CurrentHeart, record.HeartRecoverTime, record.QuitTime) = (hearts, 77, Clock.Now.AddSeconds(-secondsClosed)));

        Assert.Equal((expectedHearts, secondsToNext), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Theory]
    [InlineData(2, 50, 2, 50)]
    [InlineData(2, 2000, 4, 1700)]
    [InlineData(2, 9000, 5, 1800)]
    [InlineData(2, -9000, 2, 100)]
    [InlineData(7, 9000, 7, 100)]
    public void TheCountdownRunsOnWhileTheGameIsMinimised(int hearts, int secondsAway, int expectedHearts, int secondsToNext)
    {
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (hearts, 100);

        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(TimeSpan.FromSeconds(secondsAway));
        Game.Engine.SetPaused(false);

        Assert.Equal((expectedHearts, secondsToNext), (Core.CurrentHeart, Core.HeartRecoverTime));
    }

    [Fact]
    public void TimeMinimisedCountsOnceThoughTheWindowsFirstFrameBackSpansIt()
    {
        Launch();
        (Core.CurrentHeart, Core.HeartRecoverTime) = (2, 100);

        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(TimeSpan.FromSeconds(2000));
        Game.Engine.SetPaused(false);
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
        Game.Engine.SetPaused(!comesBack);
        if (isKilled)
        {
            Game.Kill();
        }

        Assert.Equal(2, Game.Launch().Core.CurrentHeart);
    }

    [Fact]
    public void AKilledProcessBringsBackNoHeartForTimeThatIsAlreadySpent()
    {
        Launch(record => (record.CurrentHeart, record.LevelHasBeenPlay, record.QuitTime) = (1, true, Clock.Now.AddHours(-1)));
        Game.Kill();
        Assert.Equal(2, Game.Launch().Core.CurrentHeart);

        Core.CurrentHeart = Core.MaxHeart;
        Game.Calendar.Advance(TimeSpan.FromHours(3));
        Core.CurrentHeart = 0;
        Game.Kill();

        Assert.Equal(0, Game.Launch().Core.CurrentHeart);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void ALevelLeftInTheMiddleCostsOneHeartHoweverManyLaunchesFollow(int hearts, int left)
    {
        Launch(record => (record.CurrentHeart, record.LevelHasBeenPlay) = (hearts, true));
        Game.Pass(2);
        Game.Launch().Pass(2);

        Assert.Equal(left, Core.CurrentHeart);
        Assert.Single(Game.EventsNamed("bi_resource_event"));
    }

    [Fact]
    public void TheCountdownFallsByOneARealSecondHoweverManyBarsShow()
    {
        Launch(record => record.CurrentHeart = 3);
        var first = Show(new HeartBarUI());
        Game.Pass(0.4);
        var second = Show(new HeartBarUI());
        Core.HeartRecoverTime = 5;
        Time.Scale = 0;

        Game.Pass(2);
        Assert.Equal(["0:03", "3"], TextsOf(first));
        Assert.Equal(["0:03", "3"], TextsOf(second));

        Game.Pass(3);
        Assert.Equal(["30:00", "4"], TextsOf(first));

        second.Node.IsActive = false;
        Core.HeartRecoverTime = 1;
        Game.Pass(5);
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

        Game.Pass(20);

        Assert.Equal(80, Core.HeartRecoverTime);
        Assert.True(Game.Shows("1:20"));
    }

    [Fact]
    public void UnlimitedTimeAddsUpRunsOnlyInTheGameAndEndsWithFullHearts()
    {
        Launch(record => (record.CurrentHeart, record.UnlimitHeartTime) = (1, 4));
        Core.TriggerUnlimitHeart(3);
        Game.Pass(2.5);
        Game.Quit();
        Game.Calendar.Advance(TimeSpan.FromMinutes(5));

        Game.Launch();
        var bar = Show(new HeartBarUI());
        Assert.Equal(["0:05"], TextsOf(bar));

        Game.Pass(5.1);
        Assert.False(Core.HasUnlimitHeart);
        Assert.Equal(["MAX", "5"], TextsOf(bar));
    }
}
