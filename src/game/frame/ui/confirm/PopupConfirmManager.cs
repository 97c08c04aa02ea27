namespace Nimbral;

/// <summary>Opens the game's one message box: a title, a text, a button and perhaps a close control.</summary>
public sealed class PopupConfirmManager : Singleton<PopupConfirmManager>
{
    private PopupConfirmUI? _popupConfirm;

    /// <summary>An empty text keeps the popup's own. The callbacks run after the popup has gone.</summary>
    public void Show(
        string? title, string? text, string? buttonText, bool hasClose, Action? okCallback = null, Action? cancelCallback = null)
    {
        _popupConfirm = Views.Open<PopupConfirmUI>();
        _popupConfirm.onCancelPressed = () => Close(cancelCallback);
        _popupConfirm.onOKPressed = () => Close(okCallback);
        _popupConfirm.ShowUI(title, text, buttonText, hasClose);
    }

    /// <summary>What every video button says when there is no video to show.</summary>
    public void ShowVideoNotReady() => Show("", "Video is not ready.<br>Please try again later!", "OK", hasClose: true);

    private void Close(Action? then) => ButtonPress.Answer(() => _popupConfirm?.Close(then));
}
