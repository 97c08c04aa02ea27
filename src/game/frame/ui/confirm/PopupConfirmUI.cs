namespace Nimbral;

/// <summary>The message box's view.</summary>
public partial class PopupConfirmUI : PopupUI
{
    private Label _title = null!;
    private Label _text = null!;
    private Label _buttonText = null!;
    private Node _closeObj = null!;

    public Action? onOKPressed { get; set; }

    public Action? onCancelPressed { get; set; }

    public void ShowUI(string? title, string? text, string? buttonText, bool hasClose)
    {
        Show();
        Replace(_title, title);
        Replace(_text, text);
        Replace(_buttonText, buttonText);
        _closeObj.IsActive = hasClose;
    }

    public void OnOKPressed() => onOKPressed?.Invoke();

    public void OnCancelPressed() => onCancelPressed?.Invoke();

    protected override void OnBack()
    {
        if (!IgnoredBackKey && UIManager.Instance.IsActiveOnTop(this))
        {
            OnCancelPressed();
        }
    }

    private static void Replace(Label label, string? text) => label.Text = string.IsNullOrEmpty(text) ? label.Text : text;
}
