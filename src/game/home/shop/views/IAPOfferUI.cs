/*
 * Shows the live special offers as a column of cards and reports through onClosePressed when the
 * last one has been closed. Setup hides the pooled cards, and SetupItems then takes one for each
 * offer, fills it and routes its presses here. The column is scaled again whenever the set of
 * visible cards changes.
 */
namespace Nimbral;

/// <summary>One card for each special offer. Every card has its own close button, and the screen goes with the last.</summary>
public sealed class IAPOfferUI : StorefrontUI
{
    private const float CardSpacing = 24;
    private const float Margin = 20;

    private readonly Template _specialBundleItemPrefab =
        new("Offer", () => Node.Of(new IAPItemBundleUI(BundleCardStyle.Offer)));

    private readonly Template _loopBundleItemPrefab =
        new("Daily offer", () => Node.Of(new IAPItemBundleUI(BundleCardStyle.DailyOffer)));

    private Node _content = null!;

    public void Setup(List<IAPBundle> bundles)
    {
        ResetSpecialBundleItems();
        SetupItems(IAPManager.Instance.LiveOffersAmong(bundles));
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    public void SetupItems(List<IAPBundle> rows)
    {
        // The filter comes before the numbering, so the indexes have no gaps; Take adds a card
        // just when the index equals the pool's size.
        foreach (var (index, row) in rows.Where(row => row.BundleType == IAPBundleType.SBundle).Index())
        {
            var isLoop = ProductTable.OfferTypeOf(row) == SBundleType.Loop;
            var card = Take(SpecialBundleUIs, index, isLoop ? _loopBundleItemPrefab : _specialBundleItemPrefab, _content);
            card.Setup(row);
            card.onBuyPressed = OnBuyPressed;
            card.onClosePressed = OnClosePressed;
        }

        // The scale is the free height divided by the column's, at most 1: a column of 2500 in a
        // room of 2000 gets 0.8. An empty column counts as 1 high, which avoids a division by
        // zero.
        FitCards();
    }

    public void OnClosePressed()
    {
        FitCards();
        if (!SpecialBundleUIs.Exists(card => card.Node.IsActive))
        {
            onClosePressed?.Invoke();
        }
    }

    protected override Node Build() =>
        Kit.Layer(Kit.Dimmer(), Kit.Column(CardSpacing).At(0, Kit.BannerHeight / 2).Bind(out _content));

    // However many cards there are, every close button must be on the screen.
    private void FitCards() =>
        _content.Scaled(Math.Min(1, (Kit.DesignSize.Y - Kit.BannerHeight - (2 * Margin)) / Math.Max(1, _content.Height)));
}
