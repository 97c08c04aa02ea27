/*
 * Checks the bars and indicators of the interface: the coin counter, the progress towards the next
 * feature, the unlock badges and the swinging multiplier needle. Each test shows one bar, changes
 * its input, lets game time pass and reads the texts or sizes that result.
 */
namespace KnurlPilot.Tests;

public sealed class BarTests : PlayerTest
{
    public BarTests() => Launch(record => record.CurrentCoin = 100);

    [Fact]
    public void TheCoinBarCountsToTheNewestBalanceAndOpensTheShop()
    {
        var bar = Show(new CoinBarUI());
        Game.Step();

        Core.CurrentCoin = 250;
        Game.Pass(0.2);
        Assert.InRange(int.Parse(TextsOf(bar)[0]), 101, 249);

        // The balance changes while the count to 250 is still under way, so the bar must turn
        // round and end on the newest value.
        Core.CurrentCoin = 40;
        Game.Pass(0.8);
        Assert.Equal("40", TextsOf(bar)[0]);

        Game.Tap(bar.Node);
        Game.WaitFor<IAPShopUI>();
    }

    /// <summary>
    /// Features sit at levels 2, 6 and 15, and progress counts from the one before. Level 9 is 9 -
    /// 6 = 3 of 15 - 6 = 9; one step more fills 4/9 of the 700 width, or 311.1.
    /// </summary>
    [Theory]
    [InlineData(9, "3/9", "4/9", 311.1f)]
    [InlineData(6, "0/9", "1/9", 77.8f)]
    [InlineData(1, "1/2", "2/2", 700)]
    public void TheProgressBarFillsByOneLevelTowardsTheNextFeature(int level, string before, string after, float width)
    {
        var bar = ProgressAt(level);
        Assert.Equal([before], TextsOf(bar));

        bar.ActionProgress();
        Game.Pass(0.6);

        Assert.Equal([after], TextsOf(bar));
        Assert.Equal(width, bar.Node.Subtree().Single(node => node.Name == "Fill").Width, 0.1f);
    }

    [Fact]
    public void TheProgressBarHidesAtTheLastFeature() => Assert.False(ProgressAt(15).Node.IsActive);

    [Fact]
    public void ABadgeUnlocksOneWinAfterItsRequirement()
    {
        var bar = Show(new ProgressBarUI(5, 10, 20));

        bar.UpdateBadgeIcon(10, default);

        Assert.Equal(["10", "20", "10"], TextsOf(bar));
    }

    [Fact]
    public void TheNeedleSweepsEverySegmentAndHoldsItsValueWhileStopped()
    {
        var bar = Show(new MultiplierIndicator());
        List<float> seen = [];
        // Records a value only when it differs from the last one, so seen lists the segments in
        // order and not one entry per frame.
        bar.OnPatrollingAtMultiplier += () => seen.AddRange(seen.LastOrDefault() == bar.PatrolValue ? [] : [bar.PatrolValue]);
        bar.Setup([1.5f, 2, 3]);
        Assert.Equal(["x1.5", "x2", "x3"], TextsOf(bar).Distinct());

        Game.Pass(0.5);
        bar.Stop();
        Game.Pass(0.3);
        Assert.Equal(3, bar.PatrolValue);

        bar.ContinuePatrol();
        Game.Pass(1);
        Assert.Equal([1.5f, 2, 3, 2, 1.5f, 2, 3], seen);
    }

    private ProgressBarUI ProgressAt(int level)
    {
        var bar = Show(new ProgressBarUI());
        bar.UpdateLevelProgress(
            [.. new[] { 2, 6, 15 }.Select(at => new TutorialData(at, TutorialType.MODE_STAR, "", Art.Star))], level);
        return bar;
    }
}
