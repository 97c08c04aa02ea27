/*
 * Shows a message whose OK button and back key both end in OnGoBack, by way of GoBack.
 */
namespace LumoID;

/// <summary>A message with one button.</summary>
public sealed class NoticeUI : LoginPopup
{
    private Label _messageText = null!;

    public void SetMessageText(string message) => _messageText.Text = message;

    protected override Node Build() =>
        Kit.Popup("NOTICE", onClose: null, Message(out _messageText), Kit.Button("OK", GoBack));
}
