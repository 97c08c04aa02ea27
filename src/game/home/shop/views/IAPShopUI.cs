/*
 * Fills the shop's scrolling list with coin packs, two in a row, and bundles, one in a row. Setup
 * hides the cards of the last visit, picks the products and passes them to SetupScrollItems, which
 * lays them out from top to bottom. _usedHeight is the running cursor of that pass: Append places
 * an element at it and moves it on. Cards are pooled for each kind, and their presses leave
 * through the callbacks of StorefrontUI.
 */
namespace Nimbral;

/// <summary>The shop: bundles and coin packs in one scrolling list, in the order of the product table.</summary>
public sealed partial class IAPShopUI : StorefrontUI
{
    private const int ShortListPerKind = 2;
    private const float TopMargin = 30;
    private const float Spacing = 20;
    private const float ColumnGap = 150;

    private ScrollView _scroll = null!;
    private Node _scrollContent = null!;
    private Node _restorePanel = null!;
    private Node _moreOffer = null!;
    private Node _bundlesRibbon = null!;
    private Node _coinRibbon = null!;
    /// <summary>
    /// The height taken so far, with the spacing after each element but without the top margin.
    /// </summary>
    private float _usedHeight;

    public Action? onRestorePressed { get; set; }

    public Action? onMoreOfferPressed { get; set; }

    public List<IAPItemCoinUI> ItemUIs { get; } = [];

    public List<IAPItemBundleUI> BundleUIs { get; } = [];

    public void Setup(List<IAPBundle> bundles, bool isFull)
    {
        ResetPackItems();
        ResetBundleItems();
        ResetSpecialBundleItems();

        IEnumerable<IAPBundle> Listed(IAPBundleType kind) =>
            bundles.Where(row => row.BundleType == kind).Take(isFull ? int.MaxValue : ShortListPerKind);
        // Intersect keeps the order of its first sequence, so limiting each kind does not regroup
        // the list. In a short list, bundle A, packs 1, 2 and 3, then bundles B and C become A, 1,
        // 2, B.
        SetupScrollItems([.. bundles.Intersect([.. Listed(IAPBundleType.Pack), .. Listed(IAPBundleType.Bundle)])], !isFull);
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    public void SetupScrollItems(List<IAPBundle> rows, bool showMoreOffer)
    {
        _usedHeight = 0;
        _coinRibbon.IsActive = _bundlesRibbon.IsActive = _moreOffer.IsActive = _restorePanel.IsActive = false;
        var (packs, bundles) = (0, 0);
        // Each kind has its own count, which is the index into its pool, and its ribbon goes in
        // just before its first card.
        foreach (var row in rows)
        {
            if (row.BundleType == IAPBundleType.Pack)
            {
                AddPack(row, packs++);
            }
            else if (row.BundleType == IAPBundleType.Bundle)
            {
                AddBundle(row, bundles++);
            }
        }

        if (showMoreOffer)
        {
            Append(_moreOffer);
        }

        // The last element ends 30 - 20 = 10 below the used height, so adding 20 leaves a margin
        // of 10 under it.
        _scrollContent.Height = _usedHeight + Spacing;
        // Set after the height, since the position is relative to the content's size.
        _scroll.NormalizedPosition = 1;
    }

    public void ResetPackItems() => ItemUIs.ForEach(card => card.Node.IsActive = false);

    public void ResetBundleItems() => BundleUIs.ForEach(card => card.Node.IsActive = false);

    public void OnClosePressed() => ButtonPress.Answer(onClosePressed);

    public void OnRestorePressed() => ButtonPress.Answer(onRestorePressed);

    public void OnMoreOfferPressed() => ButtonPress.Answer(onMoreOfferPressed);

    protected override void OnBack()
    {
        // The back action counts only while this screen is on top, so it does not close the shop
        // beneath another popup.
        if (UIManager.Instance.IsActiveOnTop(this))
        {
            onClosePressed?.Invoke();
        }
    }

    // The left card of a pair takes the room for both, so that a card without a partner has its row too.
    private void AddPack(IAPBundle row, int index)
    {
        if (index == 0)
        {
            Append(_coinRibbon);
        }

        var card = Take(ItemUIs, index, _coinItemPrefab, _scrollContent);
        card.Setup(row);
        card.onBuyPressed = OnBuyPressed;
        // Even indexes go left and odd ones right: with a card 340 wide the centres lie at -0.5
        // and 0.5 times 490, which is -245 and 245.
        var x = (card.Node.Width + ColumnGap) * ((index % 2) - 0.5f);
        if (index % 2 == 0)
        {
            Append(card.Node, x);
        }
        else
        {
            // The right card copies the height of its partner and leaves the cursor alone. It
            // joins that row even when a bundle came between the two in the list.
            Hang(card.Node, x, ItemUIs[index - 1].Node.AnchoredPosition.Y);
        }
    }

    private void AddBundle(IAPBundle row, int index)
    {
        if (index == 0)
        {
            Append(_bundlesRibbon);
        }

        var card = Take(BundleUIs, index, _bundleItemPrefab, _scrollContent);
        card.Setup(row);
        card.onBuyPressed = OnBuyPressed;
        Append(card.Node);
    }

    private void Append(Node element, float x = 0)
    {
        // The first element hangs at -30. If it is a ribbon 170 high, the used height becomes 190
        // and the next element hangs at -220.
        Hang(element, x, -TopMargin - _usedHeight);
        _usedHeight += element.Height + Spacing;
    }

    /// <summary>
    /// The pivot is moved to the top edge, so that y means the top of the element whatever its
    /// height.
    /// </summary>
    private static void Hang(Node element, float x, float y) => element.Pivoted(Anchor.Top).Pin(Anchor.Top, x, y).IsActive = true;
}
