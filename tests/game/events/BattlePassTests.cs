/*
 * Covers the battle pass from its first win to the payout at the season's end. Most tests launch
 * with a prepared record, act through the buttons a player would tap, then compare coins and
 * hammers (Wealth), the saved record or the badge. A free and a gold track share one milestone,
 * and claimed rewards are remembered as lists of index strings such as "0" and "1". Launch, Win,
 * AcceptReward and Relaunch come from the base class, and several tests relaunch before checking,
 * so that a reward paid twice would show.
 */
namespace KnurlPilot.Tests;

public sealed class BattlePassTests : TimedEventTest
{
    private const string Button = "Battle pass";

    [Fact]
    public void WinsPassMilestonesUntilTheBarStaysFull()
    {
        Launch();
        List<(int Milestone, int Maps)> steps = [];
        for (var win = 0; win < 9; win++)
        {
            Win();
            steps.Add((Core.BattlePassMilestone, Core.NumberMap));
        }

        // Maps start again from 0 at each new milestone: milestone 1 takes two wins, milestone 2
        // one and milestone 3 five. The last milestone keeps its full bar of 5, so the ninth win
        // changes nothing.
        Assert.Equal([(1, 1), (2, 0), (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (4, 5), (4, 5)], steps);
        Game.Tap(Button);
        Assert.True(Game.Shows("5/5") && Game.Shows("GOLD CHEST"));
    }

    [Fact]
    public void ClaimAllMergesWhatIsDueAndLeavesTheMilestonesAsTheyWere()
    {
        Launch(record => record.BattlePassMilestone = 2);
        Assert.True(HasBadge(Button));
        Game.Tap(Button);

        Game.Tap("CLAIM ALL");
        // Milestone 2 has two free rewards due, of 100 and 50 coins, shown as one sum.
        Assert.Contains("x150", Game.Texts);
        AcceptReward();

        Assert.Equal((150, 1), Wealth);
        Assert.Equal(["0", "1"], Game.SavedRecord.ClaimedBattlePass);
        // The configured reward must still be 100 after the claim; merging into the shared
        // configuration object would have left the sum there.
        Assert.Equal(100, GameCore.CONFIG.battlePassConfig.Data[0].Rewards[0].Amount);
        Assert.Empty(InReach("CLAIM ALL").Concat(InReach("Claim free")).Concat(InReach("Claim gold")));
        Game.Tap("Back");
        Assert.False(HasBadge(Button));
    }

    /// <summary>
    /// At milestone 2 each track has two rewards. The fourth row has two free ones and one gold one
    /// left, hence "3"; null means a hidden badge.
    /// </summary>
    [Theory]
    [InlineData(false, "", "", "2")]
    [InlineData(false, "0 1", "", null)]
    [InlineData(true, "0 1", "", "2")]
    [InlineData(true, "", "0", "3")]
    [InlineData(true, "0 1", "0 1", null)]
    public void TheBadgeCountsEveryRewardThatWaitsOnBothTracks(bool hasGold, string free, string gold, string? badge)
    {
        // RemoveEmptyEntries matters for the empty strings: without it, splitting "" gives a list
        // with one empty entry, not an empty list.
        Launch(record => (record.BattlePassMilestone, record.HasPurchaseBP, record.ClaimedBattlePass, record.ClaimedGoldBattlePass) =
            (2, hasGold, [.. free.Split(' ', StringSplitOptions.RemoveEmptyEntries)], [.. gold.Split(' ', StringSplitOptions.RemoveEmptyEntries)]));

        Assert.Equal(badge, Badge);
    }

    [Fact]
    public void TheBadgeFollowsTheGoldTrackAsItIsBoughtAndClaimed()
    {
        Launch(record => (record.BattlePassMilestone, record.ClaimedBattlePass) = (2, ["0", "1"]));
        Assert.Null(Badge);
        Game.Tap(Button);

        Game.Tap("ACTIVATE");
        Game.Tap("Buy gold pass");
        Game.ConfirmPurchase();
        Game.Tap(InReach("Claim gold")[0]);
        AcceptReward();
        Game.Tap("Back");
        Game.SettleAtHome();

        // Buying gold at milestone 2 makes two gold rewards due, and one of them was just claimed.
        Assert.Equal("1", Badge);
    }

    [Fact]
    public void AClaimIsPaidOnceEvenIfTheGameDiesBeforeItsPopupHasOpened()
    {
        Launch();
        Game.Tap(Button);
        Game.Tap("Claim free");

        Game.Kill();
        Relaunch();
        // The second relaunch would reveal a debt that is paid again at each start.
        Relaunch();

        Assert.Equal((100, 0), Wealth);
        Game.Tap(Button);
        Game.WaitForTaps();
        Assert.Empty(InReach("Claim free"));
    }

    /// <summary>
    /// The gold pass leaves the milestone alone, while the ultimate pass adds two: 1 becomes 3, but
    /// 3 stops at 4, where the bar is full.
    /// </summary>
    [Theory]
    [InlineData("Buy gold pass", 1, 1, "0/2", 1000)]
    [InlineData("Buy ultimate pass", 1, 3, "0/5", 4000)]
    [InlineData("Buy ultimate pass", 3, 4, "5/5", 8000)]
    public void ABoughtPassOpensTheGoldTrackAndNeverPassesTheLastMilestone(string offer, int from, int to, string bar, int coins)
    {
        Launch(record => record.BattlePassMilestone = from);
        Game.Tap(Button);
        Game.WaitForTaps();
        Assert.Empty(InReach("Claim gold"));

        Game.Tap("ACTIVATE");
        Game.Tap(offer);
        Game.ConfirmPurchase();

        Assert.Equal((to, 8), (Game.SavedRecord.BattlePassMilestone, Core.CurrentHeart));
        Assert.Contains(bar, Game.Texts);
        Assert.Null(Game.FindControl("ACTIVATE"));
        // The last claim in the list belongs to the milestone just reached, so the coins differ by
        // row: 1000, 4000 or 8000.
        Game.Tap(InReach("Claim gold")[^1]);
        AcceptReward();
        Assert.Equal(coins, Wealth.Coins);
    }

    [Fact]
    public void TheUltimatePassBringsClaimAllBack()
    {
        Launch(record => record.ClaimedBattlePass = ["0"]);
        Game.Tap(Button);
        Game.WaitForTaps();
        Assert.Empty(InReach("CLAIM ALL"));

        Game.Tap("ACTIVATE");
        Game.Tap("Buy ultimate pass");
        Game.ConfirmPurchase();
        Game.Tap("CLAIM ALL");
        AcceptReward();

        // The free track gives 50 coins and 1 hammer for its second reward; the gold track adds
        // 7000 coins and 10 hammers.
        Assert.Equal((7050, 11), Wealth);
    }

    [Fact]
    public void APassThatIsNotInTheProductTableCannotBeBought()
    {
        // Only the gold pass keeps its row in the product table, so the ultimate pass has no
        // product behind its button.
        Game.WithProducts(row => (string?)row["BundleName"] == IAPBundle.GoldPassName).LaunchAtHome(UnlockLevel + 1);
        Game.Tap(Button);
        Game.Tap("ACTIVATE");

        Game.Pass(0.5);
        Game.Tap(Game.Find<PopupBattlePassUI>()!.Node.Subtree().Single(node => node.Name == "Buy ultimate pass"));
        Game.Pass(0.5);

        Assert.Null(Game.Find<IAPLoadingUI>());
        Assert.NotNull(Game.FindControl("Buy gold pass"));
    }

    [Fact]
    public void AtMostOneChestShowsItsContents()
    {
        Launch();
        Game.Tap(Button);

        (string, string[])[] taps = [("Free chest", ["x50"]), ("Gold chest", ["x2000"]), ("Gold chest", [])];
        // The second tap must close the free chest as it opens the gold one, and the third closes
        // the gold one again. Intersect drops all other texts, so an empty list means both are
        // shut.
        foreach (var (chest, shown) in taps)
        {
            Game.Tap(chest);
            Game.Pass(0.3);
            Assert.Equal(shown, Game.Texts.Intersect(["x50", "x2000"]));
        }
    }

    /// <summary>
    /// With reward "0" claimed, milestone 1 leaves nothing to pay. Milestone 3 leaves 50 coins, a
    /// hammer and two hearts, plus 10 coins from the chest; gold adds 7000 coins and 10 hammers.
    /// Hearts are refilled to 5 first, so 5 + 2 = 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0, 5)]
    [InlineData(3, false, 50 + 10, 1, 7)]
    [InlineData(3, true, 7050 + 10, 11, 7)]
    public void TheSeasonsEndPaysWhatWasUnclaimedAndTheChest(int milestone, bool hasGold, int coins, int hammers, int hearts)
    {
        Launch(record =>
        {
            (record.BattlePassMilestone, record.HasPurchaseBP, record.ClaimedBattlePass) = (milestone, hasGold, ["0"]);
            (record.CurrentHeart, record.UnlimitHeartTime, record.BattlePassEndTime) = (1, 0, Clock.Now.AddHours(-1));
        });
        Assert.Contains($"x{coins}", Game.Texts);

        // The point is taken before the first tap, because the second must land on the same spot
        // even if the button has gone by then.
        var claim = HeadlessHost.ScreenPointOf(Game.FindControl("CLAIM")!.Node);
        Game.Tap(claim);
        Game.Tap(claim);
        Game.PassUntil(() => Game.Find<BattlePassRewardUI>() is null);
        Assert.Equal((hearts, 1, false), (Core.CurrentHeart, Core.BattlePassMilestone, Core.HasPurchaseBP));

        Relaunch();
        Assert.Equal((coins, hammers), Wealth);
    }

    /// <summary>The count on the button's badge, or nothing while the badge is hidden.</summary>
    private string? Badge => HasBadge(Button)
        ? Game.FindControl(Button)!.Node.Subtree().Single(node => node.Name == "Badge").FindAllBelow<Label>().Single().Text
        : null;
}
