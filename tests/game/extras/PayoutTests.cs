namespace KnurlPilot.Tests;

public sealed class PayoutTests : IDisposable
{
    private const string OfferFile = "texts/Nimbral/daily_free_coins_config.json";

    private readonly GameDriver _game = new();
    private readonly List<int> _totals = [];
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(20, new[] { 2, 4, 6, 8, 10, 12, 20 })]
    public void TheIconsShareThePayoutAndLandTogether(int coins, int[] totals)
    {
        _game.LaunchAtHome();
        OpenPayout().SetupPayoutNormal(coins);

        _game.Pass(1.2);
        Assert.Empty(_totals);
        Assert.True(_game.Shows($"+{coins}"));
        _game.Pass(0.1);
        Assert.Equal(totals, _totals);
        Assert.Equal(0, _completions);
        _game.Pass(0.1);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ASecondBurstDoesNotCountTheIconsOfTheFirst()
    {
        _game.LaunchAtHome();
        var payout = OpenPayout();
        payout.SetupPayoutNormal(2);
        _game.Pass(2);
        payout.SetupPayoutNormal(3);
        _game.Pass(2);

        Assert.Equal([1, 2, 3, 4, 5], _totals);
    }

    [Fact]
    public void ABrokenBankLetsItsCoinsOutAfterTheBlows()
    {
        _game.LaunchWith<PiggyBankManager>();
        _game.Bank.SetPiggyCoin(700);
        var payout = OpenPayout();
        payout.Setup(_game.WaitFor<CoinBarUI>().Node, _game.Bank.CurrentLevelData);

        _game.Tap("BREAK");
        Assert.Null(_game.FindControl("BREAK"));
        _game.Pass(2.1);
        Assert.Empty(_totals);
        _game.Pass(0.3);
        Assert.Equal((700, 1), (_totals[^1], _completions));
    }

    [Fact]
    public void FreeCoinsReportTheMultipliedAmountButShowTenAndCreditNothing()
    {
        _game.ContentOverrides[OfferFile] = """{ "CoinCount": 50, "LuckyMultipliers": [3, 3] }""";
        _game.LaunchWith<DailyFreeCoinManager>().ShowUI();
        var (balance, reported) = (_game.Core.CurrentCoin, 0f);
        _game.WaitFor<DailyFreeCoinsUI>().OnWatchAdsClicked += coins => reported = coins;
        _game.Pass(0.5);

        _game.Tap("WATCH");
        _game.PassUntil(() => _game.Shows("+10"));
        _game.PassUntil(() => _game.Find<PiggyBankPayoutUI>() is null);

        Assert.Equal((150, balance), (reported, _game.Core.CurrentCoin));
        Assert.NotNull(_game.FindControl("WATCH"));
    }

    [Fact]
    public void FreeCoinsCloseByButtonOrBackKeyEvenWithoutAnOffer()
    {
        _game.ContentOverrides[OfferFile] = "";
        var manager = _game.LaunchWith<DailyFreeCoinManager>();
        var closings = 0;
        foreach (var close in new Action[] { () => _game.Tap("Close"), () => _game.Press(Key.Escape) })
        {
            manager.showDailyFreeCoins(0, () => closings++);
            _game.Pass(0.5);
            close();
            Assert.Null(_game.Find<DailyFreeCoinsUI>());
        }

        Assert.Equal(2, closings);
        Assert.Contains("Data is null!", _game.Errors);
    }

    private PiggyBankPayoutUI OpenPayout()
    {
        var payout = _game.Open<PiggyBankPayoutUI>();
        payout.OnEachCoinReachTarget += _totals.Add;
        payout.OnFlyCompleted = () => _completions++;
        return payout;
    }
}
