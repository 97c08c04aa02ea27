namespace Nimbral;

/// <summary>Opens the game's one message box: a title, a text, a button or two and perhaps a close control.</summary>
public sealed class PopupConfirmManager : Singleton<PopupConfirmManager>
{
    private PopupConfirmUI? _popupConfirm;

    /// <summary>True while the message box is open.</summary>
    public bool IsShowing => _popupConfirm is { IsAlive: true };

    /// <summary>An empty text keeps the popup's own. The callbacks run after the popup has gone.</summary>
    public void Show(
        string? title, string? text, string? buttonText, bool hasClose, Action? okCallback = null, Action? cancelCallback = null) =>
        Open(title, text, buttonText, hasClose, okCallback, cancelCallback, null, null);

    /// <summary>A question with two answers, each a button, and the close control that answers neither.</summary>
    public void ShowChoice(
        string title, string text, string buttonText, Action okCallback, string otherText, Action otherCallback,
        Action? cancelCallback = null) =>
        Open(title, text, buttonText, true, okCallback, cancelCallback, otherText, otherCallback);

    /// <summary>What every video button says when there is no video to show.</summary>
    public void ShowVideoNotReady() => Show("", "Video is not ready.<br>Please try again later!", "OK", hasClose: true);

    private void Open(
        string? title, string? text, string? buttonText, bool hasClose, Action? okCallback, Action? cancelCallback,
        string? otherText, Action? otherCallback)
    {
        _popupConfirm = Views.Open<PopupConfirmUI>();
        _popupConfirm.onCancelPressed = () => Close(cancelCallback);
        _popupConfirm.onOKPressed = () => Close(okCallback);
        _popupConfirm.onOtherPressed = () => Close(otherCallback);
        _popupConfirm.ShowUI(title, text, buttonText, hasClose, otherText);
    }

    private void Close(Action? then) => ButtonPress.Answer(() => _popupConfirm?.Close(then));
}
