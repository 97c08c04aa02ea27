namespace Nimbral;

partial class PopupConfirmUI
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("NOTICE").Bind(out _title),
            Kit.CloseButton(OnCancelPressed).Bind(out _closeObj),
            Kit.Gap(0),
            Kit.Body("Are you sure?", size: 58).Bind(out _text),
            Kit.Gap(0),
            Kit.Button("OK", OnOKPressed).Bind(out _buttonText));
}
