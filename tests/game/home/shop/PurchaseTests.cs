/*
 * Drives purchases from the press on a price to the saved result and checks what was paid,
 * counted, granted and reported, also after cancels, late answers, kills and damaged data. A test
 * launches the game, starts a purchase by a tap or by Press, waits out the lead-in and answers the
 * store's sheet, in most cases with ConfirmPurchase; TakeReward then closes the reward popup.
 * Launching again reads back the saved data, so asserts after a later Launch show what outlives a
 * run. The moment at which a test switches the network or the store matters, because the same
 * switch causes a different failure earlier or later in the flow.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Tests;

public sealed class PurchaseTests : ShopTest
{
    private const string Few = "FEW COINS";
    private const string Heap = "HEAP OF COINS";

    [Fact]
    public void ABundleBoughtInTheShopIsPaidCountedAndReportedOnce()
    {
        Launch();
        Game.Tap("SHOP");
        Game.Pass(0.4);
        Game.TapPrice("$7.99");
        // The two checks around the next short pass pin the lead-in from both sides: no sheet 1.4
        // seconds after the tap, but a sheet at 1.6.
        Game.Pass(1.4);
        Assert.False(Game.Shows("No money is charged"));
        Game.Pass(0.2);
        Assert.True(Game.Shows("No money is charged"));
        Assert.False(UIManager.Instance.IsUIInteractable);

        Game.ConfirmPurchase();
        TakeReward();
        // Killing and relaunching before the asserts makes them read what reached the disk, and
        // would expose a second grant or report made at launch.
        Game.Kill();
        Launch();

        var saved = Game.SavedRecord;
        Assert.Equal((2200, 5, 5, 5), (saved.CurrentCoin, saved.NumberFreeHole, saved.NumberFreeHammer, saved.NumberFreeToolbox));
        Assert.Equal(1, Iap.GetTotalPurchaseCount());
        var report = Assert.Single(Game.EventsNamed("bi_business_event"));
        Assert.Equal(("WORKSHOP CRATE", "scr_shop"), (report["product_name"], report["event_source_screen_class"]));
        Assert.Equal(7.99, (double)report["price"], 0.001);
        Assert.StartsWith("TEST.", (string)report["transaction_id"]);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("back key")]
    [InlineData("declined")]
    [InlineData("offline")]
    public void APurchaseThatFailsOnTheSheetGivesTheGameBackAndNothingElse(string how)
    {
        Launch();
        ShopManager.Instance.ShowUI();
        Game.Pass(0.4);
        Game.TapPrice("$0.99");
        // Two seconds outlast the lead-in, so the sheet is already up when the store is told to
        // decline or the network goes. Switched off before the press, the network would stop the
        // purchase before it got this far.
        Game.Pass(2);
        (Game.Store.Declines, Game.Shell.IsOnline) = (how == "declined", how != "offline");

        if (how == "back key")
        {
            Game.Press(Key.Escape);
        }
        else
        {
            // The declined and offline cases both press Buy and differ by the switches set above;
            // cancel leaves those switches harmless and fails by the button alone.
            Game.Tap(how == "cancel" ? "Cancel" : "Buy");
        }

        Game.Pass(0.6);
        Assert.Null(Game.Find<IAPLoadingUI>());
        Assert.NotNull(Game.FindControl("$0.99"));
        Assert.Empty(Game.Store.Ledger.Unacknowledged);
        // Coins are summed over both counters, so a grant still waiting in TempCoin would be
        // noticed too.
        Assert.Equal((0, 0), (Game.Core.CurrentCoin + Game.Core.TempCoin, Iap.GetTotalPurchaseCount()));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutANetworkOrAStoreAPressOnlyExplains(bool isOnline, bool hasStore)
    {
        // The store's state has to be set before the launch, which is when its initialisation
        // fails and logs the error checked below. The network is switched after the launch, so it
        // is the press that meets it.
        Game.BeforeLaunch = () => Game.Store.IsAvailable = hasStore;
        Launch();
        Game.Shell.IsOnline = isOnline;

        Press(Few);
        Game.Pass(0.4);

        Assert.True(Game.Shows("NO INTERNET"));
        Assert.Null(Game.Find<IAPLoadingUI>());
        // The player reads the same text in both cases; the logged error is what tells a missing
        // store from a missing network.
        Assert.Equal(!hasStore, Game.Errors.Contains("Store initialization is failed: Unavailable"));
    }

    [Fact]
    public void ANetworkLostInTheLeadInIsExplainedInFrontOfTheWaitScreenWhichTimesOut()
    {
        Launch();
        Press(Few);
        Game.Shell.IsOnline = false;
        Game.Pass(2.5);
        Assert.True(Game.Shows("NO INTERNET"));
        Assert.NotNull(Game.FindControl("OK"));

        // Together with the 2.5 seconds above this makes 11.4 seconds since the press, with the
        // wait screen still open. The next 0.2 seconds reach 11.6 and must find it closing.
        Game.Pass(8.9);
        Assert.False(Game.Find<IAPLoadingUI>()!.IsClosing);
        Game.Pass(0.2);
        Assert.True(Game.Find<IAPLoadingUI>()!.IsClosing);
    }

    [Fact]
    public void ALateAnswerGrantsWhatTheStoreNamesAndLeavesTheNextPurchaseAlone()
    {
        Launch();
        // An answer 11 seconds late keeps the first purchase open while the second one is started,
        // so that the two overlap.
        Game.Store.AnswerSeconds = 11;
        Press(Few);
        Game.ConfirmPurchase();
        Assert.Null(Game.Find<PopupRewardUI>());

        Game.Store.AnswerSeconds = 0;
        Press(Heap);
        Game.WaitFor<PopupRewardUI>();
        Game.Pass(0.35);
        // 250 is the payout of the first pack and 700 that of the second. The popup that
        // interrupts the second purchase must therefore belong to the first, and its coins are
        // still in TempCoin.
        Assert.Equal(250, Game.Core.TempCoin);

        // The sheet of the second purchase must still be usable after the late grant; the relaunch
        // then shows both payouts in the saved coins.
        Game.ConfirmPurchase();
        Launch();
        Assert.Equal(250 + 700, Game.Core.CurrentCoin);
    }

    [Fact]
    public void QuickTapsAsTheStoresSheetRisesBuyNothingAndBuyAnswersOnceItIsUp()
    {
        Launch();
        Press(Few);
        Game.PassUntil(() => Game.Shows("TEST STORE"), "the store's sheet");
        // Single also demands that exactly one control on the screen carries the Buy label.
        var buy = Scenes.FindAll<Control>().Single(control => control.Node.FindBelow<Label>() is { Text: "Buy" }).Node;
        const double risingSeconds = 0.2;
        // The step of two counts a tap as two frames. At 60 frames a second the limit is 12, which
        // gives six taps, at frames 0, 2, 4, 6, 8 and 10.
        for (var frame = 0; frame < Game.FrameRate * risingSeconds; frame += 2)
        {
            Game.Tap(HeadlessHost.ScreenPointOf(buy));
        }

        // Checking that the sheet is still shown rules out that the early taps closed it instead
        // of buying.
        Assert.Equal((0, true), (Iap.GetTotalPurchaseCount(), Game.Shows("TEST STORE")));

        Game.ConfirmPurchase();
        Assert.Equal(1, Iap.GetTotalPurchaseCount());
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(0)]
    public void APaidPurchaseArrivesOnceThoughTheGameIsKilledBeforeOrAfterItsDelivery(float answerSeconds)
    {
        Launch();
        // With infinity the store has not answered when the kill comes, so delivery is left to the
        // next launch. With zero it answers at once, and the kill follows the delivery.
        Game.Store.AnswerSeconds = answerSeconds;
        Press(Few);
        Game.Pass(2);
        Game.Tap("Buy");
        // Two frames are just enough to register the tap, and keep the kill close behind it.
        Game.Step(2);

        Game.Kill();
        Launch();
        // The second launch would show a purchase that is delivered again at each start.
        Launch();

        Assert.Equal((250, 1), (Game.Core.CurrentCoin, Iap.GetTotalPurchaseCount()));
        Assert.Null(Game.Find<PopupRewardUI>());
        Assert.Empty(Game.Store.Ledger.Unacknowledged);
    }

    [Theory]
    [InlineData("as the grant is saved", "")]
    [InlineData("before the report", "scr_shop")]
    [InlineData("before the acknowledgement", "scr_shop")]
    public void APurchaseCutOffByAKillIsCountedGrantedAndReportedOnce(string when, string reportedScreen)
    {
        Launch();
        var ledger = Path.Combine(Game.DataFolder, PurchaseLedger.FileName);
        var unacknowledged = "";
        Game.Tap("SHOP");
        Game.Pass(0.4);
        Game.TapPrice("$0.99");
        // The game's own handler is kept so that the replacement below can run the real grant
        // first and then stop the run.
        var grant = Iap.onItemPurchased!;
        switch (when)
        {
            case "as the grant is saved":
                Iap.onItemPurchased = purchase =>
                {
                    grant(purchase);
                    throw new Killed();
                };
                break;
            case "before the report":
                EventManager.Instance.OnIAPItemPurchased += () => throw new Killed();
                break;
            default:
                // Nothing is thrown in this case. The ledger's text is copied while the purchase
                // is still unacknowledged, and written back after the kill, as though the
                // acknowledgement had not reached the disk.
                Iap.onItemRestored = _ => unacknowledged = File.ReadAllText(ledger);
                break;
        }

        try
        {
            Game.ConfirmPurchase();
            TakeReward();
        }
        catch (Killed)
        {
        }

        Game.Kill();
        if (unacknowledged.Length > 0)
        {
            File.WriteAllText(ledger, unacknowledged);
        }

        Launch();
        // Depending on where the run was cut, the relaunch may hand over the reward again, and the
        // popup has to be closed before the coins are compared.
        if (Game.Find<PopupRewardUI>() is not null)
        {
            TakeReward();
        }

        Game.Pass(1);
        Launch();

        Assert.Equal((250, 1), (Game.Core.CurrentCoin, Iap.GetTotalPurchaseCount()));
        Assert.Empty(Game.Store.Ledger.Unacknowledged);
        // A report sent by the relaunch has no screen to name, hence the empty text in the first
        // case.
        Assert.Equal(reportedScreen, Assert.Single(Game.EventsNamed("bi_business_event"))["event_source_screen_class"]);
        foreach (var (file, report) in new[] { (LocalAttribution.FileName, "revenue"), (LocalBackend.FileName, "receipt") })
        {
            Assert.Single(Game.JsonLines(file), line => line.TryGetProperty(report, out _));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestoreOfSomethingGrantedIsNeitherCountedNorGrantedNorReportedAgain(bool comesUnderANewId)
    {
        Launch();
        Product? bought = null;
        Iap.onItemRestored = purchase => bought = purchase.Product;
        Buy(Few);
        Launch();

        // A restore may repeat the known transaction id or bring a new one that points back
        // through OriginalTransactionId. Both must be recognised as the purchase already granted.
        Iap.ProcessPurchase(comesUnderANewId
            ? new PurchaseEvent(bought! with { TransactionId = "renewed" }) { OriginalTransactionId = bought.TransactionId }
            : new PurchaseEvent(bought!));
        Launch();

        Assert.Equal((250, 1), (Game.Core.CurrentCoin, Iap.GetTotalPurchaseCount()));
        Assert.Single(Game.EventsNamed("bi_business_event"));
    }

    [Theory]
    [InlineData(IAPBundle.GoldPassName, false, 2, 8)]
    [InlineData(IAPBundle.UltimateGoldPassName, true, 2, 8)]
    [InlineData(IAPBundle.GoldPassName, false, 10, 10)]
    public void AGoldPassFillsTheHeartsToItsOwnCapAndTakesNoneAboveIt(string pass, bool advances, int hearts, int heartsAfter)
    {
        Launch();
        Game.Core.CurrentHeart = hearts;
        var config = GameCore.CONFIG.battlePassConfig;

        Press(pass);
        Game.ConfirmPurchase();

        var saved = Game.SavedRecord;
        // Hearts rise to 8 if they are below it and otherwise stay: 2 becomes 8, while 10 remains
        // 10.
        Assert.Equal((8, true, heartsAfter), (config.MaxHeart, saved.HasPurchaseBP, saved.CurrentHeart));
        Assert.Equal(advances ? 1 + config.AdvanceMilestone : 1, saved.BattlePassMilestone);
        Assert.Null(Game.Find<PopupRewardUI>());
    }

    [Fact]
    public void DamagedShopDataKeepsNobodyFromBuying()
    {
        // Two stores of data are damaged with the same cut-off JSON: the ledger file directly, and
        // the saved offer data just before the launch reads it.
        File.WriteAllText(Path.Combine(Game.DataFolder, PurchaseLedger.FileName), "[{");
        Game.BeforeLaunch = () => Prefs.SetString(Global.LocalDatabaseKey.IAP_SBUNDLE_EVENT_DATA, "[{");
        Launch();

        Buy(Few);

        Assert.Equal(250, Game.Core.CurrentCoin);
        // The unreadable ledger is set aside under a new name with its text unchanged, not
        // overwritten.
        Assert.Equal("[{", File.ReadAllText(Path.Combine(Game.DataFolder, "store-ledger-damaged-1.json")));
    }

    /// <summary>Stops the run where it is thrown, as a kill would.</summary>
    private sealed class Killed : Exception;
}
