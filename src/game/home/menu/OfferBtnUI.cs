/*
 * Shows one offer as a side button, counts down its time and opens the offer when pressed. Setup
 * binds a bundle, and runs again on the same button because the home view reuses hidden ones, so
 * it has to overwrite what the last offer left. UpdateCountDownTime runs when the button is
 * enabled and at the view's refreshes. Once the time is up, it raises OnSpecialBundlesUpdated,
 * which has the home screen hand out its offer buttons afresh.
 */
namespace Nimbral;

/// <summary>The home screen's button of one special offer, with the time that the offer has left.</summary>
public sealed class OfferBtnUI : Component
{
    private Image _offerBtnImage = null!;
    private Node _countdownObj = null!;
    private Label _countdownText = null!;
    private Image _tagImage = null!;
    private IAPBundle? _bundle;
    private SBundleOfferData? _offerData;
    private bool _enableCountDown;

    private CountdownText Countdown =>
        field ??= new CountdownText(_countdownText, seconds => UIAnimUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    public void Setup(IAPBundle bundle)
    {
        _bundle = bundle;
        var pictures = GameCore.CONFIG.commonSpriteConfig;
        // Null takes off the icon that an earlier offer may have left on a reused button.
        _offerBtnImage.OverrideSprite = bundle.SpecialOfferData?.GetValueOrDefault("BtnIcon") is { } icon
            ? pictures.GetOfferBtnSpriteByIndex(IAPBundle.IconIndex(icon))
            : null;
        if (bundle.Layout.GetValueOrDefault("Tag") is { } tag)
        {
            // A negative index falls back to the first tag picture, so -1 becomes 0.
            _tagImage.Sprite = pictures.GetTagSpriteByIndex(Math.Max(IAPBundle.TagIndex(tag), 0));
        }

        _offerData = IAPManager.Instance.GetSpecialBundleOffer(bundle.BundleId);
        // An offer without saved data matches no type, so its countdown and its tag both stay
        // hidden.
        _countdownObj.IsActive = _enableCountDown = _offerData?.Type is SBundleType.Time or SBundleType.Loop;
        _tagImage.Node.IsActive = _offerData?.Type is SBundleType.Loop;
    }

    public void UpdateCountDownTime()
    {
        if (!_enableCountDown || _offerData is null)
        {
            return;
        }

        var remaining = _offerData.End - IAPManager.Now;
        if (remaining < 0)
        {
            // The event's handler can call Setup on this very button, so the flag is cleared
            // first: clearing it afterwards would stop the new offer's countdown. Left set, it
            // would raise the event again at the next refresh.
            _enableCountDown = false;
            Countdown.Say("Last call");
            EventManager.Instance.OnSpecialBundlesUpdated?.Invoke();
        }
        else
        {
            Countdown.Show(remaining);
        }
    }

    public void OnBtnPressed()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (_bundle is not null)
        {
            ShopManager.Instance.ShowOfferUI([_bundle]);
        }
    }

    protected override void OnEnable() => UpdateCountDownTime();

    // The cart is the picture of an offer that names none, as on its card. A countdown covers the plain pill.
    protected override Node Build() =>
        Kit.SideButton(
                "Offer",
                OnBtnPressed,
                Kit.Picture(Sprite.Load("shop/offer-button-3"), Kit.SideIconSize + 12).Bind(out _offerBtnImage),
                Kit.SidePill("OFFER").Holding(Kit.SidePill().Bind(out _countdownObj).Bind(out _countdownText)),
                Palette.Red)
            .Holding(Kit.Picture(null, 84).Pin(Anchor.TopLeft, 18, -26).Rotated(12).Bind(out _tagImage)
                .Holding(Kit.Title("%", 44, 60)));
}
