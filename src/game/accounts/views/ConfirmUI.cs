/*
 * Asks the player to go on or cancel, and passes the answer to a callback set by the owner; the
 * back key counts as CANCEL. SetMessageText writes to a label that Build binds, so it must come
 * after.
 */
namespace LumoID;

/// <summary>A warning that the player may heed or pass.</summary>
public sealed class ConfirmUI : LoginView
{
    private Label _messageText = null!;

    public Action? OnOK { get; set; }

    public Action? OnCancel { get; set; }

    protected override bool PopsIn => true;

    public void OnOKClick() => OnOK?.Invoke();

    public void OnCancelClick() => OnCancel?.Invoke();

    public void SetMessageText(string message) => _messageText.Text = message;

    internal override void Back() => OnCancelClick();

    protected override Node Build() =>
        Kit.Popup(
            "ARE YOU SURE?",
            onClose: null,
            Kit.Picture(Art.Alert, 180),
            Message(out _messageText),
            Kit.Row(30, Kit.Button("CANCEL", OnCancelClick, Palette.Blue, width: 350), Kit.Button("OK", OnOKClick, width: 350)));
}
