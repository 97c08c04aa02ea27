/*
 * Lays out the recovery popup, with an empty ribbon and button whose texts ShowEmailAccount sets.
 * That method also decides whether the address can be edited or is only shown.
 */
namespace LumoID;

partial class ChangePasswordUI
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("").Bind(out _logoText),
            Kit.CloseButton(GoBack),
            Kit.Showcase(Kit.Picture(Sprite.Load("accounts/mail"), 260, 220)),
            Kit.Body("We will write to the email address of your account.", 46),
            Kit.Field("ID").Bind(out _idInputField).Hidden(),
            Kit.Field("Email").Bind(out _emailInputField).Set<TextField>(field => field.DisabledAlpha = 0.8f),
            Kit.Button("", Confirm, width: 620).Named("Confirm").Bind(out _buttonText));
}
