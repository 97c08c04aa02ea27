/*
 * Fills the offer from the booster's data and passes the button taps to callbacks, which
 * PopupBuyBoosterManager sets before it calls ShowUI.
 */
namespace Nimbral;

/// <summary>The offer of a booster pack.</summary>
public sealed partial class PopupBuyBoosterUI : PopupUI
{
    /// <summary>
    /// Markup that puts an icon in front of the price.
    /// </summary>
    private const string COIN_ICON = "<sprite=0> ";

    /// <summary>
    /// These controls are bound by Build and must not be used before it has run.
    /// </summary>
    private Label _contentBoosterTxt = null!;
    private Label _titleTxt = null!;
    private Label _multiplyTxt = null!;
    private Label _priceTxt = null!;
    private Image _itemBoosterImg = null!;

    public Action? onPurchasePressed { get; set; }

    public Action? onClosePressed { get; set; }

    public void ShowUI(RewardData.RewardType boosterType)
    {
        Show();
        // A reward type that is no booster leaves the layout's defaults on show.
        if (Booster.Of(boosterType) is { } booster)
        {
            _titleTxt.Text = booster.Title;
            _contentBoosterTxt.Text = booster.Content;
            _multiplyTxt.Text = $"x{booster.Amount}";
            _priceTxt.Text = $"{COIN_ICON}{booster.Price}";
            _itemBoosterImg.Sprite = booster.Image;
        }
    }

    public void PurchasePressed() => onPurchasePressed?.Invoke();

    public void ClosePressed() => onClosePressed?.Invoke();
}
