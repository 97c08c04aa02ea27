/*
 * Checks which home screen buttons answer and what they open, and how special offers are shown,
 * handed on and taken away. Offer tests first replace the offer table through SellOffers and then
 * launch, since each launch may bring up new offers. Popups are counted through the open bundle
 * cards and offer buttons in the scenes.
 */
namespace KnurlPilot.Tests;

public sealed class HomeScreenTests : GameTest
{
    /// <summary>
    /// Sorted by id, so the comparisons do not depend on the order in which the scenes return the
    /// cards.
    /// </summary>
    private static List<string> OfferedBundles =>
        [.. Scenes.FindAll<IAPItemBundleUI>().Select(card => card.Bundle!.BundleId).Order()];

    private static int OfferButtons => Scenes.FindAll<OfferBtnUI>().Count;

    [Fact]
    public void OnlyTheCityAndTheProfileAnswerAtOnce()
    {
        Game.Launch(record => record.CurrentLevel = 11);

        // These taps come straight after the launch, with no time to settle, and must open
        // nothing: one screen remains.
        Game.Tap("Play");
        Game.Tap("Settings");
        Game.Tap("Shop");
        Assert.Single(Scenes.FindAll<UIController>());

        Game.Tap("City");
        Game.Pass(2);
        Assert.IsType<CityPhaseUI>(Assert.Single(Scenes.FindAll<UIController>()));
        Assert.False(MainMenuManager.Instance.IsInMainMenu);
    }

    /// <summary>
    /// Either a heart or unlimited time is enough to play. Without both the popup for hearts opens,
    /// and a level beyond the last one gives a notice even with five hearts.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0, typeof(ActionPhaseUI))]
    [InlineData(11, 0, 600, typeof(ActionPhaseUI))]
    [InlineData(11, 0, 0, typeof(PopupOutOfHeartUI))]
    [InlineData(9999, 5, 0, typeof(PopupConfirmUI))]
    public void PlayNeedsAHeartAndALevel(int level, int hearts, int unlimitedSeconds, Type opens)
    {
        Game.WithoutOffers().WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE));
        Game.LaunchAtHome(level, record => (record.CurrentHeart, record.UnlimitHeartTime) = (hearts, unlimitedSeconds));

        Game.Tap("Play");
        Game.Pass(0.5);

        Assert.Contains(Scenes.FindAll<UIController>(), opens.IsInstanceOfType);
        // Entering a level must leave the home menu and also switch off the city behind it; a
        // popup must do neither.
        var staysHome = opens != typeof(ActionPhaseUI);
        Assert.Equal((staysHome, staysHome), (MainMenuManager.Instance.IsInMainMenu, Game.Core.WorldCtrl.Node.IsActive));
    }

    /// <summary>
    /// The building needs 40 more shovels, so the mark appears at exactly 40 and not at 39.
    /// </summary>
    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void TheCityButtonCallsWhenABuildingCanBeFinished(int shovels, bool calls)
    {
        Game.LaunchAtHome(change: record => (record.CurrentShovel, record.CurrentBuildingLeftoverShovel) = (shovels, 40));

        Assert.Equal(calls, Game.Texts.Contains("!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayButtonWarnsOfAHardLevel(bool isHard)
    {
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE, isHard: isHard)).LaunchAtHome();

        Assert.Equal(isHard, Game.Shows("HARD"));
    }

    [Fact]
    public void NewOffersPopUpTwoAtATimeAndOnce()
    {
        // The offer "late" asks for level 12 and must not take one of the two places, so "b" comes
        // up beside "a". "c" follows at the next launch, and the third shows nothing by itself.
        SellOffers(("a", "Quantity", 11), ("late", "Quantity", 12), ("b", "Time", 11), ("c", "Quantity", 11));

        Game.LaunchAtHome();
        Assert.Equal(["a", "b"], OfferedBundles);
        Assert.Equal(2, OfferButtons);

        Game.LaunchAtHome();
        Assert.Equal(["c"], OfferedBundles);

        Game.LaunchAtHome();
        Assert.Empty(OfferedBundles);
        Game.Tap("Offer");
        // An offer that has already popped up can still be opened from its button.
        Assert.Equal(["a"], OfferedBundles);
    }

    [Fact]
    public void AnOfferWhoseRowHasLeftTheTableIsSkipped()
    {
        SellOffers(("gone", "Quantity", 12), ("kept", "Quantity", 12));
        // At level 11 neither offer is due yet. Both would be at level 12, but by then the row of
        // one has gone.
        Game.LaunchAtHome(11);

        SellOffers(("kept", "Quantity", 12));
        Game.LaunchAtHome(12);

        Assert.Equal(["kept"], OfferedBundles);
        Assert.Equal(1, OfferButtons);
    }

    [Fact]
    public void ADailyOffersButtonCountsDownToMidnightAndGoes()
    {
        SellOffers(("daily", "Loop", 11));
        Game.LaunchAtHome();
        // Midnight is twelve hours from the start of the game's calendar, and coming home has used
        // up the last two seconds.
        Assert.True(Game.Shows("11:59:58"));

        Game.Calendar.Advance(TimeSpan.FromHours(12));
        // One frame after midnight is enough for the button to go.
        Game.Step();

        Assert.Equal(0, OfferButtons);
    }

    [Fact]
    public void EveryEventAndOfferAtOnceLeavesTheBubblesOfTheBackRowFree()
    {
        Game.LaunchAtHome(45);
        // The bubble is checked for each of the three buildings, as the one being built decides
        // which bubble is active.
        for (var building = 0; building < 3; building++)
        {
            Game.Launch(record => record.CurrentBuildingId = building).SettleAtHome();
            var buttons = Game.Find<MainMenuUI>()!.Node.FindAllBelow<WrappingColumn>()
                .SelectMany(column => column.Node.Children).Where(button => button.IsActive && button.Height > 0).ToList();
            var bubble = Game.Core.WorldCtrl.Node.FindAllBelow<Image>()
                .Single(image => image.Node.IsActiveInScene && image.Sprite == Sprite.Load("city/bubble")).Node;

            Assert.Equal(5 + 3, buttons.Count);
            // A button overlaps itself, so exactly one hit means that it touches no other button
            // and not the bubble.
            Assert.All(buttons, button =>
                Assert.Single(buttons.Append(bubble), other => other.WorldRect.Overlaps(button.WorldRect)));
        }
    }

    [Fact]
    public void APurchaseHandsItsButtonToTheNextOfferWithThatOffersPicture()
    {
        Game.WithProducts(row => (string?)row["BundleName"] is "STARTER GIFT" or "MASTER CART");
        Game.LaunchAtHome(45).LaunchAtHome(45);
        var first = Game.Find<OfferBtnUI>()!;
        var picture = first.Node.FindAllBelow<Image>().Single(image => image.OverrideSprite is not null);

        first.OnBtnPressed();
        Game.Pass(0.4);
        Game.TapPrice("$1.99");
        Game.ConfirmPurchase();

        // The same button object must now serve the second offer. Its picture therefore has to
        // change too, whether it is set as the override or as the sprite itself.
        Assert.Same(first, Assert.Single(Scenes.FindAll<OfferBtnUI>()));
        Assert.Equal(Sprite.Load("shop/offer-button-3"), picture.OverrideSprite ?? picture.Sprite);
    }

    /// <summary>
    /// Replaces the whole table, so a second call also removes the rows it leaves out. Only id,
    /// type and level differ between offers; price and payout are the same for all of them.
    /// </summary>
    private void SellOffers(params (string Id, string Type, int Level)[] offers)
    {
        var rows = offers.Select(offer => $$"""
            {
              "BundleId": "{{offer.Id}}", "StoreBundleId": "{{offer.Id}}", "BundleType": "SBundle", "IsSelling": true,
              "Price": "$1.99", "Payout": [{ "Id": "Coin", "Category": "Currency", "Quantity": 100 }],
              "SpecialOfferData": { "Type": "{{offer.Type}}", "Level": "{{offer.Level}}", "Quantity": "1", "End": "4000000000" }
            }
            """);
        Game.ContentOverrides["texts/IAP/iap_bundles_android.json"] = $"[{string.Join(',', rows)}]";
    }
}
