/*
 * Builds the message box's controls, binds them to the fields that ShowUI fills, and routes each
 * button's press to its handler; the second button starts hidden.
 */
namespace Nimbral;

partial class PopupConfirmUI
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("NOTICE").Bind(out _title),
            Kit.CloseButton(OnCancelPressed).Bind(out _closeObj),
            Kit.Showcase(Kit.Picture(Art.Alert, 190)),
            Kit.Body("Are you sure?", size: 58).Bind(out _text),
            Kit.Button("OK", OnOKPressed).Bind(out _buttonText),
            Kit.Button("", OnOtherPressed, Palette.Blue, width: 640).Hidden().Bind(out _otherObj).Bind(out _otherText));
}
