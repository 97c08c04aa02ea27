/*
 * Checks what the shop and offer screens show, from layout, banner and time texts to the product
 * table that feeds them. Screen tests launch the game, open a screen through ShopManager or a tap,
 * and let 0.4 seconds pass before they use it. Table tests put their own JSON in place with
 * UseTable, which has to come before Launch because the table is read and checked there. TextsOf
 * gathers the labels below a view, so texts can be compared without knowing the view's structure.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Tests;

public sealed class ShopScreenTests : ShopTest
{
    [Theory]
    [InlineData(true, 5 + 3)]
    [InlineData(false, 2 + 2)]
    public void NothingOverlapsOrIsCutOffAfterAnOddNumberOfCoinPacks(bool isFull, int cards)
    {
        Launch();
        ShopManager.Instance.ShowUI();
        Game.Pass(0.4);
        var shop = ShopManager.Instance.ShopUI!;

        // Leaving out one coin pack makes their number odd, which leaves a gap in the last row of
        // packs. Sorting by BundleType keeps cards of a kind together.
        shop.Setup([.. Iap.IAPBundles.Where(row => row != Row("FEW COINS")).OrderBy(row => row.BundleType)], isFull);

        var list = shop.Node.FindBelow<ScrollView>()!.Content;
        var shown = list.Children.Where(child => child.IsActive).Select(child => child.WorldRect).ToList();
        const int ribbons = 2;
        // The full list has 8 cards and 2 ribbons, so 10 children; the short one has 4 cards, 2
        // ribbons and one further child, so 7.
        Assert.Equal(cards + ribbons + (isFull ? 0 : 1), shown.Count);
        // Each rectangle overlaps itself, so exactly one match means that it overlaps no other.
        // The strict comparisons let neighbours share an edge.
        Assert.All(shown, rect => Assert.Single(shown, other =>
            rect.Min.X < other.Max.X && other.Min.X < rect.Max.X && rect.Min.Y < other.Max.Y && other.Min.Y < rect.Max.Y));
        // The lowest child must end inside the scrolled content, or its lower part could not be
        // reached.
        Assert.True(shown.Min(rect => rect.Min.Y) > list.WorldRect.Min.Y);
    }

    [Fact]
    public void TheBannerStaysAwayUntilTheShopAndAnOfferOverItHaveBothClosed()
    {
        Launch();
        // The last event wins, so the flag tells at any moment whether the banner should be
        // visible.
        var isBannerWanted = true;
        EventManager.Instance.ShowBannerAd += () => isBannerWanted = true;
        EventManager.Instance.HideBannerAd += () => isBannerWanted = false;
        ShopManager.Instance.ShowUI();
        ShopManager.Instance.ShowOfferUI([Row("STARTER GIFT")]);
        Game.Pass(0.4);

        // Escape must close neither screen while the offer lies over the shop: Close is still
        // there to tap afterwards, and the shop is still open after that.
        Game.Press(Key.Escape);
        Game.Tap("Close");
        Game.Pass(0.4);
        Assert.NotNull(ShopManager.Instance.ShopUI);
        Assert.False(isBannerWanted);

        Game.Press(Key.Escape);
        Game.Pass(0.4);
        Assert.Null(ShopManager.Instance.ShopUI);
        Assert.True(isBannerWanted);
    }

    [Fact]
    public void TimesReadAlikeOnCardsAndInRewardsWithMinutesAndSecondsInTwoDigits()
    {
        Launch();
        var dash = Row("DASH DEAL");
        List<string> countdowns = [];
        // The first value is 17109 seconds and reads 4:45:09. The second has no hours, which are
        // then dropped, but keeps its minute digit: 0:09.
        foreach (var secondsLeft in new[] { (4 * 3600) + (45 * 60) + 9, 9 })
        {
            Iap.SetSpecialBundleEndTime(dash.BundleId, IAPManager.Now + secondsLeft);
            ShopManager.Instance.ShowOfferUI([dash]);
            // The texts are read before a frame passes, so the countdown still has its full value.
            // The colon picks it out from the card's other labels.
            countdowns.AddRange(TextsOf(Game.Find<IAPOfferUI>()!).Where(text => text.Contains(':')));
            Game.Tap("Close");
            Game.Pass(0.4);
        }

        Game.Tap("SHOP");
        Game.Pass(0.4);
        Game.TapPrice("$14.99");
        Game.ConfirmPurchase();
        Game.Pass(0.4);

        Assert.Equal(["4:45:09", "0:09"], countdowns);
        Assert.Contains("12h", TextsOf(Game.Find<IAPShopUI>()!));
        Assert.Contains("12h", TextsOf(Game.Find<PopupRewardUI>()!));
        TakeReward();
        // Twelve hours have begun to run down by now, so the bar may read just under or exactly
        // twelve.
        Assert.Matches(@"^1[12]:\d\d:\d\d$", Game.Find<HeartBarUI>()!.TimeTxt.Text);
    }

    [Fact]
    public void EveryShippedProductHasItsOwnIdAPriceAndAPayoutThatItsCardShows()
    {
        Launch();

        Assert.Distinct(Iap.IAPBundles.Select(row => row.BundleId));
        Assert.All(Game.Store.Catalogue, entry => Assert.True(entry.Product.LocalizedPrice > 0));
        Assert.All(Iap.IAPBundles, row => Assert.Equal(row.BundleId, row.StoreBundleId));
        // Passes are left out because their payout does not follow the rule of coins first and
        // boosters after.
        Assert.All(Iap.IAPBundles.Where(row => row.BundleType != IAPBundleType.BPBundle), row =>
        {
            Assert.Equal(ItemId.Coin, row.Payout[0].Id);
            Assert.All(row.Payout.Skip(1), line => Assert.Equal(ItemCategory.Booster, line.Category));
        });
    }

    [Fact]
    public void TheTableTakesKindsByNumberAndLeavesRowsWithoutAStoreIdUnregistered()
    {
        // Row a gives its kinds as numbers and its amounts as text, row b has no StoreBundleId,
        // and row c leaves out both kinds.
        UseTable("""
            [{"BundleId": "a", "StoreBundleId": "a", "Type": 3, "BundleType": 3, "Layout": {"Level": "30"},
              "Payout": [{"Id": 3000, "Category": 0, "Quantity": 7}], "SpecialOfferData": {"Type": "1", "Quantity": "2"}},
             {"BundleId": "b", "BundleType": "SBundle", "SpecialOfferData": {"Type": "Loop"}},
             {"BundleId": "c", "BundleName": "NO ADS", "StoreBundleId": "c", "Payout": [{"Id": "RemoveAds", "Quantity": 1}]}]
            """);
        Launch();

        // Row b is missing from the catalogue, and row c falls back to Consumable.
        Assert.Equal([ProductType.Subscription, ProductType.Consumable], Game.Store.Catalogue.Select(entry => entry.Type));
        var offer = Assert.Single(Iap.SpecialBundleOffers);
        Assert.Equal((SBundleType.Quantity, 2, 30), (offer.Type, offer.Quantity, offer.Level));

        Press("NO ADS");
        Game.ConfirmPurchase();
        Assert.Null(Game.Find<PopupRewardUI>());
    }

    [Theory]
    [InlineData(""" "Payout": [] """, "no Payout")]
    [InlineData(""" "Payout": [{}], "BundleType": "SBundle" """, "no Type")]
    [InlineData(""" "Payout": [{}], "BundleType": "SBundle", "SpecialOfferData": {"Type": "Time", "End": "soon"} """, "End")]
    public void AFaultyRowIsRefusedByName(string fields, string problem)
    {
        // With two dollar signs, single braces are plain JSON and the doubled ones insert the
        // faulty fields.
        UseTable($$"""[{"BundleId": "odd", "StoreBundleId": "odd", {{fields}} }]""");

        // The fault must stop the launch itself, and the message must name the row so that it can
        // be found in the table.
        var message = Assert.Throws<ContentException>(Launch).Message;

        Assert.Contains("\"odd\"", message);
        Assert.Contains(problem, message);
    }

    private static List<string> TextsOf(Component view) => [.. view.Node.FindAllBelow<Label>().Select(label => label.Text)];

    private void UseTable(string json) => Game.ContentOverrides[Content.ResourceFile(ProductTable.ResourceName)] = json;
}
