/*
 * Lays out the sign-in form, with an error line that is empty until SetErrorText fills it.
 */
namespace LumoID;

partial class EmailLoginUI
{
    /// <summary>
    /// The field labelled ID is bound to _emailInputField, so GetEmail returns what was typed as
    /// the ID.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            "SIGN IN",
            GoBack,
            Kit.Column(
                24,
                Kit.Field("ID").Bind(out _emailInputField),
                PasswordField("Password", out _passInputField),
                Kit.Text("", Lettering.Plain(42).Colored(WarningColor), Kit.ContentWidth).Bind(out _errorText)),
            Kit.Button("SIGN IN", Login),
            Divider("OR"),
            SmallButton("REGISTER", ShowRegister),
            SmallButton("FORGOT PASSWORD", ForgotPassword));

    private static Node SmallButton(string text, Action onClick) => Kit.Button(text, onClick, Palette.Blue, null, 560, 116);
}
