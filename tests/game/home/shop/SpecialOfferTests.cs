/*
 * Checks when special offers are live, how they sell and when their screen may open. Time is moved
 * through Game.Calendar for whole days and through Game.Pass for seconds, and a relaunch shows
 * what was saved. The daily offers are followed through Daily and NextDays, which read the one
 * active loop offer by name. The screen tests open offers through ShopManager, a purchase or the
 * home buttons, and close them card by card.
 */
using System.Text.RegularExpressions;

namespace KnurlPilot.Tests;

public sealed class SpecialOfferTests : ShopTest
{
    private const string Starter = "STARTER GIFT";
    private const string Dash = "DASH DEAL";

    /// <summary>
    /// SingleOrDefault throws if two loop offers are active at once, so each read also checks that
    /// there is at most one. Null means a day without a daily offer.
    /// </summary>
    private static string? Daily =>
        Iap.SpecialBundleOffers.SingleOrDefault(Iap.IsLoopOfferActive) is { } offer
            ? Iap.GetIAPBundle(offer.BundleId)!.BundleName
            : null;

    [Fact]
    public void DailyOffersTakeTurnsWithADayBetweenAndPopUpAgainEachTime()
    {
        Launch();
        Assert.Equal("DAILY BOOST", Daily);
        // The offer is marked as shown, so the last assert can prove that its next turn clears the
        // mark and lets it pop up again.
        Iap.AddBundleShowHistory(Row("DAILY BOOST").BundleId);

        // One round takes four days: the boost today, a pause, the chest on day two, a pause, and
        // the boost again on day four.
        Assert.Equal([null, "DAILY CHEST", null, "DAILY BOOST"], NextDays(4));
        Assert.False(Iap.DidShowBundle(Row("DAILY BOOST").BundleId));
    }

    [Theory]
    [InlineData("FEW COINS", "ROCKET DEAL", "TREASURE DEAL", 0)]
    [InlineData("DAILY BOOST", null, "ROCKET DEAL", 0)]
    [InlineData("DAILY BOOST", null, "ROCKET DEAL", 15)]
    [InlineData("DAILY BOOST", null, "ROCKET DEAL", 400)]
    public void APurchaseBringsTheOffersForBuyersAfterAPauseIfItWasTheDailyOne(
        string bought, string? today, string inTwoDays, int daysTheClockWasAhead)
    {
        var rightTime = Game.Calendar.GetLocalNow().DateTime;
        // The purchase is made with the clock 0, 15 or 400 days ahead, and the clock is put right
        // before the relaunch. The results must match those of a correct clock, so a date saved in
        // the future may not block later offers.
        Game.Calendar.Set(rightTime.AddDays(daysTheClockWasAhead));
        Launch();

        Buy(bought);
        Game.Calendar.Set(rightTime);
        Launch();

        // Buying an ordinary pack brings the first buyers' offer the same day. Buying the daily
        // offer leaves today and tomorrow empty and brings it on day two.
        Assert.Equal(today, Daily);
        Assert.Equal([null, inTwoDays], NextDays(2));
    }

    [Fact]
    public void ARecordWhoseRowHasGoneGivesUpItsTurn()
    {
        // This launch saves a record for the boost; the next one runs without the boost's row and
        // must pass the turn on the same day.
        Launch();
        Game.WithProducts(row => (string?)row["BundleName"] != "DAILY BOOST");

        Launch();

        Assert.Equal("DAILY CHEST", Daily);
    }

    /// <summary>
    /// The patterns follow the three kinds of limit: a remaining quantity, days and hours, and a
    /// running clock.
    /// </summary>
    [Theory]
    [InlineData(Starter, "1/1 Available")]
    [InlineData(Dash, @"^\d+d \d+h$")]
    [InlineData("DAILY BOOST", @"^\d+:\d\d:\d\d$")]
    public void AnOfferSellsOnceOnItsCardAndOnlyADailyOneComesBack(string name, string limit)
    {
        Launch();
        ShopManager.Instance.ShowOfferUI([Row(name)]);
        Game.Pass(0.4);
        Assert.Contains(Game.Texts, text => Regex.IsMatch(text, limit));

        Game.TapPrice(Row(name).Price);
        Game.ConfirmPurchase();
        TakeReward();

        Assert.True(Game.Shows("Not Available"));
        // The handler is called directly, so a sold card must refuse the purchase itself, whatever
        // its button looks like.
        Game.Find<IAPItemBundleUI>()!.OnBuyPressed();
        Assert.Null(Game.Find<IAPLoadingUI>());
        Launch();
        Assert.Equal(ProductTable.OfferTypeOf(Row(name)) == SBundleType.Loop, Iap.HasSpecialOffer(Row(name).BundleId));
    }

    [Fact]
    public void ATimedOfferEndsOnItsCardAndOpensNoEmptyScreenBeforeOrAfter()
    {
        Launch();
        var offer = Iap.GetSpecialBundleOffer(Row(Dash).BundleId)!;
        // The offer runs from 2 to 4 seconds from now. It is tried at 0, opens at 2, and has ended
        // on its open card by 5.
        offer.Start = IAPManager.Now + 2;
        Iap.SetSpecialBundleEndTime(offer.BundleId, offer.Start + 2);
        bool Opens()
        {
            ShopManager.Instance.ShowOfferUI([Row(Dash)]);
            return Game.Find<IAPOfferUI>() is not null;
        }

        Assert.False(Opens());
        Game.Pass(2);
        Assert.True(Opens());
        Game.Pass(3);
        Assert.True(Game.Shows("Last call"));
        // The ended offer keeps its card but loses the price button, so nothing can be bought
        // late.
        Assert.Null(Game.FindControl(Row(Dash).Price));

        Game.Tap("Close");
        Game.Pass(0.4);
        Assert.False(Opens());
        Launch();
        Assert.False(Iap.HasSpecialOffer(offer.BundleId));
    }

    [Fact]
    public void TheOfferScreenShowsLiveOffersByTheirEndAndClosesWithItsLastCard()
    {
        Launch();
        ShopManager.Instance.ShowOfferUI([Row(Dash), Row("DAILY CHEST"), Row("DAILY BOOST"), Row(Starter)]);
        var cards = Game.Find<IAPOfferUI>()!.SpecialBundleUIs;
        // The chest is dropped because it is not its turn, and the other three are sorted by their
        // end and not by the order passed in.
        Assert.Equal([Starter, "DAILY BOOST", Dash], cards.Select(card => card.Bundle!.BundleName));

        foreach (var _ in cards)
        {
            // Escape must leave the screen open. Each Close then takes away one card, and the
            // third one closes the screen.
            Game.Press(Key.Escape);
            Game.Pass(0.4);
            Assert.NotNull(Game.Find<IAPOfferUI>());
            Game.Tap("Close");
        }

        Game.Pass(0.4);
        Assert.Null(Game.Find<IAPOfferUI>());
    }

    [Theory]
    [InlineData("SHOP", "$0.99")]
    [InlineData("Battle pass", "Buy gold pass")]
    public void AnOfferThatAPurchaseBringsWaitsForItsRewardAndTheScreenItWasBoughtOn(string screen, string price)
    {
        Game.LaunchWithTimedEvents(level: 30);
        Game.WithProducts(_ => true).Launch().SettleAtHome();
        // Offers that pop up at launch are closed first, so that a screen found later can only
        // come from the purchase.
        while (Game.Find<IAPOfferUI>() is not null)
        {
            Game.Tap("Close");
            Game.Pass(0.4);
        }
        Game.Tap(screen);
        Game.Pass(0.4);
        if (screen == "Battle pass")
        {
            Game.Tap("ACTIVATE");
            Game.Pass(0.4);
        }

        Game.TapPrice(price);
        Game.ConfirmPurchase();
        Game.Pass(1);
        Assert.Null(Game.Find<IAPOfferUI>());
        // The gold pass is granted without a reward popup, so this part runs for the coin pack.
        if (Game.Find<PopupRewardUI>() is not null)
        {
            TakeReward();
            Game.Pass(1);
            Assert.Null(Game.Find<IAPOfferUI>());
        }

        Game.Tap("Back");
        Game.Pass(1);
        Assert.Equal(["ROCKET DEAL"], Game.Find<IAPOfferUI>()?.SpecialBundleUIs.Select(card => card.Bundle!.BundleName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferOpensOverNoOtherOfferNorOverARewardBeingHandedOver(bool isRewardOnShow)
    {
        Game.Launch(record => record.CurrentLevel = 45);
        var launchOffer = Game.WaitFor<IAPOfferUI>();
        var shown = Cards(launchOffer);
        if (isRewardOnShow)
        {
            // The reward is put over the offer that is already open, so both reasons to refuse
            // another offer hold together.
            PopupRewardManager.Instance.Show([new RewardData(RewardData.RewardType.COIN, 10)], "test", "REWARD");
            Game.Pass(0.4);
        }

        // The home screen's offer buttons, pressed as a tap on them would, while the offer of the launch is still up.
        foreach (var button in Scenes.FindAll<OfferBtnUI>())
        {
            button.OnBtnPressed();
        }

        Game.Pass(0.6);
        Assert.Equal([launchOffer], Scenes.FindAll<IAPOfferUI>());
        Assert.Equal(shown, Cards(launchOffer));
        if (isRewardOnShow)
        {
            TakeReward();
        }

        while (Game.Find<IAPOfferUI>() is not null)
        {
            Game.Tap("Close");
            Game.Pass(0.6);
        }

        // The same button opens the screen once nothing is in the way, which shows that the
        // earlier presses were refused and not simply without effect.
        Game.Tap(Scenes.FindAll<OfferBtnUI>()[0].Node);
        Game.Pass(0.6);
        Assert.Single(Scenes.FindAll<IAPOfferUI>());
    }

    private static List<string> Cards(IAPOfferUI offer) =>
        [.. offer.SpecialBundleUIs.Where(card => card.Node.IsActive).Select(card => card.Bundle!.BundleName)];

    /// <summary>
    /// The day advances before the read, so the first entry is tomorrow's. The status has to be
    /// updated after each step for the new day to take effect.
    /// </summary>
    private List<string?> NextDays(int days) =>
    [
        .. Enumerable.Range(0, days).Select(_ =>
        {
            Game.Calendar.Advance(TimeSpan.FromDays(1));
            Iap.UpdateSpecialEventStatus();
            return Daily;
        }),
    ];
}
