/*
 * Fills a bundle's card from its IAPBundle and keeps its buy button in step with whether the
 * product can still be bought. Setup writes the price, title, payout and pictures, then picks a
 * countdown or a quantity if the product is a special offer. UpdateCountDownTime and
 * UpdateQuantity are then called repeatedly, by the storefront's refresh, and switch the offer off
 * when it runs out. A press leaves through onBuyPressed together with the bundle.
 */
namespace Nimbral;

/// <summary>The card of a product that pays coins and boosters: a bundle, a special offer or the lose screen's offer.</summary>
public sealed partial class IAPItemBundleUI(BundleCardStyle style = BundleCardStyle.Strip) : Component
{
    public const string TAG_KEY = "Tag";

    private const string NotAvailable = "Not Available";

    /// <summary>A field, so that <see cref="ShopManager.SetBuyAction"/> can add to it.</summary>
    public Action<IAPBundle>? onBuyPressed;

    private readonly ItemUI[] _boosterItems = [new(), new(), new(), new()];
    private Label _coinText = null!;
    private Label _priceText = null!;
    private Label _titleText = null!;
    private Node _buyBtn = null!;
    private Image _coinIcon = null!;
    private Node _tagValue = null!;
    private Image _tagValueImage = null!;
    private Label _tagValueText = null!;
    private Node _boosterContent = null!;
    private Node? _countDownPanel;
    private Node? _quantityPanel;
    private Label? _countDownText;
    private Label? _quantityText;
    private bool _enableCountDown;
    private long _endtime;
    private bool _enableQuantity;
    /// <summary>
    /// The seconds or pieces last written to the active label, so that an unchanged number is not
    /// written again. Null forces the next update to write.
    /// </summary>
    private long? _shownNumber;

    public Action? onClosePressed { get; set; }

    public IAPBundle? Bundle { get; private set; }

    /// <summary>
    /// A special offer is on sale while one of its two limits is still enabled; other products have
    /// no such limit. Without a bundle this is true as well, so OnBuyPressed tests for null itself.
    /// </summary>
    private bool IsOnSale => Bundle?.BundleType != IAPBundleType.SBundle || _enableCountDown || _enableQuantity;

    public void Setup(IAPBundle bundle)
    {
        Bundle = bundle;
        _priceText.Text = bundle.Price;
        _titleText.Text = bundle.BundleName;
        ShowPayout(bundle.Payout);
        ShowPictures(bundle);

        // For a product that is no special offer the kind is null, which turns both limits off.
        var kind = bundle.BundleType == IAPBundleType.SBundle ? ProductTable.OfferTypeOf(bundle) : null;
        var counts = kind is SBundleType.Time or SBundleType.Loop;
        EnableBundleCountDown(counts, counts ? IAPManager.Instance.GetSpecialBundleEndTime(bundle.BundleId) : 0);
        EnableBundleQuantity(kind == SBundleType.Quantity);
        // The enabling calls above have cleared the shown number, so these updates write the
        // labels at once and also catch an offer that has already run out.
        UpdateCountDownTime();
        UpdateQuantity();
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    /// <summary>
    /// The end is in Unix seconds, on the same clock as IAPManager.Now. The flag has to change
    /// before the button is refreshed, because IsOnSale reads it.
    /// </summary>
    public void EnableBundleCountDown(bool enable, long endTime)
    {
        (_enableCountDown, _endtime, _shownNumber) = (enable, endTime, null);
        _countDownPanel?.IsActive = enable;
        ShowWhetherOnSale();
    }

    public void EnableBundleQuantity(bool enable)
    {
        (_enableQuantity, _shownNumber) = (enable, null);
        _quantityPanel?.IsActive = enable;
        ShowWhetherOnSale();
    }

    public void UpdateCountDownTime()
    {
        if (!_enableCountDown)
        {
            return;
        }

        // A purchase can take the offer off sale while this card is still open.
        var remaining = _endtime - IAPManager.Now;
        // The offer lasts through the second in which zero remains and ends below zero. An offer
        // taken off sale with 40 seconds left reads "Not Available"; one that ran out reads "Last
        // call".
        if (remaining < 0 || (Bundle is not null && !IAPManager.Instance.IsOnSale(Bundle.BundleId)))
        {
            // With the flag cleared, later updates return early and the final text stays.
            _enableCountDown = false;
            _countDownText?.Text = remaining <= 0 ? "Last call" : NotAvailable;
            ShowWhetherOnSale();
        }
        else if (remaining != _shownNumber)
        {
            _shownNumber = remaining;
            _countDownText?.Text = UIAnimUtils.TimeSpanToString(TimeSpan.FromSeconds(remaining));
        }
    }

    public void UpdateQuantity()
    {
        if (!_enableQuantity || Bundle is null)
        {
            return;
        }

        var quantity = IAPManager.Instance.GetSpecialBundleQuantity(Bundle.BundleId);
        var left = quantity - IAPManager.Instance.GetBundlePurchaseQuantity(Bundle.BundleId);
        // With 5 on offer and 3 bought the label reads "2/5 Available". After the fifth purchase
        // nothing is left, so the flag goes off and the button is disabled.
        if (left != _shownNumber)
        {
            (_shownNumber, _enableQuantity) = (left, left > 0);
            _quantityText?.Text = left > 0 ? $"{left}/{quantity} Available" : NotAvailable;
            ShowWhetherOnSale();
        }
    }

    public void OnBuyPressed()
    {
        if (Bundle is not null && IsOnSale)
        {
            AudioManager.Instance.PlaySfxTapButton();
            onBuyPressed?.Invoke(Bundle);
        }
    }

    public void OnClosePressed()
    {
        AudioManager.Instance.PlaySfxTapButton();
        // The card hides before the callback runs, because IAPOfferUI answers by looking for cards
        // that are still active.
        Node.IsActive = false;
        onClosePressed?.Invoke();
    }

    private void ShowWhetherOnSale() => _buyBtn.Get<Button>().Interactable = IsOnSale;

    private void ShowPayout(List<Item> payout)
    {
        // A payout without a coin line shows 0.
        _coinText.Text = $"{payout.Find(line => line.Id == ItemId.Coin)?.Quantity ?? 0:N0}";
        var boosters = payout.FindAll(line => line.Category == ItemCategory.Booster);
        _boosterContent.IsActive = boosters.Count > 0;
        // The loop runs over the slots, not the boosters: spare slots are hidden, which matters
        // when a card is set up again, and boosters after the fourth are not shown.
        foreach (var (index, slot) in _boosterItems.Index())
        {
            slot.Node.IsActive = index < boosters.Count;
            if (index < boosters.Count)
            {
                slot.SetupSmallIcon(boosters[index]);
            }
        }
    }

    private void ShowPictures(IAPBundle bundle)
    {
        var sprites = GameCore.CONFIG.commonSpriteConfig;
        var tag = bundle.Layout.GetValueOrDefault(TAG_KEY);
        // A missing or unknown tag has a negative index and hides the sticker.
        _tagValue.IsActive = IAPBundle.TagIndex(tag) >= 0;
        if (_tagValue.IsActive)
        {
            _tagValueImage.Sprite = sprites.GetTagSpriteByIndex(IAPBundle.TagIndex(tag));
            _tagValueText.Text = $"{tag}%";
        }

        _coinIcon.OverrideSprite = bundle.Layout.GetValueOrDefault(Global.GameConfig.IAP_LAYOUT_KEY_PACK_ICON) switch
        {
            null => null,
            var icon when bundle.BundleType == IAPBundleType.Bundle => sprites.GetBundleSpriteByIndex(IAPBundle.IconIndex(icon)),
            var icon => sprites.GetOfferSpriteByIndex(IAPBundle.IconIndex(icon)),
        };
        _coinIcon.SetNativeSize();

        // An offer's picture is drawn for a poster, and the lose screen shows one on a strip.
        if (style == BundleCardStyle.Strip)
        {
            // Reads the width that SetNativeSize has just set, so it must come after it. A picture
            // 600 wide is scaled to 360 / 600 = 0.6, while one narrower than 360 keeps its size.
            _coinIcon.Node.Scaled(Math.Min(StripPictureWidth / _coinIcon.Node.Width, 1));
        }
    }
}

/// <summary>The looks that a bundle's card can have.</summary>
public enum BundleCardStyle
{
    /// <summary>Wide and low, for the shop's list and the lose screen.</summary>
    Strip,

    /// <summary>A popup of its own, with a countdown or a quantity and a close button.</summary>
    Offer,

    /// <summary>An offer in the colours of the daily rotation.</summary>
    DailyOffer,
}
