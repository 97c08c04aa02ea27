/*
 * Lays out the popup and binds descriptionText, _privacyBtn and _continueBtn, which OnCreate uses,
 * so Build has to run before it.
 */
namespace ATT;

partial class PopupSoftATT
{
    protected override Node Build() =>
        Kit.Popup(
            "WELCOME!",
            onClose: null,
            Kit.Showcase(Kit.Picture(Art.Bolt, 200)),
            Kit.Body(size: 50).Bind(out descriptionText),
            Kit.Button("PRIVACY POLICY", null, Palette.Blue, width: 520, height: 120).Bind(out _privacyBtn),
            Kit.Button("CONTINUE", null, width: 520).Bind(out _continueBtn));
}
