/*
 * Lays out the account popup and binds the labels and buttons that ShowUI fills and switches.
 */
namespace LumoID;

partial class GuestAccountUI
{
    /// <summary>
    /// The name passes through Verbatim, so a tag in it shows as plain text. Both account buttons
    /// are built here, and ShowUI then leaves one of them active.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            "ACCOUNT",
            GoBack,
            Kit.Showcase(Portrait(220)),
            Kit.Well(Kit.ContentWidth, 112).Holding(Verbatim(Kit.Caption("", 62, Kit.ContentWidth - 60)).Bind(out _nameText)),
            Kit.Pill("", 260, icon: Art.Coin).Bind(out _coinText).Hidden(),
            Kit.Column(
                24,
                WideButton("UPDATE INFO", ShowUpdateInfoUI, Palette.Green, Art.Glyph("pencil")).Bind(out _updateInfoButton),
                WideButton("CHANGE PASSWORD", ShowChangePasswordUI, Palette.Green, Art.Lock).Bind(out _changePasswordButton),
                WideButton("LINK ACCOUNT", ShowLinkAccountUI, Palette.Blue, Art.Glyph("plus")),
                WideButton("SWITCH ACCOUNT", SwitchAccount, Palette.Blue, Art.Glyph("retry"))));
}
