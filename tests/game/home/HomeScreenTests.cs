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
