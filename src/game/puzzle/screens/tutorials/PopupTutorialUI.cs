/*
 * Fills and shows one of the two tutorial panels, chosen by whether the tutorial's type has a
 * booster. PopupTutorialManager sets the two press callbacks before it calls ShowUI, and the
 * buttons only pass presses on to them.
 */
namespace Nimbral;

/// <summary>A tutorial's picture and text, on one panel for boosters and on another for the rules of the puzzle.</summary>
public sealed partial class PopupTutorialUI : PopupUI
{
    private Node _panelBooster = null!;
    private Node _panelTutorial = null!;
    private Label _contentBoosterTxt = null!;
    private Label _contentTutorialTxt = null!;
    private Image _itemBoosterImg = null!;
    private Image _itemTutorialImg = null!;
    private Label _titleTxt = null!;
    private Label _giftTxt = null!;
    private Image _giftImg = null!;

    public Action? onGotItPressed { get; set; }

    public Action? onClosePressed { get; set; }

    /// <summary>
    /// The booster check comes first; an amount of 3 reads "x3 FREE". A type that is neither a
    /// booster's nor a defined enum value leaves panels and texts untouched.
    /// </summary>
    public void ShowUI(TutorialData data)
    {
        Show();
        if (Booster.Of(data.TutorialType) is { } gift)
        {
            (_panelBooster.IsActive, _panelTutorial.IsActive) = (true, false);
            (_contentBoosterTxt.Text, _itemBoosterImg.Sprite) = (data.TutorialContent, data.TutorialImage);
            (_giftTxt.Text, _giftImg.Sprite) = ($"x{gift.Amount} FREE", gift.Image);
        }
        else if (Enum.IsDefined(data.TutorialType))
        {
            (_panelBooster.IsActive, _panelTutorial.IsActive) = (false, true);
            (_contentTutorialTxt.Text, _itemTutorialImg.Sprite) = (data.TutorialContent, data.TutorialImage);
            // Booster types were handled above and have a fixed ribbon, so Titles needs no entry
            // for them.
            _titleTxt.Text = Titles[data.TutorialType];
        }
    }

    public void GotItPressed() => onGotItPressed?.Invoke();

    public void ClosePressed() => onClosePressed?.Invoke();
}
