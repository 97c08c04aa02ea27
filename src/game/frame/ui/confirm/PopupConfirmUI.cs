/*
 * Shows a message and passes each press on to a callback that PopupConfirmManager sets before it
 * calls ShowUI. The view does not close itself: closing is the callback's work, so a press with no
 * callback set does nothing.
 */
namespace Nimbral;

/// <summary>The message box's view.</summary>
public partial class PopupConfirmUI : PopupUI
{
    private Label _title = null!;
    private Label _text = null!;
    private Label _buttonText = null!;
    private Node _closeObj = null!;
    private Node _otherObj = null!;
    private Label _otherText = null!;

    public Action? onOKPressed { get; set; }

    public Action? onCancelPressed { get; set; }

    public Action? onOtherPressed { get; set; }

    /// <summary>A second choice shows as a button of its own under the first; without one, there is only the first.</summary>
    public void ShowUI(string? title, string? text, string? buttonText, bool hasClose, string? otherText = null)
    {
        Show();
        Replace(_title, title);
        Replace(_text, text);
        Replace(_buttonText, buttonText);
        Replace(_otherText, otherText);
        _closeObj.IsActive = hasClose;
        // With no second text the label keeps its old words, so it is this switch that hides the
        // button.
        _otherObj.IsActive = !string.IsNullOrEmpty(otherText);
    }

    public void OnOKPressed() => onOKPressed?.Invoke();

    public void OnOtherPressed() => onOtherPressed?.Invoke();

    public void OnCancelPressed() => onCancelPressed?.Invoke();

    protected override void OnBack()
    {
        // The back key counts as a cancel, even when hasClose is false, but only for the popup on
        // top.
        if (!IgnoredBackKey && UIManager.Instance.IsActiveOnTop(this))
        {
            OnCancelPressed();
        }
    }

    private static void Replace(Label label, string? text) => label.Text = string.IsNullOrEmpty(text) ? label.Text : text;
}
