namespace KnurlPilot.Tests;

public sealed class HomeScreenTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static List<string> OfferedBundles =>
        [.. Scenes.FindAll<IAPItemBundleUI>().Select(card => card.Bundle!.BundleId).Order()];

    private static int OfferButtons => Scenes.FindAll<OfferBtnUI>().Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyTheCityAndTheProfileAnswerAtOnce()
    {
        _game.Launch(record => record.CurrentLevel = 11);

        _game.Tap("Play");
        _game.Tap("Settings");
        _game.Tap("Shop");
        Assert.Single(Scenes.FindAll<UIController>());

        _game.Tap("City");
        _game.Pass(2);
        Assert.IsType<CityPhaseUI>(Assert.Single(Scenes.FindAll<UIController>()));
        Assert.False(MainMenuManager.Instance.IsInMainMenu);
    }

    [Theory]
    [InlineData(11, 1, 0, typeof(ActionPhaseUI))]
    [InlineData(11, 0, 600, typeof(ActionPhaseUI))]
    [InlineData(11, 0, 0, typeof(PopupOutOfHeartUI))]
    [InlineData(9999, 5, 0, typeof(PopupConfirmUI))]
    public void PlayNeedsAHeartAndALevel(int level, int hearts, int unlimitedSeconds, Type opens)
    {
        _game.WithoutOffers().WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE));
        _game.LaunchAtHome(level, record => (record.CurrentHeart, record.UnlimitHeartTime) = (hearts, unlimitedSeconds));

        _game.Tap("Play");
        _game.Pass(0.5);

        Assert.Contains(Scenes.FindAll<UIController>(), opens.IsInstanceOfType);
        var staysHome = opens != typeof(ActionPhaseUI);
        Assert.Equal((staysHome, staysHome), (MainMenuManager.Instance.IsInMainMenu, _game.Core.WorldCtrl.Node.IsActive));
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void TheCityButtonCallsWhenABuildingCanBeFinished(int shovels, bool calls)
    {
        _game.LaunchAtHome(change: record => (record.CurrentShovel, record.CurrentBuildingLeftoverShovel) = (shovels, 40));

        Assert.Equal(calls, _game.Texts.Contains("!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayButtonWarnsOfAHardLevel(bool isHard)
    {
        _game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE, isHard: isHard)).LaunchAtHome();

        Assert.Equal(isHard, _game.Shows("HARD"));
    }

    [Fact]
    public void NewOffersPopUpTwoAtATimeAndOnce()
    {
        SellOffers(("a", "Quantity", 11), ("late", "Quantity", 12), ("b", "Time", 11), ("c", "Quantity", 11));

        _game.LaunchAtHome();
        Assert.Equal(["a", "b"], OfferedBundles);
        Assert.Equal(2, OfferButtons);

        _game.LaunchAtHome();
        Assert.Equal(["c"], OfferedBundles);

        _game.LaunchAtHome();
        Assert.Empty(OfferedBundles);
        _game.Tap("Offer");
        Assert.Equal(["a"], OfferedBundles);
    }

    [Fact]
    public void AnOfferWhoseRowHasLeftTheTableIsSkipped()
    {
        SellOffers(("gone", "Quantity", 12), ("kept", "Quantity", 12));
        _game.LaunchAtHome(11);

        SellOffers(("kept", "Quantity", 12));
        _game.LaunchAtHome(12);

        Assert.Equal(["kept"], OfferedBundles);
        Assert.Equal(1, OfferButtons);
    }

    [Fact]
    public void ADailyOffersButtonCountsDownToMidnightAndGoes()
    {
        SellOffers(("daily", "Loop", 11));
        _game.LaunchAtHome();
        Assert.True(_game.Shows("11:59:58"));

        _game.Calendar.Advance(TimeSpan.FromHours(12));
        _game.Step();

        Assert.Equal(0, OfferButtons);
    }

    [Fact]
    public void EveryEventAndOfferAtOnceLeavesTheBubblesOfTheBackRowFree()
    {
        _game.LaunchAtHome(45);
        for (var building = 0; building < 3; building++)
        {
            _game.Launch(record => record.CurrentBuildingId = building).SettleAtHome();
            var buttons = _game.Find<MainMenuUI>()!.Node.FindAllBelow<WrappingColumn>()
                .SelectMany(column => column.Node.Children).Where(button => button.IsActive && button.Height > 0).ToList();
            var bubble = _game.Core.WorldCtrl.Node.FindAllBelow<Image>()
                .Single(image => image.Node.IsActiveInScene && image.Sprite == Sprite.Load("city/bubble")).Node;

            Assert.Equal(5 + 3, buttons.Count);
            Assert.All(buttons, button =>
                Assert.Single(buttons.Append(bubble), other => other.WorldRect.Overlaps(button.WorldRect)));
        }
    }

    [Fact]
    public void APurchaseHandsItsButtonToTheNextOfferWithThatOffersPicture()
    {
        _game.WithProducts(row => (string?)row["BundleName"] is "STARTER GIFT" or "MASTER CART");
        _game.LaunchAtHome(45).LaunchAtHome(45);
        var first = _game.Find<OfferBtnUI>()!;
        var picture = first.Node.FindAllBelow<Image>().Single(image => image.OverrideSprite is not null);

        first.OnBtnPressed();
        _game.Pass(0.4);
        _game.TapPrice("$1.99");
        _game.ConfirmPurchase();

        Assert.Same(first, Assert.Single(Scenes.FindAll<OfferBtnUI>()));
        Assert.Equal(Sprite.Load("shop/offer-button-3"), picture.OverrideSprite ?? picture.Sprite);
    }

    private void SellOffers(params (string Id, string Type, int Level)[] offers)
    {
        var rows = offers.Select(offer => $$"""
            {
              "BundleId": "{{offer.Id}}", "StoreBundleId": "{{offer.Id}}", "BundleType": "SBundle", "IsSelling": true,
              "Price": "$1.99", "Payout": [{ "Id": "Coin", "Category": "Currency", "Quantity": 100 }],
              "SpecialOfferData": { "Type": "{{offer.Type}}", "Level": "{{offer.Level}}", "Quantity": "1", "End": "4000000000" }
            }
            """);
        _game.ContentOverrides["texts/IAP/iap_bundles_android.json"] = $"[{string.Join(',', rows)}]";
    }
}
