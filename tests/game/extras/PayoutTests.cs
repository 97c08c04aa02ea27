/*
 * Times the flight of coin icons and adds up what they bring, for plain payouts, a broken piggy
 * bank and the free coins offer. OpenPayout connects a payout window to _totals, which gets the
 * running total as each icon lands, and to _completions, which counts finished bursts.
 */
namespace KnurlPilot.Tests;

public sealed class PayoutTests : GameTest
{
    private const string OfferFile = "texts/Nimbral/daily_free_coins_config.json";

    private readonly List<int> _totals = [];
    private int _completions;

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(20, new[] { 2, 4, 6, 8, 10, 12, 20 })]
    public void TheIconsShareThePayoutAndLandTogether(int coins, int[] totals)
    {
        Game.LaunchAtHome();
        // Twenty coins on seven icons give 2 each, and the last brings the remaining 8, from 12 to
        // 20. Five coins need only five icons, and a payout of zero still sends seven.
        OpenPayout().SetupPayoutNormal(coins);

        Game.Pass(1.2);
        Assert.Empty(_totals);
        Assert.True(Game.Shows($"+{coins}"));
        Game.Pass(0.1);
        Assert.Equal(totals, _totals);
        Assert.Equal(0, _completions);
        Game.Pass(0.1);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ASecondBurstDoesNotCountTheIconsOfTheFirst()
    {
        Game.LaunchAtHome();
        var payout = OpenPayout();
        payout.SetupPayoutNormal(2);
        Game.Pass(2);
        payout.SetupPayoutNormal(3);
        Game.Pass(2);

        // The running total carries on from 2 to 5, but the second burst brings just its own three
        // icons.
        Assert.Equal([1, 2, 3, 4, 5], _totals);
    }

    [Fact]
    public void ABrokenBankLetsItsCoinsOutAfterTheBlows()
    {
        Game.LaunchWith<PiggyBankManager>();
        Game.Bank.SetPiggyCoin(700);
        var payout = OpenPayout();
        payout.Setup(Game.WaitFor<CoinBarUI>().Node, Game.Bank.CurrentLevelData);

        Game.Tap("BREAK");
        Assert.Null(Game.FindControl("BREAK"));
        // The blows hold the coins back for more than 2.1 seconds, and by 2.4 all 700 have landed.
        Game.Pass(2.1);
        Assert.Empty(_totals);
        Game.Pass(0.3);
        Assert.Equal((700, 1), (_totals[^1], _completions));
    }

    [Fact]
    public void FreeCoinsReportTheMultipliedAmountButShowTenAndCreditNothing()
    {
        // Equal bounds fix the multiplier at 3, so 50 x 3 = 150 is reported, while the flight
        // shows +10 and the balance stays the same.
        Game.ContentOverrides[OfferFile] = """{ "CoinCount": 50, "LuckyMultipliers": [3, 3] }""";
        Game.LaunchWith<DailyFreeCoinManager>().ShowUI();
        var (balance, reported) = (Game.Core.CurrentCoin, 0f);
        Game.WaitFor<DailyFreeCoinsUI>().OnWatchAdsClicked += coins => reported = coins;
        Game.Pass(0.5);

        Game.Tap("WATCH");
        Game.PassUntil(() => Game.Shows("+10"));
        Game.PassUntil(() => Game.Find<PiggyBankPayoutUI>() is null);

        Assert.Equal((150, balance), (reported, Game.Core.CurrentCoin));
        Assert.NotNull(Game.FindControl("WATCH"));
    }

    [Fact]
    public void FreeCoinsCloseByButtonOrBackKeyEvenWithoutAnOffer()
    {
        // An empty file leaves no offer and logs an error, yet the window must still open and call
        // back once for each way of closing it.
        Game.ContentOverrides[OfferFile] = "";
        var manager = Game.LaunchWith<DailyFreeCoinManager>();
        var closings = 0;
        foreach (var close in new Action[] { () => Game.Tap("Close"), () => Game.Press(Key.Escape) })
        {
            manager.showDailyFreeCoins(0, () => closings++);
            Game.Pass(0.5);
            close();
            Assert.Null(Game.Find<DailyFreeCoinsUI>());
        }

        Assert.Equal(2, closings);
        Assert.Contains("Data is null!", Game.Errors);
    }

    private PiggyBankPayoutUI OpenPayout()
    {
        var payout = Game.Open<PiggyBankPayoutUI>();
        payout.OnEachCoinReachTarget += _totals.Add;
        payout.OnFlyCompleted = () => _completions++;
        return payout;
    }
}
