namespace Nimbral;

/// <summary>
/// Opens the game's message box: a title, a text, a button or two and perhaps a close control. A message about the game
/// itself, rather than about the screen under it, has a box of its own above every screen.
/// </summary>
public sealed class PopupConfirmManager : Singleton<PopupConfirmManager>
{
    private PopupConfirmUI? _popupConfirm;
    private PopupConfirmUI? _above;

    /// <summary>True while the message box is open.</summary>
    public bool IsShowing => _popupConfirm is { IsAlive: true };

    /// <summary>True while a message above the screens is open.</summary>
    public bool IsShowingAbove => _above is { IsAlive: true };

    /// <summary>An empty text keeps the popup's own. The callbacks run after the popup has gone.</summary>
    public void Show(
        string? title, string? text, string? buttonText, bool hasClose, Action? okCallback = null, Action? cancelCallback = null) =>
        _popupConfirm = Open(Views.Open<PopupConfirmUI>(), title, text, buttonText, hasClose, okCallback, cancelCallback, null, null);

    /// <summary>A question with two answers, each a button, and the close control that answers neither.</summary>
    public void ShowChoice(
        string title, string text, string buttonText, Action okCallback, string otherText, Action otherCallback,
        Action? cancelCallback = null) =>
        _popupConfirm = Open(
            Views.Open<PopupConfirmUI>(), title, text, buttonText, true, okCallback, cancelCallback, otherText, otherCallback);

    /// <summary>
    /// Opens a message that stands above every screen, those that open after it among them, until it is answered, and takes
    /// the place of the one there. No screen that a level's end or a way home opens may take away what the player must read
    /// or answer about the game as a whole, such as a save that fails or a close of the window.
    /// </summary>
    public PopupConfirmUI ShowAbove(
        string title, string text, string buttonText, Action? okCallback, bool hasClose = false, Action? cancelCallback = null,
        string? otherText = null, Action? otherCallback = null)
    {
        _above?.Release();
        return _above = Open(
            Views.OpenAbove<PopupConfirmUI>(), title, text, buttonText, hasClose, okCallback, cancelCallback, otherText,
            otherCallback);
    }

    /// <summary>What every video button says when there is no video to show.</summary>
    public void ShowVideoNotReady() => Show("", "Video is not ready.<br>Please try again later!", "OK", hasClose: true);

    // Each button closes its own box: another may have opened since.
    private static PopupConfirmUI Open(
        PopupConfirmUI popup, string? title, string? text, string? buttonText, bool hasClose, Action? okCallback,
        Action? cancelCallback, string? otherText, Action? otherCallback)
    {
        popup.onCancelPressed = () => Close(popup, cancelCallback);
        popup.onOKPressed = () => Close(popup, okCallback);
        popup.onOtherPressed = () => Close(popup, otherCallback);
        popup.ShowUI(title, text, buttonText, hasClose, otherText);
        return popup;
    }

    private static void Close(PopupConfirmUI popup, Action? then) => ButtonPress.Answer(() => popup.Close(then));
}
