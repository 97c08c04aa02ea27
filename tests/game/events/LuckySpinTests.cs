namespace KnurlPilot.Tests;

public sealed class LuckySpinTests : IDisposable
{
    private const string ConfigPath = "config/lucky-spin.json";

    private readonly GameDriver _game = new();

    private GameCore Core => _game.Core;

    private static LuckySpinConfig Config => GameCore.CONFIG.luckySpinConfig;

    private List<string> Reports => _game.ReportsOf("luckySpin");

    public void Dispose() => _game.Dispose();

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

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(3, 8.2)]
    [InlineData(6, null)]
    public void ASpinPaysItsSlotOnceWhetherOrNotItIsSkipped(int slot, double? skipAfter)
    {
        var coins = StartSpinOnto(slot);
        _game.Pass(skipAfter ?? 8);
        if (skipAfter is null)
        {
            var highest = Scenes.FindAll<RewardItem>().MaxBy(cell => cell.Node.Position.Y)!;
            Assert.Equal("x77", highest.Node.FindBelow<Label>()!.Text);
        }
        else
        {
            _game.Tap("SKIP");
        }

        _game.Tap("OK");
        _game.Pass(10);

        Assert.Null(_game.Find<PopupRewardUI>());
        Assert.True(_game.Shows("4/5"));
        Assert.Equal(coins + 77, _game.LaunchWithTimedEvents().Core.CurrentCoin);
    }

    [Fact]
    public void ASpinThatIsCountedIsPaidEvenIfTheGameIsKilled()
    {
        var coins = StartSpinOnto(2);
        _game.Pass(2);

        _game.Kill();
        _game.LaunchWithTimedEvents();

        Assert.Equal((1, coins + 77), (Core.NumberLuckySpin, Core.CurrentCoin));
    }

    [Fact]
    public void AVideoThatFailsOrIsLeftCostsNothingAndTheButtonWorksAgain()
    {
        _game.LaunchWithTimedEvents().Tap("Lucky spin");
        var showAd = EventManager.Instance.ShowRewardedAd;
        EventManager.Instance.ShowRewardedAd = (_, _, onFailure, _) => onFailure!();
        _game.Tap("SPIN");
        Assert.True(_game.Shows("Video is not ready."));
        _game.Tap("OK");

        EventManager.Instance.ShowRewardedAd = showAd;
        _game.WaitForAds();
        _game.Tap("SPIN");
        _game.CloseAdEarly();
        Assert.Equal(0, Core.NumberLuckySpin);

        Spin();
        Assert.Equal(1, Core.NumberLuckySpin);
    }

    [Fact]
    public void UsedUpSpinsComeBackWhenThePeriodEndsWhileTheGameIsClosed()
    {
        _game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 4).Tap("Lucky spin");
        Spin();
        _game.Tap("SKIP");
        _game.Tap("OK");
        _game.PassUntil(() => _game.FindControl("Back") is not null);
        Assert.Null(_game.FindControl("SPIN"));
        Assert.Null(_game.LaunchWithTimedEvents().FindControl("Lucky spin"));

        _game.Calendar.Advance(TimeSpan.FromDays(1));
        _game.LaunchWithTimedEvents().Tap("Lucky spin");

        Assert.True(_game.Shows("5/5"));
        Assert.Equal(["start", "Lucky_spin5", "start"], Reports);
    }

    [Fact]
    public void TheWheelRestsBetweenPeriodsWhenItIsToldTo()
    {
        _game.Calendar.Set(new DateTime(2027, 3, 10, 23, 59, 55));
        _game.Start(() => _game.ContentOverrides[ConfigPath] =
            Content.ReadText(ConfigPath).Replace("\"duration\": 0", "\"duration\": 6"));
        _game.LaunchWithTimedEvents(record => record.NumberLuckySpin = 2).Pass(6);
        Assert.Null(_game.FindControl("Lucky spin"));

        _game.Calendar.Advance(TimeSpan.FromHours(5));
        Assert.Null(_game.LaunchWithTimedEvents().FindControl("Lucky spin"));

        _game.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.NotNull(_game.LaunchWithTimedEvents().FindControl("Lucky spin"));
        Assert.Equal(["start", "Lucky_spin2", "start"], Reports);
    }

    private void Spin()
    {
        _game.WaitForAds();
        _game.Tap("SPIN");
        _game.WatchAd();
    }

    // Rigs the wheel so that the slot holds 77 coins and is sure to come up, and returns the balance before the spin.
    private int StartSpinOnto(int slot)
    {
        _game.LaunchWithTimedEvents();
        for (var i = 0; i < Config.Data.Count; i++)
        {
            Config.Data[i] = i == slot ? new(100, new(RewardData.RewardType.COIN, 77)) : Config.Data[i] with { Percentage = 0 };
        }

        _game.Tap("Lucky spin");
        Spin();
        return Core.CurrentCoin;
    }
}
