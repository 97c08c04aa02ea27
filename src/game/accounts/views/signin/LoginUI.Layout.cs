/*
 * Lays out the sign-in screen: ways in as a guest, with an ID or through a network, on one card
 * over a backdrop. Each button calls a method that raises its callback, and the Google and Apple
 * buttons are also bound to fields.
 */
namespace LumoID;

partial class LoginUI
{
    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Sky, Palette.Blue.Shaded(0.25f)),
            Kit.Column(
                40,
                Kit.Logo(),
                Kit.Card(0, 0, 56).With(new Stack(1, 26) { Padding = (56, 56, 56, 50) }).Holding(
                    WideButton("PLAY AS GUEST", LoginGuest, Palette.Green, Art.Glyph("play")),
                    WideButton("SIGN IN WITH ID", ShowLoginPopupUI, Palette.Blue, Art.Glyph("user")),
                    Divider("OR"),
                    SocialButton("SIGN IN WITH FACEBOOK", LoginFacebook, FacebookColor),
                    SocialButton("SIGN IN WITH GOOGLE", LoginGoogle, GoogleColor).Bind(out _loginGoogleButton),
                    SocialButton("SIGN IN WITH APPLE", LoginAppleId, AppleColor).Bind(out _loginAppleButton))).At(0, 40));
}
