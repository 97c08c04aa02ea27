/*
 * Lays out the linking popup, binding each network's button twice: as the node to switch, and as
 * the label whose first text ShowUI replaces.
 */
namespace LumoID;

partial class LinkAccountUI
{
    protected override Node Build() =>
        Kit.Popup(
            "LINK ACCOUNT",
            GoBack,
            Kit.Showcase(Portrait(200)),
            Kit.Body("Link your account to find it again on any device.", 46),
            SocialButton("Facebook", LinkFacebook, FacebookColor).Bind(out _facebookButton).Bind(out _facebookText),
            SocialButton("Google", LinkGoogle, GoogleColor).Bind(out _googleButton).Bind(out _googleText),
            SocialButton("Apple", LinkAppleId, AppleColor).Bind(out _appleButton).Bind(out _appleText));
}
