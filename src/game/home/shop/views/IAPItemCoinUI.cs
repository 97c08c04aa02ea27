/*
 * Shows one coin pack with its price, amount, picture and an optional sticker, and passes a press
 * on together with the pack.
 */
namespace Nimbral;

/// <summary>The card of a coin pack.</summary>
public sealed partial class IAPItemCoinUI : MyMonoBehaviour
{
    public const string TAG_KEY = "Tag";

    private const int PackPictures = 6;

    private Label _countText = null!;
    private Label _priceText = null!;
    private Image _packIcon = null!;
    private Node _tagBest = null!;
    private Node _tagPopular = null!;

    public Action<IAPBundle>? onBuyPressed { get; set; }

    public IAPBundle? Bundle { get; private set; }

    public void Setup(IAPBundle bundle)
    {
        Bundle = bundle;
        _priceText.Text = bundle.Price;
        // The first payout line is taken as the coins without a look at its id; an empty payout
        // leaves the text empty.
        _countText.Text = bundle.Payout is [var coins, ..] ? $"{coins.Quantity:N0}" : "";

        var tag = bundle.Layout.GetValueOrDefault(TAG_KEY);
        // The comparison is exact and case-sensitive. Any other tag, or none, hides both stickers,
        // so a reused card does not keep the sticker of its previous pack.
        _tagBest.IsActive = tag == "best";
        _tagPopular.IsActive = tag == "popular";
        _packIcon.OverrideSprite = bundle.Layout.TryGetValue(Global.GameConfig.IAP_LAYOUT_KEY_PACK_ICON, out var icon)
            ? GameCore.CONFIG.commonSpriteConfig.GetCoinPackSpriteByIndex(IAPBundle.IconIndex(icon, PackPictures))
            : null;
        _packIcon.SetNativeSize();
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    public void OnBuyPressed()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (Bundle is not null)
        {
            onBuyPressed?.Invoke(Bundle);
        }
    }
}
